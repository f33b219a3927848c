/*
 * Sells a product that Shop or DailyDeals has already found to be on sale, and answers how often
 * it was bought. No step resets the counts: a record older than CountedSince is ignored when read,
 * and the next sale starts from a fresh record under the same key.
 */
namespace Fangfield.Server;

/// <summary>The till of the shop page and the daily deals: limit, price and purchase record.</summary>
internal sealed class Purchases(Database database, Tables tables, Clock clock, Wallet wallet, Rewards rewards) : Feature
{
    private const int DaysPerWeek = 7;

    public override string[] Schema =>
        [
            $"""
                CREATE TABLE Purchase (
                    {PlayerRecord.Owner}, ProductId INTEGER NOT NULL, BuyCount INTEGER NOT NULL, ShopDate TEXT NOT NULL,
                    PRIMARY KEY (PlayerId, ProductId));
                """,
        ];

    /// <summary>A record from before its limit's reset is left out, since the client applies no period of its own.</summary>
    [Post("v1/shop/GetMyShopItemList", OnlyReads = true)]
    public List<Purchase> Of(Player player) =>
        database.AllOf<Purchase>(player).FindAll(purchase => purchase.ShopDate >= CountedSince(purchase.ProductId));

    public Purchase Of(Player player, int productId) =>
        Of(player).Find(purchase => purchase.ProductId == productId)
        ?? new Purchase { PlayerId = player.Id, ProductId = productId };

    /// <summary>
    /// The limit is checked against the count since the last reset, where 0 means no limit. The
    /// members of the reply are evaluated in order, so the price is taken before the goods are
    /// granted, and a shortfall throws before Grant runs.
    /// </summary>
    public object Sell(Player player, ProductRow product, params Reward[] goods)
    {
        Purchase purchase = Of(player, product.ProductId);
        Refusal.Unless(product.BuyLimit == 0 || purchase.BuyCount < product.BuyLimit, ResultCode.OverBuyLimit);
        purchase.BuyCount++;
        purchase.ShopDate = clock.Now;
        database.Save(purchase);
        return new { UseAsset = wallet.Spend(player, product.Price), BuyItemList = rewards.Grant(player, goods) };
    }

    /// <summary>
    /// Gives the moment from which purchases count. Monthly steps back to the first: on the 17th it
    /// adds 1 - 17 = -16 days. Without a reset type, a shop product counts from the start of its
    /// sale window; a daily deal, a product without a window or an unknown id counts from
    /// Clock.Never.
    /// </summary>
    private DateTime CountedSince(int productId)
    {
        ProductRow? product = tables
            .Rows<ShopRow>()
            .Concat<ProductRow>(tables.Rows<DailyDealRow>())
            .FirstOrDefault(row => row.ProductId == productId);
        return product?.ResetType switch
        {
            LimitReset.Daily => clock.Today,
            LimitReset.Weekly => Period.At(clock.Now, DaysPerWeek).Start,
            LimitReset.Monthly => clock.Today.AddDays(1 - clock.Today.Day),
            _ => (product as ShopRow)?.WindowAt(clock.Now)?.Start ?? Clock.Never,
        };
    }
}
