namespace Fangfield.Desktop;

/// <summary>Where the canvas lies in a window: as large as fits, in the middle. In pixels from the bottom left.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public static int WidthFor(int height) => (int)MathF.Round(height * Screen.Width / Screen.Height);

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var height = Math.Max(2, Math.Min(windowHeight, (int)MathF.Round(windowWidth * Screen.Height / Screen.Width)));
        var width = WidthFor(height);
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The canvas point under a pointer that is given from the window's top left.</summary>
    public static Vector2 ToCanvas(Vector2 pointer, int windowWidth, int windowHeight)
    {
        var (x, y, width, height) = Fit(windowWidth, windowHeight);
        return new Vector2((pointer.X - x) / width, (windowHeight - pointer.Y - y) / height) * Screen.Bounds.Size;
    }
}
