using SkiaSharp;

namespace Fangfield.Desktop;

/// <summary>
/// Puts sprites, portraits and particle shapes into the atlas at about the size they are shown, so that they stay
/// sharp in any window without mipmaps.
/// </summary>
internal sealed class PictureCache(Atlas atlas, Func<Portrait, int, SKImage?> drawPortrait)
{
    private const int SmallestSide = 16;
    private const int LargestShape = 256;
    private const int SmallestPortrait = 256;
    private const int LargestPortrait = 1024;

    // With the ladder of sides, this puts up to two texels on a pixel: bilinear filtering neither blurs nor jags there.
    private const float LeastOversampling = 1.33f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Dictionary<Sprite, SKImage?> _sources = [];
    private readonly Dictionary<(Sprite, int Side), TextureRegion?> _sprites = [];
    private readonly Dictionary<(ParticleShape, int Side), TextureRegion> _shapes = [];

    /// <param name="pixels">The length of the sprite's longer side on the screen.</param>
    /// <returns>Null when the sprite has no picture.</returns>
    public TextureRegion? Get(Sprite sprite, float pixels)
    {
        var side = SideFor(pixels, Atlas.LargestSide);
        if (!_sprites.TryGetValue((sprite, side), out var region))
            _sprites[(sprite, side)] = region = Source(sprite, side) is { } source ? Pack(source, side) : null;
        return region;
    }

    public TextureRegion Get(ParticleShape shape, float pixels)
    {
        var side = SideFor(pixels, LargestShape);
        if (!_shapes.TryGetValue((shape, side), out var region))
            _shapes[(shape, side)] = region = atlas.Add(side, side, canvas => ShapeArt.Paint(canvas, shape, side));
        return region;
    }

    public void Clear()
    {
        foreach (var source in _sources.Values)
            source?.Dispose();
        _sources.Clear();
        _sprites.Clear();
        _shapes.Clear();
    }

    /// <summary>Sides go 16, 24, 32, 48, 64 and so on.</summary>
    private static int SideFor(float pixels, int largest)
    {
        var wanted = (uint)Math.Clamp(pixels * LeastOversampling, SmallestSide, largest);
        var power = (int)BitOperations.RoundUpToPowerOf2(Math.Max(wanted, SmallestSide));
        return Math.Min(largest, wanted <= power * 3 / 4 ? power * 3 / 4 : power);
    }

    private SKImage? Source(Sprite sprite, int side)
    {
        var known = _sources.GetValueOrDefault(sprite);
        if (sprite is not Portrait portrait)
            return _sources[sprite] = known ?? Decode(Sprites.ReadImage(sprite.Name));

        // Drawn at twice the size: shrinking it is what smooths its edges.
        var width = Math.Clamp(2 * side, SmallestPortrait, LargestPortrait);
        if (known?.Width >= width)
            return known;
        known?.Dispose();
        return _sources[sprite] = drawPortrait(portrait, width);
    }

    private static SKImage? Decode(byte[]? png)
    {
        using var bitmap = png == null ? null : SKBitmap.Decode(png);
        return bitmap == null ? null : SKImage.FromBitmap(bitmap);
    }

    // Shrinking by halves and then once more stays sharper than blending between mipmaps does.
    private static SKImage Halve(SKImage source)
    {
        using var half = new SKBitmap(
            (source.Width + 1) / 2,
            (source.Height + 1) / 2,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        using var pixels = half.PeekPixels();
        source.ScalePixels(pixels, Smooth);
        return SKImage.FromBitmap(half);
    }

    private TextureRegion Pack(SKImage source, int side)
    {
        var scale = MathF.Min(1, (float)side / Math.Max(source.Width, source.Height));
        if (scale < 0.5f)
        {
            using var half = Halve(source);
            return Pack(half, side);
        }

        var width = Math.Max(1, (int)MathF.Round(source.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(source.Height * scale));
        return atlas.Add(
            width,
            height,
            canvas =>
            {
                // The edge pixels run on into the gutter, or a stretched sprite would fade at its borders.
                var fit = SKMatrix.CreateScale((float)width / source.Width, (float)height / source.Height);
                using var shader = source.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth, fit);
                using var paint = new SKPaint { Shader = shader };
                canvas.DrawPaint(paint);
            }
        );
    }
}
