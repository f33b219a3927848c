using static Fangfield.Content.Reward;

namespace Fangfield.Content;

/// <summary>The arena's rewards for season 1, which the server repeats for every season.</summary>
public sealed class ArenaTables : ITableSource
{
    private const int Season = 1;
    private const int FirstStepIndex = 100000 + Season * 100 + 1;

    /// <summary>By a season's end even a newcomer has come this far, and the lowest tier's prize must suit him.</summary>
    private const int FirstSeasonEndStage = 70;

    /// <summary>The tokens that each step adds, and what it pays everybody and VIPs.</summary>
    private static readonly (int Tokens, Reward Normal, Reward Vip)[] Track =
    [
        (1, Gold(2000), Gems(30)),
        (1, Gems(30), GrowthStones(30)),
        (2, UnitBoxes(1), HornTickets(2)),
        (2, GrowthStones(30), Gold(6000)),
        (2, ShamanTickets(2), ShamanTickets(3)),
        (3, ChallengeTickets(2), GoldBoosters(3)),
        (3, HeroBoxes(1), EggTickets(2)),
        (3, Gold(10000), Gems(100)),
        (4, MysticStones(100), GrowthStones(100)),
        (4, Gems(120), RandomUnits(Grade.Epic, 3)),
        (5, GrowthStones(120), HeroBoxes(1)),
        (5, RandomUnits(Grade.Legendary, 1), RandomUnits(Grade.Legendary, 2)),
    ];

    public IEnumerable<Table> Tables() =>
        [
            Table.Numbered(
                "ArenaBattleReward",
                FirstStepIndex,
                Track,
                (Index, step) =>
                    new Row(new { Index, Wins = step.Tokens })
                        .Pays(step.Normal, "NormalReward")
                        .Pays(step.Vip, "VipReward")
            ),
            Table.Numbered(
                "ArenaTierReward",
                1,
                ArenaLegions.Paces.Select(pace => Math.Max(pace, FirstSeasonEndStage)),
                (Tier, pace) =>
                    new Row(new { Season, Tier }).Holds(
                        [Gems(150 * Tier), Gold(Progress.Gold(pace, 3)), GrowthStones(Progress.GrowthStones(pace))],
                        "Reward"
                    )
            ),
        ];
}
