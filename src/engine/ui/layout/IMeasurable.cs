namespace Fangfield.Engine;

/// <summary>A component whose content gives its node a natural size.</summary>
public interface IMeasurable
{
    /// <param name="width">The room across, which may be infinite.</param>
    Vector2 Measure(float width);
}
