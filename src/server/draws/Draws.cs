namespace Fangfield.Server;

/// <summary>Picks random cards among the families that a player has unlocked. It grants nothing.</summary>
internal sealed class Draws(Tables tables, Roster roster, Random random) : Feature
{
    private static readonly (bool IsHero, Grade Grade)[] Classes =
    [
        .. from isHero in new[] { false, true } from grade in Enum.GetValues<Grade>() select (isHero, grade),
    ];

    /// <summary>A unit index by the source's chances.</summary>
    public int From(DrawSource source, Player player, int level = 1, bool heroesOnly = false)
    {
        var chances = tables.Row<ChanceRow>(row => row.Key == $"{source}");
        (bool isHero, Grade grade) = random.Pick(
            [.. Classes.Where(each => each.IsHero || !heroesOnly)],
            each => chances.Of(each.IsHero, each.Grade)
        );
        bool isUpgraded = !isHero && random.Chance(chances.UpgradeChance);
        return roster.AtLevel(Family(player, isHero, grade), isUpgraded ? level + 1 : level);
    }

    /// <summary>The unit index of one card of a random-card reward.</summary>
    public int Face(Player player, Reward randomCard) =>
        randomCard.Key == RewardKind.HeroRandomCard
            ? From(DrawSource.HeroBoxChance, player, randomCard.Index)
            : roster.AtLevel(
                Family(player, isHero: false, (Grade)(randomCard.Key - RewardKind.UnitCommonCard)),
                randomCard.Index
            );

    /// <summary>A grade with nothing unlocked falls to the best grade below it.</summary>
    private int Family(Player player, bool isHero, Grade grade)
    {
        ILookup<Grade, int> unlocked = roster
            .UnlockedFamilies(player)
            .Where(family => UnitIndex.IsHero(family) == isHero)
            .ToLookup(UnitIndex.GradeOf);
        for (; grade >= Grade.Common; grade--)
        {
            if (unlocked.Contains(grade))
                return random.Pick([.. unlocked[grade]]);
        }
        return isHero ? FirstRun.FirstHero : FirstRun.StartingCard;
    }
}
