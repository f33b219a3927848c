using static Fangfield.Content.Reward;

namespace Fangfield.Content;

/// <summary>What the secret store may offer: place 0 is its bonus slot, and 1 to 3 are the places of each line.</summary>
public sealed class SecretStoreTable : ITableSource
{
    private const int FirstId = 1100001;

    /// <summary>Mystic stones for a card of level 2, by grade.</summary>
    private static readonly int[] CardPrices = [30, 50, 100, 200];

    /// <summary>Mystic stones for a hero, by grade.</summary>
    private static readonly int[] HeroPrices = [0, 150, 280, 500];

    public IEnumerable<Table> Tables() =>
        [Table.Numbered("ShopSecret", FirstId, Offers(), (ProductId, offer) => new Row(
                        new
                        {
                            ProductId,
                            Status = 1,
                            offer.Place,
                        }
                    ).Costs(offer.Price).Holds([offer.Item]))];

    private static IEnumerable<(int Place, Reward Item, Reward Price)> Offers() =>
        [
            (0, MysticStones(60), Gold(15000)),
            (0, MysticStones(150), Gems(80)),
            (0, ShamanTickets(2), Gold(8000)),
            (1, GrowthStones(40), MysticStones(50)),
            (1, Gold(12000), MysticStones(60)),
            (1, ShamanTickets(1), MysticStones(40)),
            (1, HornTickets(1), MysticStones(25)),
            (1, EggTickets(1), MysticStones(45)),
            (1, GoldBoosters(3), Gems(60)),
            .. Roster.Units.Select(unit => (2, Cards(unit, level: 2), MysticStones(CardPrices[(int)unit.Grade]))),
            .. Roster.Heroes.Select(hero => (3, Cards(hero), MysticStones(HeroPrices[(int)hero.Grade]))),
        ];
}
