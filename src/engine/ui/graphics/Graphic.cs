namespace Fangfield.Engine;

/// <summary>Draws in its node's rectangle, under the node's children. A disabled one draws nothing.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies the graphic's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The share that is drawn, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1f;

    public FillOrigin FillFrom { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    protected internal abstract void Paint(Painter painter, Rect rect);

    protected Rect Filled(Rect rect)
    {
        float share = Maths.Clamp01(FillAmount);
        return FillFrom switch
        {
            FillOrigin.Left => rect with { Width = rect.Width * share },
            FillOrigin.Right => rect with { X = rect.Right - rect.Width * share, Width = rect.Width * share },
            FillOrigin.Bottom => rect with { Height = rect.Height * share },
            _ => rect,
        };
    }
}
