using System.Reflection;

namespace Fangfield.Content;

/// <summary>Every family. Each is a static property in one of the files under families.</summary>
public static partial class Roster
{
    private static readonly Family[] Authored =
    [
        .. typeof(Roster)
            .GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.PropertyType == typeof(Family))
            .Select(property => (Family)property.GetValue(null)!)
            .OrderBy(family => family.Index),
    ];

    /// <summary>The unit families that can be drawn.</summary>
    public static IReadOnlyList<Family> Units { get; } =
    [.. Authored.Where(family => family is { Type: 0, IsSummoned: false })];

    public static IReadOnlyList<Family> Heroes { get; } = [.. Authored.Where(family => family.Role == Role.Hero)];

    /// <summary>The monolith cannot fight alone, so it is the one hero that never comes as a boss.</summary>
    public static IReadOnlyList<Family> All { get; } =
    [
        .. Authored
            .Concat(Heroes.Where(hero => hero.Index != Monolith.Index).Select(hero => hero.AsBoss()))
            .OrderBy(family => family.Index),
    ];
}
