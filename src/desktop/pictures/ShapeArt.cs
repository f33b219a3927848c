/*
 * Draws particle shapes as vector art, so that one description serves any pixel size. The public
 * Paint maps the shape's square onto the canvas and makes a Pen, and the private one picks a chain
 * of pen calls for the shape. Circle, Cloud and Star build SVG path data, which the pen parses and
 * draws. Parts are painted in the order of the chain, later ones on top, and share one SKPaint
 * whose shader, blend mode and stroke width carry over from call to call.
 */
using SkiaSharp;

namespace Fangfield.Desktop;

/// <summary>Paints each <see cref="ParticleShape"/> in white, on a square from -100 to 100 with y down.</summary>
internal static class ShapeArt
{
    private const float Reach = 100;

    // Darker than white, so that a tinted shape keeps a second tone.
    private static readonly SKColor Shade = new(205, 200, 215);
    /// <summary>
    /// White rather than black at zero alpha, because a gradient blends the colour channels as well
    /// and would turn grey on its way out.
    /// </summary>
    private static readonly SKColor Clear = SKColors.White.WithAlpha(0);

    public static void Paint(SKCanvas canvas, ParticleShape shape, int pixels)
    {
        // The later call applies to a point first, so a point is moved by 100 and then scaled. At
        // 256 pixels the scale is 1.28, which takes -100 to 0 and 100 to 256.
        canvas.Scale(pixels / (2 * Reach));
        canvas.Translate(Reach, Reach);
        using var pen = new Pen(canvas);
        Paint(pen, shape);
    }

    /// <summary>
    /// Shapes keep within 100 of the centre, strokes included: the star's corners at 88 plus half
    /// its stroke of 16 reach 96. The square alone runs to 200, so that it also covers the atlas's
    /// gutter and its edges do not fade under filtering. A value without an arm throws.
    /// </summary>
    private static Pen Paint(Pen pen, ParticleShape shape) =>
        shape switch
        {
            ParticleShape.Soft => pen.Glow(
                [SKColors.White, SKColors.White.WithAlpha(120), SKColors.White.WithAlpha(30), Clear],
                [0.1f, 0.45f, 0.75f, 1]
            ),
            ParticleShape.Disc => pen.Fill(Circle(0, 0, 97)),
            ParticleShape.Square => pen.Fill("M-200-200H200V200H-200Z"),
            ParticleShape.Puff => pen.Fill(Cloud(8), Shade)
                .Fill(Circle(-8, -42, 48) + Circle(-48, -2, 42) + Circle(40, -14, 44) + Circle(-4, 14, 48)),
            ParticleShape.Ring => pen.Stroke(Circle(0, 0, 89), 14),
            ParticleShape.Wave => pen.Glow(
                [Clear, SKColors.White.WithAlpha(130), SKColors.White, SKColors.White, Clear],
                [0.45f, 0.86f, 0.89f, 0.96f, 0.98f]
            ),
            ParticleShape.Spark => pen.Fill("M0-98Q12-12 98 0Q12 12 0 98Q-12 12-98 0Q-12-12 0-98Z"),
            ParticleShape.Star => pen.Fill(Star(5, 88, 44)).Stroke(Star(5, 88, 44), 16),
            ParticleShape.Burst => pen.Fill(Star(9, 98, 48)),
            ParticleShape.Shard => pen.Fill("M5-96L62-10L28 92L-58 30Z", Shade).Fill("M5-96L12 8L-58 30Z"),
            ParticleShape.Streak => pen.Fill("M0-98Q44 0 0 98Q-44 0 0-98Z"),
            ParticleShape.Flame => pen.Fill(
                    "M6-98C14-50 70-20 68 34C66 74 34 96 0 96C-40 96-68 70-66 30C-65 6-50-10-44-34L-24-12C-26-44-12-72 6-98Z",
                    Shade
                )
                .Fill("M2-14C12 14 38 28 36 56C34 92-36 92-36 56C-36 30-8 16 2-14Z"),
            ParticleShape.Drop => pen.Fill("M0-96C20-50 62-8 62 34A62 62 0 0 1-62 34C-62-8-20-50 0-96Z", Shade)
                .Fill(Circle(-20, 26, 24)),
            ParticleShape.Bubble => pen.Fill(Circle(0, 0, 88), SKColors.White.WithAlpha(90))
                .Stroke(Circle(0, 0, 88), 14)
                .Fill(Circle(-32, -34, 20)),
            ParticleShape.Leaf => pen.Fill("M0-96C76-30 56 56 0 96C-56 56-76-30 0-96Z")
                .Fill("M0-96C76-30 56 56 0 96Z", Shade),
            ParticleShape.Snowflake => pen.Around(6, "M0 0V-88M-24-76L0-52L24-76", 14),
            ParticleShape.Bolt => pen.Fill("M34-98L-56 14H-8L-32 98L58-24H8Z"),
            ParticleShape.Plus => pen.Around(4, "M0 0V-66", 52),
            ParticleShape.Arrow => pen.Fill("M0-94L82 4H36V92H-36V4H-82Z"),
            ParticleShape.Slash => pen.Fill("M-98 30C-76-112 76-112 98 30C56-56-56-56-98 30Z"),
            ParticleShape.Swirl => pen.Stroke(
                "M0 4A13 13 0 0 1 26 4A32 32 0 0 1-38 4A50 50 0 0 1 62 4A70 70 0 0 1-78 4A86 86 0 0 1-20-80",
                16
            ),
            ParticleShape.Skull => pen.Fill(Circle(0, -18, 76))
                .Fill("M-44 30H44V88H-44Z")
                .Erase(Circle(-32, -10, 21) + Circle(32, -10, 21) + "M0 14L12 38H-12ZM-20 62h9v30h-9ZM11 62h9v30h-9Z"),
            ParticleShape.Crosshair => pen.Stroke(Circle(0, 0, 66), 14)
                .Around(4, "M0-40V-90", 14)
                .Fill(Circle(0, 0, 12)),
            ParticleShape.Crack => pen.Around(5, "M0 0L10-28L-8-50L6-72L0-94M-8-50L-32-66", 8),
            ParticleShape.Ban => pen.Stroke(Circle(0, 0, 82) + "M-56-56L56 56", 24),
            _ => throw new ArgumentOutOfRangeException(nameof(shape), shape, null),
        };

    /// <summary>
    /// An SVG arc that ends where it starts draws nothing, so a circle takes two half turns, from
    /// its left point over the top to the right and back. All circles wind the same way, so that
    /// overlapping ones joined into one path fill as their union. The invariant culture keeps the
    /// minus sign readable to the parser.
    /// </summary>
    private static string Circle(int x, int y, int radius) =>
        FormattableString.Invariant(
            $"M{x - radius} {y}a{radius} {radius} 0 0 1 {2 * radius} 0a{radius} {radius} 0 0 1 {-2 * radius} 0Z"
        );

    /// <summary>
    /// Five overlapping circles, moved down by the given amount. With 8 they span -97 to 96 across
    /// and -90 to 94 down, just inside the square.
    /// </summary>
    private static string Cloud(int drop) =>
        Circle(-6, drop - 46, 52)
        + Circle(-50, drop - 2, 47)
        + Circle(48, drop - 14, 48)
        + Circle(-22, drop + 42, 44)
        + Circle(32, drop + 36, 46);

    private static string Star(int points, float outer, float inner)
    {
        var corners = Enumerable
            .Range(0, 2 * points)
            .Select(i =>
            {
                // Corners go clockwise from the top, alternating between the outer and inner
                // radius. With 5 points each step is 36 degrees, so radii of 88 and 44 start with
                // "0.0 -88.0" and "25.9 -35.6".
                var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
                var radius = i % 2 == 0 ? outer : inner;
                return FormattableString.Invariant($"{sin * radius:F1} {-cos * radius:F1}");
            });
        return $"M{string.Join("L", corners)}Z";
    }

    private sealed class Pen(SKCanvas canvas) : IDisposable
    {
        private readonly SKPaint _paint = new()
        {
            IsAntialias = true,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

        public Pen Fill(string path, SKColor? color = null) => Draw(path, color ?? SKColors.White, SKPaintStyle.Fill);

        public Pen Stroke(string path, float width)
        {
            // Half the width falls on either side of the path: the ring, with radius 89 and width
            // 14, covers 82 to 96.
            _paint.StrokeWidth = width;
            return Draw(path, SKColors.White, SKPaintStyle.Stroke);
        }

        public Pen Erase(string path)
        {
            // The blend mode stays on the paint, so whatever follows in the chain would erase too.
            // An erasing call therefore belongs last.
            _paint.BlendMode = SKBlendMode.Clear;
            return Fill(path);
        }

        public Pen Around(int times, string path, float width)
        {
            // Turns the canvas about the shape's centre after each copy. The turns add up to 360
            // degrees, so later parts, such as the crosshair's dot, find the canvas upright again.
            for (var i = 0; i < times; i++)
            {
                Stroke(path, width);
                canvas.RotateDegrees(360f / times);
            }
            return this;
        }

        public Pen Glow(SKColor[] colors, float[] stops)
        {
            // Stops are shares of the radius of 100: the wave is clear up to 45, fully white from
            // 89 to 96 and gone at 98.
            using var gradient = SKShader.CreateRadialGradient(
                SKPoint.Empty,
                Reach,
                colors,
                stops,
                SKShaderTileMode.Clamp
            );
            // The shader replaces the paint's colour and stays set, so a glow has to be the last
            // or only part of a shape.
            _paint.Shader = gradient;
            return Fill(Circle(0, 0, (int)Reach));
        }

        public void Dispose() => _paint.Dispose();

        private Pen Draw(string data, SKColor color, SKPaintStyle style)
        {
            using var path = SKPath.ParseSvgPathData(data);
            (_paint.Color, _paint.Style) = (color, style);
            canvas.DrawPath(path, _paint);
            return this;
        }
    }
}
