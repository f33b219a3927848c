using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Fangfield.Driver;

/// <summary>An X server of our own (Xvfb), for opening the window where nobody watches.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly Process _server;

    /// <param name="serverOptions">More of Xvfb's own options.</param>
    public VirtualScreen(int width, int height, string serverOptions = "-noreset")
    {
        // The server picks a free display and prints its number once it is ready.
        var start = new ProcessStartInfo(
            "Xvfb",
            $"-displayfd 1 -nolisten tcp -screen 0 {width}x{height}x24 {serverOptions}"
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        _server = Process.Start(start)!;
        _server.BeginErrorReadLine();
        Display =
            ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Display { get; }

    /// <summary>Gives this process a screen to open its window on, unless it has one.</summary>
    public static VirtualScreen? StartIfNeeded()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return null;

        // With -terminate the server goes when its window does, even if this process is killed.
        var screen = new VirtualScreen(1280, 2048, "-terminate");
        screen.UseForThisProcess();
        return screen;
    }

    public void UseForThisProcess()
    {
        if (SetNativeVariable(Native("DISPLAY"), Native(Display), overwrite: 1) != 0)
            throw new InvalidOperationException($"Could not point this process at display {Display}.");
    }

    public void Dispose()
    {
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }

    // What Environment.SetEnvironmentVariable sets, native libraries do not see.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(byte[] name, byte[] value, int overwrite);

    private static byte[] Native(string text) => Encoding.UTF8.GetBytes(text + '\0');
}
