namespace Fangfield.Content;

/// <summary>One parameter of a skill, by level. The factories differ mostly in the unit that they document.</summary>
public sealed record Param(Func<int, double> At)
{
    public static Param Unused => Linear(0, 0);

    /// <summary>Health points at level 1, which grow as the family's attack does.</summary>
    public static Param Damage(double amount) => new(level => Math.Round(amount * Growth.Strength(level)));

    /// <summary>A fraction of a stat, or a chance: 0.2 is 20 %.</summary>
    public static Param Share(double share, double perLevel = 0) => Linear(share, perLevel);

    public static Param Times(double factor, double perLevel = 0) => Linear(factor, perLevel);

    public static Param Count(int count, double perLevel = 0) => new(level => (int)(count + perLevel * (level - 1)));

    public static Param Metres(double metres, double perLevel = 0) => Linear(metres, perLevel);

    public static Param Seconds(double seconds, double perLevel = 0) => Linear(seconds, perLevel);

    public static Param Degrees(double degrees) => Linear(degrees, 0);

    /// <summary>Metres a second.</summary>
    public static Param Speed(double speed) => Linear(speed, 0);

    /// <summary>An impulse; an ordinary blow has 1.5.</summary>
    public static Param Push(double impulse) => Linear(impulse, 0);

    /// <summary>The unit index of a family at the caster's own level.</summary>
    public static Param Summons(Family family) => new(level => family.At(level));

    private static Param Linear(double first, double perLevel) =>
        new(level => Math.Round(first + perLevel * (level - 1), 3));
}
