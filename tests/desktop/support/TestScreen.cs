using System.Buffers.Binary;
using System.Diagnostics;

namespace Fangfield.Desktop.Tests;

/// <summary>A virtual screen that a test looks at and works with mouse and keyboard, and a folder of its own.</summary>
public sealed class TestScreen : IDisposable
{
    public const int Width = 1200;
    public const int Height = 900;

    // Only ever waited out by a test that fails.
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public TestScreen(string options = "") =>
        Server = new VirtualScreen(Width, Height, $"-noreset -nocursor -fbdir {Folder} {options}");

    public string Folder { get; } = Directory.CreateTempSubdirectory("fangfield-").FullName;
    public VirtualScreen Server { get; }

    public static void WaitUntil(string what, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
            Assert.True(waited.Elapsed < Patience, $"Never happened: {what}.");
    }

    /// <summary>Runs xdotool with these arguments.</summary>
    public void Do(string actions)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", actions) { Environment = { ["DISPLAY"] = Server.Display } }
        )!;
        Assert.True(tool.WaitForExit(Patience) && tool.ExitCode == 0, $"xdotool {actions}");
    }

    /// <summary>Every pixel, row by row from the top left, read from the XWD file in which the server keeps them.</summary>
    public Color[] Look()
    {
        const int BytesPerPixel = 4,
            ColormapEntryBytes = 12,
            ColormapSizeAt = 76;
        var file = File.ReadAllBytes(Path.Combine(Folder, "Xvfb_screen0"));
        var start =
            BinaryPrimitives.ReadInt32BigEndian(file)
            + BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(ColormapSizeAt)) * ColormapEntryBytes;
        var pixels = new Color[Width * Height];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = Color.Hex(BitConverter.ToUInt32(file, start + i * BytesPerPixel));
        return pixels;
    }

    public void Dispose()
    {
        Server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
