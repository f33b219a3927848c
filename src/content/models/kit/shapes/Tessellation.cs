namespace Fangfield.Content;

/// <summary>How finely shapes are divided into triangles.</summary>
/// <param name="Density">The number of sides of a circle with a radius of one metre.</param>
/// <param name="Scale">Metres per unit of the shape at hand.</param>
public readonly record struct Tessellation(double Density, bool IsDetailed, double Scale = 1)
{
    private const int MostSides = 32;

    /// <summary>Whether there are triangles to spare for curves between knots and for crisp markings.</summary>
    public bool IsSmooth => IsDetailed || Density >= 10;

    public int Sides(double radius) =>
        Math.Clamp((int)Math.Round(Density * Math.Sqrt(radius * Scale)), IsDetailed ? 6 : 3, MostSides);
}
