namespace Fangfield.Engine;

/// <summary>What a camera shows where there is no model: a blend from the horizon's colour to the one overhead.</summary>
public readonly record struct Sky(Color Horizon, Color Zenith)
{
    public static readonly Sky Day = new(new Color(0.78f, 0.93f, 1, 1), new Color(0.42f, 0.76f, 0.98f, 1));

    /// <summary>Nothing: a stage with this sky shows the panel behind it.</summary>
    public static readonly Sky None;

    public static Sky Solid(Color color) => new(color, color);
}
