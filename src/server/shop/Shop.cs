/*
 * Decides whether a product of the shop page may be bought now by this player, and hands the sale
 * to Purchases. It also writes the current sale windows into the shop table, so that the dates
 * shown come from the same WindowAt that Buy consults.
 */
namespace Fangfield.Server;

/// <summary>The products of the shop page. Nothing is sold for money, so a product without a price is not for sale.</summary>
internal sealed class Shop(Database database, Tables tables, Clock clock, Purchases purchases, Deals deals)
    : Feature,
        IRollingTables
{
    /// <summary>
    /// An id divided by this gives its kind: 400003 is kind 4, a step, and needs 400002 to be
    /// bought first, while 400001 begins a chain. As purchases from before a reset don't count, the
    /// earlier step must then be bought again.
    /// </summary>
    private const int ProductsPerKind = 100_000;
    private const int StepUpKind = 4;

    /// <summary>
    /// Joins each row's window number, left blank where there is no window, as in "3,,7", so the
    /// text changes when a row enters another window.
    /// </summary>
    public string Edition => string.Join(",", tables.Rows<ShopRow>().Select(row => row.WindowAt(clock.Now)?.Number));

    public IEnumerable<(string, IEnumerable<object>)> Roll() =>
        [
            (
                Tables.NameOf<ShopRow>(),
                tables.Rewrite<ShopRow>(row =>
                    row.WindowAt(clock.Now) is { } window
                        ? new { StartDate = window.Start, EndDate = window.End }
                        : new { }
                )
            ),
        ];

    [Post("v1/shop/BuyShop")]
    public object Buy(Player player, int productId)
    {
        var product = tables.Row<ShopRow>(row => row.ProductId == productId);
        Refusal.Unless(IsOnSale(player, product), ResultCode.NotOnSale);
        Refusal.Unless(!IsBehindEarlierStep(player, productId), ResultCode.NotCleared);
        return purchases.Sell(player, product, product.Rewards);
    }

    /// <summary>
    /// The negated comparison matters: without a window it compares with null, which is false, so
    /// the product stays on sale. Written as Start &lt;= now, it would refuse those products. An
    /// EndStage or EndTimer of 0 sets no bound.
    /// </summary>
    private bool IsOnSale(Player player, ShopRow product) =>
        product.IsListed
        && !product.Price.IsEmpty
        && !(product.WindowAt(clock.Now)?.Start > clock.Now)
        && (product.EndStage == 0 || database.StageOf(player) <= product.EndStage)
        && (product.EndTimer == 0 || deals.IsRunning(player, product));

    /// <summary>A chain of steps begins at an id that ends in 1.</summary>
    private bool IsBehindEarlierStep(Player player, int productId) =>
        productId / ProductsPerKind == StepUpKind
        && productId % 10 != 1
        && purchases.Of(player, productId - 1).BuyCount == 0;
}
