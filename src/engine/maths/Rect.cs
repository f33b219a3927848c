namespace Fangfield.Engine;

/// <summary>An upright rectangle, y up: (X, Y) is its bottom-left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Top => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2f;
    public bool IsEmpty => Width <= 0f || Height <= 0f;

    /// <summary>None for an empty rectangle, such as the overlap of two that do not meet.</summary>
    public float Area => IsEmpty ? 0f : Width * Height;

    public static Rect FromCorners(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    public Rect Intersect(Rect other) => FromCorners(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>Moves every edge inwards; a negative amount grows the rectangle.</summary>
    public Rect Inset(float amount) => new(X + amount, Y + amount, Width - 2f * amount, Height - 2f * amount);

    /// <summary>The point at a share of the width and height from the bottom-left corner.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;
}
