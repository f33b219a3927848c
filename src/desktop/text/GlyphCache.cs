using SkiaSharp;

namespace Fangfield.Desktop;

/// <summary>Bakes characters into the atlas, in white, at a ladder of sizes.</summary>
internal sealed class GlyphCache(Atlas atlas, Fonts fonts)
{
    // In ems.
    private const float Thickening = 0.014f;
    private const float OutlineWidth = 0.095f;
    private const float Drop = 0.075f;

    private const int SizesPerDoubling = 4;
    private const float SmallestBake = 12;
    private const float LargestBake = 384;

    // Small text is baked at up to twice its size, which lets it stand between pixels without blurring.
    private const float OversampledBelow = 64;

    private readonly Dictionary<Request, Glyph?> _glyphs = [];

    private readonly record struct Request(
        int CodePoint,
        FontFace Face,
        string Language,
        bool IsCjkFirst,
        bool IsOutline,
        int SizeStep
    );

    /// <param name="isCjkFirst">For a mark that the Latin face has too, set in Chinese or Japanese text.</param>
    /// <param name="isOutline">The swollen shape with its drop, which goes under an outlined label's letters.</param>
    /// <returns>Null for a character that leaves no ink.</returns>
    public Glyph? Get(int codePoint, FontFace face, string language, bool isCjkFirst, bool isOutline, float pixelsPerEm)
    {
        var size = Math.Clamp(pixelsPerEm + MathF.Min(pixelsPerEm, OversampledBelow), SmallestBake, LargestBake);
        var step = (int)(MathF.Log2(size) * SizesPerDoubling);
        var request = new Request(codePoint, face, language, isCjkFirst, isOutline, step);
        if (!_glyphs.TryGetValue(request, out var glyph))
            _glyphs[request] = glyph = Bake(request);
        return glyph;
    }

    public void Clear() => _glyphs.Clear();

    private Glyph? Bake(Request request)
    {
        var (codePoint, face, language, isCjkFirst) = (
            request.CodePoint,
            request.Face,
            request.Language,
            request.IsCjkFirst
        );
        using var path = fonts.Outline(codePoint, face, language, isCjkFirst);
        if (path == null || path.IsEmpty)
            return null;

        var size = MathF.Pow(2, (float)request.SizeStep / SizesPerDoubling);

        // Thickening would clog the close strokes of Korean, Japanese and Chinese.
        var isThickened = face == FontFace.Outlined && fonts.IsInInter(codePoint, face, language, isCjkFirst);
        var swell = (isThickened ? Thickening : 0) + (request.IsOutline ? OutlineWidth : 0);
        var drop = request.IsOutline ? Drop : 0;
        var ink = SKMatrix.CreateScale(size / Fonts.Em, size / Fonts.Em).MapRect(path.Bounds);
        ink.Inflate(swell * size + 1, swell * size + 1);
        ink.Bottom += drop * size;
        var box = SKRectI.Ceiling(ink, outwards: true);

        var picture = atlas.Add(
            box.Width,
            box.Height,
            canvas =>
            {
                canvas.Translate(-box.Left, -box.Top);
                canvas.Scale(size / Fonts.Em);
                Paint(canvas, path, swell);
                if (drop == 0)
                    return;
                canvas.Translate(0, drop * Fonts.Em);
                Paint(canvas, path, swell);
            }
        );
        return new Glyph(picture, new Rect(box.Left / size, -box.Bottom / size, box.Width / size, box.Height / size));
    }

    private static void Paint(SKCanvas canvas, SKPath path, float swell)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawPath(path, paint);
        if (swell == 0)
            return;
        (paint.Style, paint.StrokeJoin, paint.StrokeWidth) = (
            SKPaintStyle.Stroke,
            SKStrokeJoin.Round,
            2 * swell * Fonts.Em
        );
        canvas.DrawPath(path, paint);
    }
}
