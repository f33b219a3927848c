namespace Fangfield.Dev;

/// <summary>Measures a few related figures for <c>./dev bench</c>.</summary>
public interface IBenchmark
{
    /// <summary>What the command's filter is matched against: "crowd", "render".</summary>
    string Name { get; }

    IEnumerable<Figure> Measure();
}
