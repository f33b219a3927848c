namespace Fangfield.Server;

/// <summary>The personal timers of the deals that a stage win or a hero's level-up opens.</summary>
internal sealed class Deals(Database database, Tables tables, Clock clock) : Feature
{
    public override string[] Schema =>
        [
            $"""
                CREATE TABLE DealTimer (
                    {PlayerRecord.Owner}, ProductId INTEGER NOT NULL, StartDate TEXT NOT NULL, PRIMARY KEY (PlayerId, ProductId));
                """,
        ];

    [Post("v1/shop/GetMyShopHotDealList", OnlyReads = true)]
    public List<DealTimer> Of(Player player) => database.AllOf<DealTimer>(player);

    public bool IsRunning(Player player, ShopRow deal) =>
        Of(player)
            .Any(timer =>
                timer.ProductId == deal.ProductId
                && clock.Now <= timer.StartDate.AddHours(deal.EndTimer) + Clock.ClientSlack
            );

    /// <summary>Opens the deal of a stage or of a hero family, unless there is none, it is open or it was bought.</summary>
    public DealTimer? Start(Player player, int trigger)
    {
        ShopRow? deal = tables
            .Rows<ShopRow>()
            .FirstOrDefault(row => row.IsListed && row.EndTimer > 0 && row.StartStage == trigger);
        if (deal is null || IsRunning(player, deal) || IsBoughtUp(player, deal))
            return null;

        // Backdated: the client shows a deal only after its start, by a clock that may lag ours.
        var timer = new DealTimer
        {
            PlayerId = player.Id,
            ProductId = deal.ProductId,
            StartDate = clock.Now - Clock.ClientSlack,
        };
        database.Save(timer);
        return timer;
    }

    private bool IsBoughtUp(Player player, ShopRow deal) =>
        deal is { BuyLimit: > 0, ResetType: LimitReset.Never }
        && database
            .AllOf<Purchase>(player)
            .Any(bought => bought.ProductId == deal.ProductId && bought.BuyCount >= deal.BuyLimit);
}
