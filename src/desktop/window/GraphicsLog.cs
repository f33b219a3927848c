using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Fangfield.Desktop;

/// <summary>Listens to the graphics library's log, which is the only place where it tells that it cannot start.</summary>
internal static unsafe class GraphicsLog
{
    private static string _lastError = "";

    /// <summary>The GL driver draws on the processor.</summary>
    public static bool IsSoftware { get; private set; }

    public static void Install() => Raylib.SetTraceLogCallback(&Receive);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Receive(int level, sbyte* format, sbyte* arguments)
    {
        var pattern = new string(format);
        if (pattern.Contains("> Renderer:"))
            IsSoftware = Message() is var name && (name.Contains("llvmpipe") || name.Contains("Software") || name.Contains("Basic Render"));
        else if (pattern.StartsWith("GLFW: Error", StringComparison.Ordinal))
            _lastError = Message().Split("Description: ")[^1];
        else if (pattern.StartsWith("GLFW: Failed to initialize GLFW", StringComparison.Ordinal))
            Abandon("there is no display to open its window on");
        else if (pattern.StartsWith("GLFW: Failed to initialize Window", StringComparison.Ordinal))
            Abandon("it needs a graphics driver with OpenGL 3.3");
        else if (pattern.StartsWith("SHADER", StringComparison.Ordinal) && pattern.Contains("error"))
            Console.Error.WriteLine(Message());

        string Message() => Logging.GetLogMessage((nint)format, (nint)arguments);
    }

    // The library would carry on without a context and crash, and an exception cannot cross its native frames.
    private static void Abandon(string reason)
    {
        Console.Error.WriteLine($"Fangfield cannot start: {reason} ({_lastError}).");
        Environment.Exit(1);
    }
}
