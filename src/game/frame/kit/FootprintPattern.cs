/*
 * Covers its rectangle with one sprite in a staggered grid, worked out afresh from the rectangle's
 * size at each paint.
 */
namespace Fangfield.Game;

/// <summary>Faint dinosaur tracks across a backdrop.</summary>
public sealed class FootprintPattern : Graphic
{
    private const float Pitch = 270f;
    private const float PrintSize = 120f;

    private readonly Sprite _print = Sprites.Get("footprint");

    public FootprintPattern() => Alpha = 0.06f;

    protected override void Paint(Painter painter, Rect rect)
    {
        for (int row = 0; row * Pitch < rect.Height; row++)
        {
            // Odd rows start 135 in; only the near corner is tested, so prints can overhang the
            // far edges.
            for (float x = row % 2 * Pitch / 2f; x < rect.Width; x += Pitch)
                painter.Picture(
                    _print,
                    new Rect(rect.X + x, rect.Y + row * Pitch, PrintSize, PrintSize),
                    new Rect(0f, 0f, 1f, 1f),
                    Color
                );
        }
    }
}
