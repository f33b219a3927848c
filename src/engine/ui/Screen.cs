namespace Fangfield.Engine;

/// <summary>The canvas that the game draws on, whatever the window's size. Screen points count from its bottom-left corner.</summary>
public static class Screen
{
    public const float Width = 1080f;
    public const float Height = 1920f;

    public static Rect Bounds => new(0f, 0f, Width, Height);
    public static Vector2 Center => Bounds.Center;
}
