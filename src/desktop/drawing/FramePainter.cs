using SkiaSharp;

namespace Fangfield.Desktop;

/// <summary>Draws the current world's frame, into the window or a picture. Dispose it before the GL context closes.</summary>
public sealed class FramePainter : IDisposable
{
    // Beyond this many rows a window is fine enough without supersampling.
    private const float TallestScene = 2880;

    private static readonly Color Letterbox = Color.Hex(0x1A1024);

    private readonly DrawCalls _calls = new();
    private readonly Atlas _atlas = new();
    private readonly Fonts _fonts = new();
    private readonly RenderTargetPool _targets = new();
    private readonly RenderFrame _frame = new();
    private readonly UiDrawList _drawList = new();
    private readonly FlatBatch _batch;
    private readonly GlyphCache _glyphs;
    private readonly ScenePainter _scenes;
    private readonly UiPainter _ui;
    private bool _hidesWorld;

    internal FramePainter()
    {
        _batch = new FlatBatch(_calls);
        _glyphs = new GlyphCache(_atlas, _fonts);
        _scenes = new ScenePainter(_calls, _batch, _atlas);
        _ui = new UiPainter(_batch, _scenes, _glyphs, _targets);

        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
    }

    public Quality Quality { get; set; } = Quality.Best;

    /// <summary>Of the last frame.</summary>
    public int DrawCallCount => _calls.Count;

    public int TriangleCount => _calls.Triangles;

    /// <summary>Makes a world lay its text out with the fonts that it will be drawn in. Call before its first frame.</summary>
    public void Serve(World world)
    {
        world.Provide<IFontMetrics>(_fonts);
        _scenes.ForgetModels();
    }

    /// <summary>The current world's frame as a picture of the given height.</summary>
    public SKBitmap Capture(int height) => Photograph((int)(height * Screen.Width / Screen.Height), height, Draw);

    /// <summary>A scene by itself, as it would look filling <paramref name="viewShare"/> of the canvas's height.</summary>
    public SKBitmap Capture(RenderFrame frame, int height, float viewShare, bool closeUp) =>
        Photograph(
            (int)MathF.Round(height * frame.View.Aspect),
            height,
            surface =>
            {
                var style = new ModelStyle(viewShare, Quality.HullsOnCrowds, closeUp);
                if (DrawScene(frame, surface, style, Color.Clear) is { } large)
                    Shrink(large, surface, Color.Clear);
                _targets.EndFrame();
            }
        );

    public void Dispose()
    {
        _scenes.Dispose();
        _batch.Dispose();
    }

    internal void Draw(Surface surface)
    {
        _calls.Reset();
        if (_atlas.IsCluttered)
        {
            _scenes.Pictures.Clear();
            _glyphs.Clear();
            _atlas.Clear();
        }

        // The world goes first, so that the rasteriser draws it while the interface is described. Whether the
        // interface hides the world is known only then: until it is, the last frame's answer stands.
        var camera = Camera.Current;
        var isDrawnEarly = camera != null && !_hidesWorld;
        var large = isDrawnEarly ? DrawWorld(camera!, surface) : null;

        _drawList.Clear();
        _drawList.PixelSize = Screen.Height / surface.Height;
        Ui.Describe(_drawList);
        _ui.Prepare(_drawList, surface, Quality);
        _hidesWorld = _drawList.HidesWorld;

        if (camera == null || _hidesWorld)
            surface.Clear(Letterbox);
        else
        {
            if (!isDrawnEarly)
                large = DrawWorld(camera, surface);
            if (large != null)
                Shrink(large, surface, Letterbox);
        }

        _ui.Draw(_drawList, surface);
        _targets.EndFrame();
    }

    /// <returns>The supersampled picture, still to be shrunk onto the surface; null if it was drawn there.</returns>
    private RenderTarget? DrawWorld(Camera camera, Surface surface)
    {
        camera.Describe(_frame, Screen.Width / Screen.Height);
        var large = DrawScene(_frame, surface, new ModelStyle(1, Quality.HullsOnCrowds, IsCloseUp: false), Letterbox);
        Gl.Flush();
        return large;
    }

    /// <returns>The supersampled picture, still to be shrunk onto the surface; null if it was drawn there.</returns>
    private RenderTarget? DrawScene(RenderFrame frame, Surface surface, ModelStyle style, Color surroundings)
    {
        var scale = MathF.Min(Quality.Supersampling, TallestScene / surface.Height);
        if (scale <= 1)
        {
            _scenes.Draw(frame, surface, style, surroundings);
            return null;
        }

        var large = _targets.Borrow((int)(surface.Width * scale), (int)(surface.Height * scale));
        _scenes.Draw(frame, large.Surface, style, surroundings);
        return large;
    }

    private void Shrink(RenderTarget large, Surface surface, Color surroundings)
    {
        surface.Clear(surroundings);
        Rlgl.DisableColorBlend();
        _batch.ToClip = Matrix4x4.Identity;
        _batch.Copy(TextureRegion.Of(large), new Rect(-1, -1, 2, 2));
        Rlgl.EnableColorBlend();
    }

    private static SKBitmap Photograph(int width, int height, Action<Surface> draw)
    {
        using var target = new RenderTarget(width, height);
        draw(target.Surface);
        return target.ReadPicture();
    }
}
