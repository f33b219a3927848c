/*
 * Draws the interface in two passes over one command list. Prepare fixes the pixel scale and
 * stores one picture per command, rendering stages into borrowed targets. Draw then walks the same
 * commands and finds each picture by index, so the list must not change in between and the surface
 * must keep its height. A null picture means that the command is skipped. Geometry stays in canvas
 * units, and the pixel scale serves only clips, baselines and the sizes at which pictures are
 * made.
 */
using System.Runtime.InteropServices;

namespace Fangfield.Desktop;

/// <summary>Draws a <see cref="UiDrawList"/>, in one call for as long as the clip and the atlas page stay the same.</summary>
internal sealed class UiPainter(FlatBatch batch, ScenePainter scenes, GlyphCache glyphs, RenderTargetPool targets)
{
    // Long runs of triangles are cut up, so that each piece fits the batch's 16-bit indices.
    private const int IndicesAtOnce = 3 * 2048;

    /// <summary>
    /// Caps each side of a stage's target by itself, after supersampling: 8000 by 2000 becomes 4096
    /// by 2000. The picture still looks right, as the camera's aspect comes from the command's
    /// area, over which the target is stretched.
    /// </summary>
    private const int LargestStage = 4096;

    private static readonly Color Ink = Color.Hex(0x2B1B17);
    private static readonly Matrix4x4 CanvasToClip = Matrix4x4.CreateOrthographicOffCenter(
        0,
        Screen.Width,
        0,
        Screen.Height,
        -1,
        1
    );

    private readonly RenderFrame _stageFrame = new();
    private readonly List<TextureRegion?> _pictures = [];
    private float _pixelsPerUnit;

    /// <summary>Draws the stages and new portraits, which need surfaces of their own, ahead of <see cref="Draw"/>.</summary>
    public void Prepare(UiDrawList list, Surface surface, Quality quality)
    {
        _pixelsPerUnit = surface.Height / Screen.Height;
        _pictures.Clear();
        foreach (var command in list.Commands)
        {
            // Text gets the plain region only so that it isn't null and skipped; its glyphs bring
            // their own pictures. An empty sprite command gets it too, because PixelsAcross needs
            // three indices to read.
            _pictures.Add(
                command switch
                {
                    { Kind: UiCommand.Kinds.Stage } => DrawStage(command, quality),
                    { Sprite: { } sprite, Count: > 0 } => scenes.Pictures.Get(
                        sprite,
                        PixelsAcross(list, command, sprite)
                    ),
                    _ => TextureRegion.Plain,
                }
            );
        }
    }

    public void Draw(UiDrawList list, Surface surface)
    {
        surface.Bind();
        batch.ToClip = CanvasToClip;
        Rlgl.EnableScissorTest();
        // Null differs from every clip, so the first command always sets the scissor.
        Rect? clip = null;
        for (var i = 0; i < list.Commands.Count; i++)
        {
            var command = list.Commands[i];
            if (command.Clip != clip)
                Clip(surface, (clip = command.Clip).Value);
            if (_pictures[i] is { } picture)
                Add(list, command, picture);
        }
        // The last run is still waiting, and must go out while its scissor applies.
        batch.Flush();
        Rlgl.DisableScissorTest();
    }

    private void Add(UiDrawList list, in UiCommand command, in TextureRegion picture)
    {
        switch (command.Kind)
        {
            case UiCommand.Kinds.Triangles:
                var indices = CollectionsMarshal.AsSpan(list.Indices).Slice(command.Start, command.Count);
                // The piece size is a multiple of three, so no triangle is split: 9000 indices go
                // as 6144 and 2856.
                for (var from = 0; from < indices.Length; from += IndicesAtOnce)
                    AddTriangles(list, indices.Slice(from, Math.Min(IndicesAtOnce, indices.Length - from)), picture);
                break;
            case UiCommand.Kinds.Text:
                // The whole run's outlines go first, so that no letter's outline covers its
                // neighbour's face.
                if (command.Face == FontFace.Outlined)
                    AddText(list, command, isOutline: true);
                AddText(list, command, isOutline: false);
                break;
            case UiCommand.Kinds.Stage:
                var tint = Rgba.Premultiplied(Color.White.WithAlpha(command.Alpha));
                batch.AddRect(picture, command.Area, tint, tint);
                break;
        }
    }

    private void Clip(Surface surface, Rect clip)
    {
        // Waiting triangles belong to the old clip, and the scissor acts only when they are drawn.
        batch.Flush();
        clip = clip.Intersect(Screen.Bounds);
        // Rounding both edges, rather than the size, lets clips that touch share a pixel edge. At
        // 1.25 pixels per unit, 3 to 5 becomes 4 to 6.
        var min = Vector2.Round(clip.Min * _pixelsPerUnit);
        var size = Vector2.Max(Vector2.Round(clip.Max * _pixelsPerUnit) - min, Vector2.Zero);
        Rlgl.Scissor(surface.X + (int)min.X, surface.Y + (int)min.Y, (int)size.X, (int)size.Y);
    }

    private void AddTriangles(UiDrawList list, ReadOnlySpan<int> indices, in TextureRegion picture)
    {
        // Finds the span of vertices in use, so that only those are copied: indices 40, 42 and 43
        // take four, from 40. The span must hold at least one index, which the caller's loop
        // ensures.
        var (first, last) = (int.MaxValue, 0);
        foreach (var index in indices)
            (first, last) = (Math.Min(first, index), Math.Max(last, index));

        var source = CollectionsMarshal.AsSpan(list.Vertices)[first..(last + 1)];
        var vertices = batch.Add(picture.Texture, indices, first, source.Length);
        for (var i = 0; i < source.Length; i++)
        {
            var (position, uv, color) = source[i];
            // The list measures v from the top and the region from the bottom, hence the flip.
            vertices[i] = new FlatVertex(
                new Vector3(position, 0),
                picture.At(uv.X, 1 - uv.Y),
                Rgba.Premultiplied(color)
            );
        }
    }

    private void AddText(UiDrawList list, in UiCommand command, bool isOutline)
    {
        var language = command.Language ?? Translation.Language;
        foreach (ref readonly var each in CollectionsMarshal.AsSpan(list.Glyphs).Slice(command.Start, command.Count))
        {
            // A mark set in Chinese or Japanese text comes from the face it was measured in.
            var (forms, isCjkFirst) = (each.CjkFace ?? language, each.CjkFace is not null);
            if (
                glyphs.Get(each.CodePoint, command.Face, forms, isCjkFirst, isOutline, each.Size * _pixelsPerUnit)
                is not { } glyph
            )
                continue;

            // A level baseline on a pixel's edge keeps small text crisp.
            var pen = new Vector3(each.Position, 0);
            if (each.Angle == 0)
                pen.Y = MathF.Round(pen.Y * _pixelsPerUnit) / _pixelsPerUnit;

            // Right and up are one glyph size along and across the baseline, so the glyph's area,
            // given in shares of that size, turns with the text.
            var (sin, cos) = MathF.SinCos(each.Angle * Maths.DegToRad);
            var (right, up) = (new Vector3(cos, sin, 0) * each.Size, new Vector3(-sin, cos, 0) * each.Size);
            var corner = pen + right * glyph.Area.X + up * glyph.Area.Y;
            var (width, height) = (right * glyph.Area.Width, up * glyph.Area.Height);
            var color = Rgba.Premultiplied(isOutline ? Ink.WithAlpha(each.Color.A) : each.Color);
            batch.AddQuad(
                glyph.Picture,
                [corner, corner + height, corner + width + height, corner + width],
                [color, color, color, color]
            );
        }
    }

    /// <summary>The sprite's longer side in pixels, judged by its first triangle: a corner, if it is nine-sliced.</summary>
    private float PixelsAcross(UiDrawList list, in UiCommand command, Sprite sprite)
    {
        var a = list.Vertices[list.Indices[command.Start]];
        var b = list.Vertices[list.Indices[command.Start + 1]];
        var c = list.Vertices[list.Indices[command.Start + 2]];
        var shown = Vector2.Cross(b.Position - a.Position, c.Position - a.Position);
        var natural = Vector2.Cross((b.Uv - a.Uv) * sprite.Size, (c.Uv - a.Uv) * sprite.Size);
        // The cross products are twice the triangle's areas, so the root of their ratio is a
        // length scale. A 64 by 64 sprite shown at 32 by 32 gives 1024 / 4096, and so 0.5. Uneven
        // stretching gives the geometric mean, and a triangle without texture area counts as
        // unscaled.
        var scale = natural == 0 ? 1 : MathF.Sqrt(MathF.Abs(shown / natural));
        return MathF.Max(sprite.Size.X, sprite.Size.Y) * scale * _pixelsPerUnit;
    }

    private TextureRegion? DrawStage(in UiCommand command, Quality quality)
    {
        // An empty area would also leave the aspect below without a height to divide by.
        if (command.StageCamera?.Get<Camera>() is not { } camera || command.Area.IsEmpty)
            return null;

        var pixels = Vector2.Round(command.Area.Size * _pixelsPerUnit) * quality.Supersampling;
        var size = Vector2.Clamp(pixels, Vector2.One, new Vector2(LargestStage));
        // Draw samples this target later, so the pool's EndFrame has to wait until Draw is done.
        var target = targets.Borrow((int)size.X, (int)size.Y);
        camera.Describe(_stageFrame, command.Area.Width / command.Area.Height);
        scenes.Draw(_stageFrame, target.Surface, ModelStyle.CloseUp(command.Area.Height / Screen.Height));
        return TextureRegion.Of(target);
    }
}
