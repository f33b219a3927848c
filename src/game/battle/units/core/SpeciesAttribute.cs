namespace Fangfield.Game;

/// <summary>Makes a subclass of <see cref="Unit"/> the fighter of some families, and describes its body.</summary>
/// <param name="families">Family base indexes: a hero that is also a boss names both.</param>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class SpeciesAttribute(params int[] families) : Attribute
{
    public IReadOnlyList<int> Families { get; } = families;

    /// <summary>Left out, the model that bears the class's name.</summary>
    public string? Model { get; init; }

    /// <summary>Metres at a scale of 1, like the height. Squad bodies stand a metre apart, so theirs is 0.5 at most.</summary>
    public float Radius { get; init; } = 0.5f;
    public float Height { get; init; } = 2;
    public Weight Weight { get; init; } = Weight.Light;
    public float Acceleration { get; init; } = 30;
}
