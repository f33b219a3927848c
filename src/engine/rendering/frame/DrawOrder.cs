namespace Fangfield.Engine;

/// <summary>Which of two overlapping see-through things is drawn on top: the higher.</summary>
public static class DrawOrder
{
    public const int Ground = 0;
    public const int Shadow = 20;
    public const int Marker = 30;

    /// <summary>From here up, patches are drawn over see-through models too.</summary>
    public const int Effect = 40;
    public const int Glow = 50;
}
