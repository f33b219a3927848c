using static Fangfield.Content.Reward;

namespace Fangfield.Content;

/// <summary>The daily deals. Each day the server picks one row for each place, by weight.</summary>
public sealed class DailyDealTable : ITableSource
{
    public const int BoosterMinutes = 30;

    private const int FirstId = 800001;

    /// <summary>By grade: the cards in a deal, and its price.</summary>
    private static readonly (int Cards, Reward Price)[] CardDeals =
    [
        (4, Gold(3000)),
        (3, Gold(5000)),
        (2, Gems(100)),
        (1, Gems(140)),
    ];

    public IEnumerable<Table> Tables() => [Table.Numbered("ShopDaily", FirstId, Deals(), (ProductId, deal) => new Row(
                        new
                        {
                            ProductId,
                            Status = 1,
                            deal.Name,
                            ResetType = Reset.Daily,
                            BuyLimit = deal.Limit,
                            deal.Place,
                            Percentage = deal.Weight,
                        }
                    ).Costs(deal.Price).Holds([deal.Reward]))];

    private static IEnumerable<Deal> Deals() =>
        [
            new("FreeGems", 1, Gems(20), Nothing, Limit: 8, Weight: 60),
            new("FreeGold", 1, Gold(1500), Nothing, Limit: 8, Weight: 40),
            // The game's lesson on the booster takes this one by its id, 800003.
            new("FreeBooster", 2, Reward.BoosterMinutes(BoosterMinutes), Nothing, Limit: 8),
            .. from family in Roster.Units
            let deal = CardDeals[(int)family.Grade]
            select new Deal(family.Name, 3 + (int)family.Grade, Cards(family, deal.Cards), deal.Price),
        ];

    private sealed record Deal(string Name, int Place, Reward Reward, Reward Price, int Limit = 1, int Weight = 10);
}
