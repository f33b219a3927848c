using System.Runtime.InteropServices;
using SkiaSharp;

namespace Fangfield.Desktop;

/// <summary>Draws what one camera sees: solid models, the sky behind them, then all that is see-through.</summary>
internal sealed class ScenePainter : IDisposable
{
    // The share of the canvas's height that a portrait usually takes, which decides how heavy its outline is.
    private const float PortraitShare = 0.16f;

    private readonly ModelPainter _models;
    private readonly FlatBatch _batch;
    private readonly RenderFrame _portraitFrame = new();
    private readonly List<(int Order, int Index)> _order = [];

    public ScenePainter(DrawCalls calls, FlatBatch batch, Atlas atlas)
    {
        _models = new ModelPainter(calls);
        _batch = batch;
        Pictures = new PictureCache(atlas, DrawPortrait);
    }

    public PictureCache Pictures { get; }

    /// <param name="surroundings">What the rest of the surface's framebuffer is cleared to.</param>
    public void Draw(RenderFrame frame, Surface surface, ModelStyle style, Color surroundings = default)
    {
        // The bones and instances go up first. A driver that is asked to change a texture while it holds commands
        // for the framebuffer may carry those out before it goes on, and that would cost a clear of its own.
        _models.Prepare(frame, style);
        surface.Clear(surroundings);
        if (frame.Sky != Sky.None)
            surface.ClearInside(frame.Sky.Horizon);
        Rlgl.EnableDepthTest();
        _models.DrawSolid();

        Rlgl.DisableDepthMask();
        DrawSky(frame);
        SortPatches(frame);
        var next = DrawPatches(frame, 0, DrawOrder.Effect, surface.Height);

        Rlgl.EnableDepthMask();
        _models.DrawSeeThrough();

        Rlgl.DisableDepthMask();
        DrawPatches(frame, next, int.MaxValue, surface.Height);
        Rlgl.DisableDepthTest();
    }

    public void ForgetModels() => _models.Forget();

    /// <summary>Frees the models' buffers; the batch belongs to whoever handed it over.</summary>
    public void Dispose() => _models.Dispose();

    private void DrawSky(RenderFrame frame)
    {
        const float Farthest = 0.99999f;
        const float BlendHeight = 0.8f;
        if (frame.Sky == Sky.None)
            return;

        var forward = frame.View.Forward;
        var horizon = -forward.Y / MathF.Max(forward.XZ.Length(), 0.01f) / frame.View.HalfExtent.Y;
        var (low, high) = (Rgba.Premultiplied(frame.Sky.Horizon), Rgba.Premultiplied(frame.Sky.Zenith));
        // Below the horizon the sky is the colour that the surface was cleared to. It is mostly hidden by the ground,
        // and a band there would cost a test of every pixel that it covers.
        _batch.ToClip = Matrix4x4.Identity;
        Band(horizon, horizon + BlendHeight, low, high);
        Band(horizon + BlendHeight, 1, high, high);
        _batch.Flush();

        void Band(float from, float to, Rgba bottom, Rgba top)
        {
            if (to > from)
                _batch.AddRect(TextureRegion.Plain, new Rect(-1, from, 2, to - from), bottom, top, Farthest);
        }
    }

    private void SortPatches(RenderFrame frame)
    {
        _order.Clear();
        var patches = CollectionsMarshal.AsSpan(frame.Patches);
        for (var i = 0; i < patches.Length; i++)
            _order.Add((patches[i].Order, i));
        _order.Sort();
    }

    /// <summary>Draws the sorted patches from <paramref name="next"/> on, and returns the first that is not below the limit.</summary>
    private int DrawPatches(RenderFrame frame, int next, int orderLimit, int pixelsHigh)
    {
        var patches = CollectionsMarshal.AsSpan(frame.Patches);
        var pixelsPerSlope = pixelsHigh / (2 * frame.View.HalfExtent.Y);
        _batch.ToClip = frame.View.WorldToClip;
        for (; next < _order.Count && _order[next].Order < orderLimit; next++)
            Add(patches[_order[next].Index], frame.View.Eye, pixelsPerSlope);
        _batch.Flush();
        return next;
    }

    private void Add(in Patch patch, Vector3 eye, float pixelsPerSlope)
    {
        var distance = MathF.Max(Vector3.Distance(eye, (patch.A + patch.C) / 2), Viewpoint.NearPlane);
        var pixels =
            MathF.Max(Vector3.Distance(patch.A, patch.B), Vector3.Distance(patch.A, patch.D))
            / distance
            * pixelsPerSlope;
        if (PictureOf(patch, pixels) is not { } picture)
            return;

        // Shrinking a patch towards the eye brings it nearer without moving it on the screen.
        var nearer = MathF.Min(patch.DepthBias / distance, 0.5f);
        var start = Rgba.Premultiplied(patch.StartColor, patch.Additive);
        var end = Rgba.Premultiplied(patch.EndColor, patch.Additive);
        _batch.AddQuad(picture, [Pull(patch.A), Pull(patch.B), Pull(patch.C), Pull(patch.D)], [start, start, end, end]);

        Vector3 Pull(Vector3 corner) => Vector3.Lerp(corner, eye, nearer);
    }

    private TextureRegion? PictureOf(in Patch patch, float pixels) =>
        patch switch
        {
            // Drawing a portrait is itself a scene, which cannot start in the middle of this one.
            { Sprite: Portrait } => throw new NotSupportedException("Portraits are for the interface; show the model."),
            { Sprite: { } sprite } => Pictures.Get(sprite, pixels),
            { Shape: ParticleShape.Square } => TextureRegion.Plain,
            _ => Pictures.Get(patch.Shape, pixels),
        };

    private SKImage? DrawPortrait(Portrait portrait, int width)
    {
        if (Models.Find(portrait.ModelName) is not { } model)
        {
            Log.Warning($"There is no model \"{portrait.ModelName}\" to draw a portrait of.");
            return null;
        }

        using var target = new RenderTarget(width, (int)(width * portrait.Size.Y / portrait.Size.X));
        portrait.Describe(_portraitFrame, model);
        Draw(_portraitFrame, target.Surface, ModelStyle.CloseUp(PortraitShare));
        using var picture = target.ReadPicture();
        return SKImage.FromBitmap(picture);
    }
}
