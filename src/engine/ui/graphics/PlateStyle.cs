namespace Fangfield.Engine;

/// <summary>The look of a <see cref="Plate"/>: a face shaded from top to bottom, with optional trimmings.</summary>
public sealed record PlateStyle(Color Top, Color Bottom)
{
    public PlateStyle(Color flat)
        : this(flat, flat) { }

    /// <summary>Held to half the shorter side, so a huge radius makes a pill or a disc.</summary>
    public float Radius { get; init; }

    public float OutlineWidth { get; init; }
    public Color Outline { get; init; }

    /// <summary>The darker edge below the face that makes it look thick.</summary>
    public float LipHeight { get; init; }
    public Color Lip { get; init; }
    public bool HasGloss { get; init; }
}
