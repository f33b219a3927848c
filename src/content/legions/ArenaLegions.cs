namespace Fangfield.Content;

/// <summary>Ten computer-made defences for each arena tier, weakest first. Each is a legion that a player could field.</summary>
public static class ArenaLegions
{
    private const int LegionsPerTier = 10;

    // A player's army doubles or more within a season, so a tier's legions must span as much.
    private const double WeakestShare = 0.6;
    private const double RankStep = 1.16;

    /// <summary>For each tier, the campaign stage of the players who are found in it.</summary>
    public static IReadOnlyList<int> Paces { get; } = [40, 100, 145, 190, 230, 265, 300];

    public static IEnumerable<Legion> All() =>
        from tier in Paces.Index()
        from rank in Enumerable.Range(0, LegionsPerTier)
        let number = (tier.Index + 1) * 100 + rank
        let heroes = Roster.Heroes.Where(hero => hero.Grade <= Grade.Epic + tier.Index / 2).ToList()
        select new Muster(
            $"Pvp_{number}",
            number,
            tier.Item,
            Progress.EnemyWorth(tier.Item) * WeakestShare * Math.Pow(RankStep, rank)
        )
        {
            Leader = heroes[(tier.Index * LegionsPerTier + rank) % heroes.Count],
        }.Raise();
}
