using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Fangfield.Desktop;

/// <summary>Listens to the graphics library's log, which is the only place where it tells that it cannot start.</summary>
public static unsafe class GraphicsLog
{
    private const string NoDisplay = "there is no display to open its window on";
    private const string NoDriver = "it needs a graphics driver with OpenGL 3.3";

    // GLFW's codes for an API, a version and a pixel format that are not to be had.
    private static readonly string[] NoDriverErrors = ["Error: 65542", "Error: 65543", "Error: 65545"];
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    private static string _lastError = "";
    private static string? _renderer;

    /// <summary>The GL driver draws on the processor.</summary>
    public static bool IsSoftware => SoftwareRenderers.Any(name => _renderer?.Contains(name) == true);

    public static void Install() => Raylib.SetTraceLogCallback(&Receive);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Receive(int level, sbyte* format, sbyte* arguments)
    {
        var pattern = new string(format);
        if (pattern.Contains("> Renderer:"))
            _renderer = Message();
        else if (pattern.Contains("GLFW: Error"))
            NoteError(Message());
        else if (pattern.Contains("GLFW: Failed to initialize"))
            Abandon(pattern.Contains("Window") ? NoDriver : NoDisplay);
        else if (pattern.Contains("SHADER") && pattern.Contains("error"))
            Console.Error.WriteLine(Message());

        string Message() => Logging.GetLogMessage((nint)format, (nint)arguments);
    }

    private static void NoteError(string message)
    {
        _lastError = message.Split("Description: ")[^1];
        if (_renderer == null && NoDriverErrors.Any(message.Contains))
            Abandon(NoDriver);
    }

    // The library would carry on without a context and crash, and an exception cannot cross its native frames.
    private static void Abandon(string reason)
    {
        Console.Error.WriteLine($"Fangfield cannot run: {reason} ({_lastError}).");
        Environment.Exit(1);
    }
}
