namespace Fangfield.Engine;

/// <summary>How a model is coloured. Immutable, so renderers share one freely: vary it with <c>with</c>.</summary>
public sealed record Material
{
    /// <summary>The model's own colours, as the lobby and portraits show them.</summary>
    public static readonly Material Plain = new();

    public static readonly Material Player = new() { Team = new Color(0.18f, 0.56f, 0.94f, 1) };
    public static readonly Material Enemy = new() { Team = new Color(0.91f, 0.28f, 0.24f, 1) };
    public static readonly Material Hell = new() { Team = new Color(0.58f, 0.28f, 0.88f, 1) };

    /// <summary>The flash of a body that has just been struck.</summary>
    public static readonly Material Hit = new() { Flash = new Color(1, 1, 1, 0.7f) };

    /// <summary>Replaces the colour of the parts that the model marks as team-coloured.</summary>
    public Color? Team { get; init; }

    /// <summary>Multiplies every colour; an alpha below 1 makes the model see-through.</summary>
    public Color Tint { get; init; } = new(1, 1, 1, 1);

    /// <summary>Laid over the lit model, as strongly as its alpha says.</summary>
    public Color Flash { get; init; }

    public bool Outline { get; init; } = true;
}
