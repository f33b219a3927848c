/*
 * Supplies the tables behind random draws: the odds of each draw, the waiting times of the two
 * boxes and the prices of the raffle's batches. Tables() builds each row through Odds, Box or
 * Batch. The first two only lay out the figures passed to them, while Batch works its price out
 * from Progress.TopDrawPrice, so a change there moves every raffle price.
 */
namespace Fangfield.Content;

/// <summary>The odds of every draw, the boxes' waiting times and the raffle's batches.</summary>
public sealed class DrawTables : ITableSource
{
    private const int CardsPerBox = 1;

    private static readonly int[] RaffleStars = [1, 2, 3];
    private static readonly int[] RaffleCounts = [1, 3, 5];

    /// <summary>
    /// In each odds row the unit and hero figures add up to 1 together: ShamanChance has 0.77 for
    /// units and 0.23 for heroes. The upgrade chance stands outside that sum.
    /// </summary>
    public IEnumerable<Table> Tables() =>
        [
            new(
                "ChanceCard",
                [
                    Odds("RaffleChance", units: [0.55, 0.3, 0.12, 0.03], heroes: [0, 0, 0]),
                    Odds("UnitBoxChance", units: [0.4, 0.36, 0.19, 0.05], heroes: [0, 0, 0], upgrade: 0.15),
                    Odds("HeroBoxChance", units: [0, 0, 0, 0], heroes: [0.58, 0.3, 0.12]),
                    Odds("ShamanChance", units: [0, 0.42, 0.27, 0.08], heroes: [0.13, 0.07, 0.03]),
                ]
            ),
            new(
                "BoxInfo",
                [
                    Box("UnitBox", firstWait: 1, longestWait: 60, minutePrice: 40),
                    Box("HeroBox", firstWait: 1, longestWait: 120, minutePrice: 1),
                ]
            ),
            new("RaffleSummon", from stars in RaffleStars from count in RaffleCounts select Batch(stars, count)),
        ];

    /// <summary>
    /// Both arrays run from the lowest grade up, and heroes start at Rare. Fewer than four units or
    /// three heroes throws, and extra entries would be dropped silently.
    /// </summary>
    private static Row Odds(string Key, double[] units, double[] heroes, double upgrade = 0) =>
        new(
            new
            {
                Key,
                Unit_Common = units[0],
                Unit_Rare = units[1],
                Unit_Epic = units[2],
                Unit_Legendary = units[3],
                Hero_Rare = heroes[0],
                Hero_Epic = heroes[1],
                Hero_Legendary = heroes[2],
                UpgradeChance = upgrade,
            }
        );

    /// <summary>Times are minutes. A minute costs gold for the unit box and gems for the hero box.</summary>
    private static Row Box(string Name, int firstWait, int longestWait, int minutePrice) =>
        new(
            new
            {
                Name,
                InitialUnlockTime = firstWait,
                UnlockTimeMultiplier = 1.2,
                MaxUnlockTime = longestWait,
                UnlockValue = CardsPerBox,
                ValuePerMin = minutePrice,
                DailyAdCount = 4,
                InitialAdCutTime = 15,
                AdCutTimeMultiplier = 2,
            }
        );

    /// <summary>A card costs the draws that would merge into it, less a little for each step up in size.</summary>
    private static Row Batch(int stars, int count)
    {
        // One card of 1 star gets no discount; five cards of 3 stars get 0.1 + 0.05 = 0.15.
        var discount = 0.025 * (count - 1) + 0.025 * (stars - 1);
        // The shift doubles the draws for each star above the first. Five cards of 3 stars count
        // as 5 << 2 = 20 draws, and cost 20 * 0.85 = 17 times the top draw price before rounding.
        var price = Progress.Round(Progress.TopDrawPrice * (count << (stars - 1)) * (1 - discount));
        return new(
            new
            {
                RaffleStar = stars,
                RaffleCount = count,
                RafflePrice = price,
            }
        );
    }
}
