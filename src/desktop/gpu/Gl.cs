using System.Runtime.InteropServices;

namespace Fangfield.Desktop;

/// <summary>Calls of the system's GL library that the drawing library does not offer.</summary>
internal static unsafe class Gl
{
    private static readonly delegate* unmanaged<void> FlushCall = Find("glFlush");

    /// <summary>
    /// Hands the commands so far to the driver without waiting for them. A software rasteriser bins all that is drawn
    /// into a framebuffer before it colours a pixel, so this lets it start while the rest of the frame is described.
    /// </summary>
    public static void Flush()
    {
        if (FlushCall != null)
            FlushCall();
    }

    // Every system's GL library exports the calls of its first version by name.
    private static delegate* unmanaged<void> Find(string name)
    {
        var library =
            OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        return NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, name, out var call)
            ? (delegate* unmanaged<void>)call
            : null;
    }
}
