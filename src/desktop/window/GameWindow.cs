using SkiaSharp;
using ConfigFlags = Raylib_cs.ConfigFlags;

namespace Fangfield.Desktop;

/// <summary>The process's one window and its GL context. Use it only from the thread that opened it.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Fangfield";

    private const int SmallestHeight = 480;
    private const int UsualRefreshRate = 60;

    // Leaves room for the title bar and the desktop's own bars.
    private const float ShareOfMonitor = 0.89f;

    private GameWindow(int height)
    {
        GraphicsLog.Install();
        var flags =
            ConfigFlags.HiddenWindow
            | ConfigFlags.ResizableWindow
            | ConfigFlags.VSyncHint
            | ConfigFlags.AlwaysRunWindow;

        // Elsewhere a window is measured in pixels to begin with.
        Raylib.SetConfigFlags(OperatingSystem.IsMacOS() ? flags | ConfigFlags.HighDpiWindow : flags);
        Raylib.InitWindow(Letterbox.WidthFor(height), height, Title);
        Raylib.SetExitKey(Raylib_cs.KeyboardKey.Null);
        Painter = new FramePainter();
    }

    public FramePainter Painter { get; }

    internal static bool WantsToClose => Raylib.WindowShouldClose();
    internal static bool IsMinimized => Raylib.IsWindowMinimized();
    internal static bool HasFocus => Raylib.IsWindowFocused();

    internal static int RefreshRate =>
        Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()) is var rate and >= UsualRefreshRate
            ? rate
            : UsualRefreshRate;

    /// <summary>Opens the window unseen, which is enough for drawing pictures.</summary>
    public static GameWindow OpenHidden(int height = 960) => new(height);

    /// <summary>Shows the window in the middle of its monitor, as tall as fits there.</summary>
    public void Show()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.Y > 0)
        {
            var (_, _, width, height) = Letterbox.Fit((int)room.X, (int)(room.Y * ShareOfMonitor));
            var corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(width, height)) / 2;
            Raylib.SetWindowSize(width, height);
            Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        }
        Raylib.SetWindowMinSize(Letterbox.WidthFor(SmallestHeight), SmallestHeight);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    /// <summary>Makes a built-in sprite the window's icon.</summary>
    internal unsafe void SetIcon(string spriteName)
    {
        const int Side = 128;
        using var sprite = SKBitmap.Decode(Sprites.ReadImage(spriteName));
        using var picture = sprite.Resize(
            new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
        );
        Raylib.SetWindowIcon(
            new Raylib_cs.Image
            {
                Data = (void*)picture.GetPixels(),
                Width = Side,
                Height = Side,
                Mipmaps = 1,
                Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
            }
        );
    }

    /// <summary>Draws the current world's frame and puts it on the screen.</summary>
    public void Present()
    {
        var (x, y, width, height) = Letterbox.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Painter.Draw(new Surface(0, x, y, width, height));
        Raylib.SwapScreenBuffer();
    }

    public void Dispose()
    {
        Painter.Dispose();
        Raylib.CloseWindow();
    }
}
