/*
 * Supplies the shop's products, the daily payments of the gem return and the VIP settings.
 * Products() lists the goods as Product records, and ToRow() turns each into a table row. The gem
 * return is spread over two tables: its price and description arguments come from Products(), its
 * payments from GemReturn(), and GemReturnId and GemReturnDays hold the two together.
 */
using static Fangfield.Content.Reward;

namespace Fangfield.Content;

/// <summary>
/// The shop's products. Only those with a price can be bought: the game takes no payments, so the rest are there to be
/// looked at, and few of them can raise a promotion.
/// </summary>
public sealed class ShopTables : ITableSource
{
    private const int GemReturnId = 200001;
    private const int GemReturnPrice = 500;
    /// <summary>
    /// The number of the last day, not the count of payments: days run from 0 to 7, which makes
    /// eight.
    /// </summary>
    private const int GemReturnDays = 7;

    /// <summary>
    /// The range variable is written Day because the anonymous object takes its column name from
    /// it.
    /// </summary>
    public IEnumerable<Table> Tables() =>
        [
            new("Shop", Products().Select(product => product.ToRow())),
            new(
                "GemReturn",
                from Day in Enumerable.Range(0, GemReturnDays + 1)
                select new Row(
                    new
                    {
                        ProductTargetId = GemReturnId,
                        Status = 1,
                        Day,
                    }
                ).Holds(GemReturn(Day))
            ),
            Table.OfSettings(
                "VipConfig",
                new
                {
                    BattleSpeed = 2,
                    DayAdSkipTicket = 5,
                    DayGem = 50,
                    ReducedBoxUnlockTime = 1,
                    TimeRewardMultiply = 1,
                }
            ),
        ];

    /// <summary>
    /// Day 0 pays 200 gems, days 1 to 6 pay 150 each with growth stones that rise by 10 a day (30
    /// on day 3), and day 7 pays 400 with a hero box. Gems must stay first in each array, because
    /// the product's description adds up the amounts of the first rewards only.
    /// </summary>
    private static Reward[] GemReturn(int day) =>
        day switch
        {
            0 => [Gems(200)],
            GemReturnDays => [Gems(400), HeroBoxes(1)],
            _ => [Gems(150), GrowthStones(10 * day)],
        };

    /// <summary>
    /// Ids are written out by hand, so a new product needs one that is not yet taken. The gem
    /// return's second argument is computed from its payments, 200 + 6 * 150 + 400 = 1500, and so
    /// follows any change to them. WeekOfHaste lasts 7 * 24 * 60 = 10080 minutes.
    /// </summary>
    private static IEnumerable<Product> Products() =>
        [
            new(700001, "GoldPouch", Gold(3000)) { Price = Gems(50) },
            new(700002, "GoldSack", Gold(20000)) { Price = Gems(280) },
            new(700003, "GoldHoard", Gold(100000)) { Price = Gems(1200) },
            new(GemReturnId, "GemReturn")
            {
                Price = Gems(GemReturnPrice),
                Limit = 1,
                HasDescription = true,
                Arguments =
                [
                    GemReturnDays,
                    Enumerable.Range(0, GemReturnDays + 1).Sum(day => GemReturn(day)[0].Amount),
                ],
            },
            new(600001, "GemPouch", Gems(300)),
            new(600002, "GemSack", Gems(1600)),
            new(600003, "GemHoard", Gems(7000)),
            new(900001, "Vip", Gems(300), VideoSkips(5)),
            new(900003, "EverydayGem", Gems(300)),
            // Gone before wave survival opens, whose lesson would else be followed by a promotion for it.
            new(900004, "WeekOfHaste", BoosterMinutes(7 * 24 * 60), GoldBoosters(10))
            {
                Limit = 1,
                LastStage = Unlocks.WaveSurvival - 1,
            },
            new(100001, "ChiefsPack", Cards(Roster.Tricera), Gems(500), Gold(10000)) { Limit = 1, Value = 300 },
            new(300001, "VideoSkips", VideoSkips(30)),
            new(400301, "FirstStep", Gems(200), UnitBoxes(2)) { Limit = 1 },
            new(400302, "SecondStep", Gems(500), HeroBoxes(2)) { Limit = 1 },
            new(500101, "HeroBundle", RandomHeroes(5)) { Limit = 1, Reset = Reset.Weekly },
            new(500201, "RareBundle", RandomUnits(Grade.Rare, 10)) { Limit = 1, Reset = Reset.Daily },
            new(500202, "EpicBundle", RandomUnits(Grade.Epic, 6)) { Limit = 1, Reset = Reset.Daily },
            new(500203, "LegendaryBundle", RandomUnits(Grade.Legendary, 3)) { Limit = 1, Reset = Reset.Daily },
            new(
                500302,
                "Premium",
                Gems(2000),
                HeroBoxes(3),
                UnitBoxes(5),
                Gold(50000),
                GrowthStones(300),
                ShamanTickets(10),
                GoldBoosters(10)
            )
            {
                Limit = 1,
                Reset = Reset.Monthly,
            },
            new(1000001, "Milestone", Cards(Roster.Champion, 2), Gems(500))
            {
                Limit = 1,
                Trigger = 101,
                Hours = 2,
                Value = 400,
            },
            new(1000101, "RisingStar", Cards(Roster.Tyrano, 3), GrowthStones(200))
            {
                Limit = 1,
                Trigger = Roster.Tyrano.Index,
                Hours = 2,
                Value = 400,
            },
        ];

    /// <param name="Name">Forms the title's term, "Shop/Product_{Name}".</param>
    private sealed record Product(int Id, string Name, params Reward[] Rewards)
    {
        /// <summary>
        /// Left at its default by a product without a price, and handed to Costs in that state.
        /// </summary>
        public Reward Price { get; init; }
        public int Limit { get; init; }
        /// <summary>
        /// Never unless set, because that is the enum's zero member; putting another member first
        /// would change the products that leave this out.
        /// </summary>
        public Reset Reset { get; init; }
        /// <summary>
        /// When true, the row names the term "Shop/Product_{Name}_Exp", which the texts must then
        /// define; otherwise the description column is empty.
        /// </summary>
        public bool HasDescription { get; init; }
        /// <summary>
        /// The position decides the column: the first value goes to LocalKey0, the second to
        /// LocalKey1.
        /// </summary>
        public int[] Arguments { get; init; } = [];

        /// <summary>The percentage on the value badge; 0 for no badge.</summary>
        public int Value { get; init; }

        /// <summary>The stage, or the hero whose level-up, starts the player's own timer of <see cref="Hours"/>.</summary>
        public int Trigger { get; init; }
        public int Hours { get; init; }

        /// <summary>0 for a product that stays on sale.</summary>
        public int LastStage { get; init; }

        /// <summary>
        /// Writes the fixed columns first, then one column per argument, and last the price and the
        /// rewards. Zero in Value becomes an empty text, while zeros in Limit, Trigger, LastStage
        /// and Hours are written as they are.
        /// </summary>
        public Row ToRow()
        {
            var row = new Row(
                new
                {
                    ProductId = Id,
                    Status = 1,
                    Name,
                    LocalTitle = $"Shop/Product_{Name}",
                    LocalDescription = HasDescription ? $"Shop/Product_{Name}_Exp" : "",
                    ValuableKey = Value == 0 ? "" : $"{Value}",
                    ResetType = Reset,
                    BuyLimit = Limit,
                    StartStage = Trigger,
                    EndStage = LastStage,
                    EndTimer = Hours,
                }
            );
            // The result of With is not kept, so this relies on With changing the row itself. The
            // gem return gets "7" and "1500" here, and a product without arguments gets no such
            // columns.
            foreach (var (slot, argument) in Arguments.Index())
                row.With($"LocalKey{slot}", $"{argument}");
            return row.Costs(Price).Holds(Rewards);
        }
    }
}
