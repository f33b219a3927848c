namespace Fangfield.Desktop;

/// <summary>How much work goes into the 3D picture. The interface is always drawn in full.</summary>
/// <param name="Supersampling">Pixels drawn per pixel shown, along each side.</param>
/// <param name="HullsOnCrowds">Small bodies get a true outline rather than a darkened rim.</param>
public readonly record struct Quality(float Supersampling, bool HullsOnCrowds)
{
    public static readonly Quality Best = new(2, true);
    public static readonly Quality Smooth = new(2, false);
    public static readonly Quality Plain = new(1.5f, false);
    public static readonly Quality Fastest = new(1, false);
}
