/*
 * Holds padding or margins: Size is the room they need, Shrink what they leave.
 */
namespace Fangfield.Engine;

/// <summary>Space along the four sides of a rectangle.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static Edges operator *(Edges edges, float scale) =>
        new(edges.Left * scale, edges.Top * scale, edges.Right * scale, edges.Bottom * scale);

    /// <summary>
    /// As y points up, Bottom moves the origin. Edges wider than the rectangle leave a size of
    /// zero.
    /// </summary>
    public Rect Shrink(Rect rect) =>
        new(
            rect.X + Left,
            rect.Y + Bottom,
            MathF.Max(0f, rect.Width - Left - Right),
            MathF.Max(0f, rect.Height - Top - Bottom)
        );
}
