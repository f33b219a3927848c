/*
 * Keeps a player's whole stock as one list of slots under a daily key, with a separate reroll
 * count for each line. Offer deals the list when the day has none yet. Buy and Reroll load it
 * through Offer, change it and write it back whole with daily.Set, which is what makes a sale or a
 * new line last.
 */
namespace Fangfield.Server;

/// <summary>Three lines of three slots and a bonus slot, dealt daily. A slot sells once; a line can be dealt again.</summary>
internal sealed class SecretStore(
    Tables tables,
    Clock clock,
    Daily daily,
    Random random,
    Roster roster,
    Wallet wallet,
    Rewards rewards
) : Feature
{
    private const string Stock = "SecretStore.Stock";
    private const int BonusLine = 0;
    private const int LastLine = 3;
    private static readonly int[] Lines = [BonusLine, 1, 2, LastLine];

    public Dictionary<string, int> Rerolls(Player player) =>
        Lines.ToDictionary(line => $"SecretShopLine{line}Reset", line => daily.Count(player, RerollsOf(line)));

    /// <summary>
    /// Only the three ordinary lines may start with empty slots; the bonus line is dealt without
    /// gaps.
    /// </summary>
    [Post("v1/shop/GetSecretShop")]
    public List<Slot> Offer(Player player) =>
        daily.Get(
            player,
            Stock,
            () => Lines.SelectMany(line => Deal(player, line, mayHaveGaps: line != BonusLine)).ToList()
        );

    [Post("v1/shop/GetMySecretShopItemList")]
    public List<Slot> Bought(Player player) => Offer(player).FindAll(slot => slot.IsSold);

    [Post("v1/shop/BuySecretShop")]
    public object Buy(Player player, int line, int place)
    {
        List<Slot> stock = Offer(player);
        // Slots are found by line and place and never by position, because a reroll moves its line
        // to the end of the list.
        Slot slot =
            stock.Find(each => each.Line == line && each.Place == place) ?? throw new Refusal(ResultCode.NotFound);
        Refusal.Unless(!slot.IsSold, ResultCode.OverBuyLimit);
        var product = tables.Row<SecretRow>(row => row.ProductId == slot.ProductId);
        int price = wallet.Spend(player, product.Price);
        // The slot is an element of the loaded list, so marking it changes the list that the next
        // line stores. This follows Spend, which throws on a shortfall and leaves the slot unsold.
        slot.IsSold = true;
        daily.Set(player, Stock, stock);
        return rewards.Grant(player, product.Reward).With(new { UseAsset = price });
    }

    /// <summary>The bonus line is dealt again for a video, the others for gems. What was paid for has no empty slot.</summary>
    [Post("v1/shop/ResetSecretShop")]
    public object Reroll(Player player, [Range(BonusLine, LastLine)] int line)
    {
        // Each line has its own count against the same cap, so rerolling one leaves the others'
        // chances as they were.
        daily.Use(player, RerollsOf(line), tables.Config.SecretShop_MaxResetCount);
        // For the bonus line this is a price of 0 gems, which the wallet treats as empty: it takes
        // nothing and returns 0.
        int price = wallet.Spend(player, Reward.Gem(line == BonusLine ? 0 : tables.Config.SecretShop_ResetPrice));
        // The other lines keep their slots, sold ones included. The new line's slots begin unsold,
        // so a product bought there before may be dealt and sold again.
        List<Slot> stock =
        [
            .. Offer(player).Where(slot => slot.Line != line),
            .. Deal(player, line, mayHaveGaps: false),
        ];

        // "UsetAsset" is how the client spells it.
        return new
        {
            Shop = Rerolls(player),
            UsetAsset = price,
            ShopSecretList = daily.Set(player, Stock, stock),
        };
    }

    private static string RerollsOf(int line) => $"SecretStore.Rerolls{line}";

    private IEnumerable<Slot> Deal(Player player, int line, bool mayHaveGaps) =>
        from product in roster.Offerable(player, tables.Rows<SecretRow>(), row => row.Reward)
        where product.IsListed && (product.Place == 0) == (line == BonusLine)
        group product by product.Place into place
        orderby place.Key
        let isEmpty = mayHaveGaps && random.Chance(tables.Config.SecretShop_EmptyPercent / 100d)
        select new Slot(line, place.Key, isEmpty ? 0 : random.Pick([.. place]).ProductId, clock.Now);

    /// <summary>Product 0 is an empty slot.</summary>
    public sealed record Slot(int Line, int Place, int ProductId, DateTime CreatedAt)
    {
        public bool IsSold { get; set; }
    }
}
