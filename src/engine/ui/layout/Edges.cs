namespace Fangfield.Engine;

/// <summary>Space along the four sides of a rectangle.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public Rect Shrink(Rect rect) =>
        new(
            rect.X + Left,
            rect.Y + Bottom,
            MathF.Max(0f, rect.Width - Left - Right),
            MathF.Max(0f, rect.Height - Top - Bottom)
        );
}
