/*
 * Keeps the player's shop state: the raffle price, the passes that run for a time, what was bought
 * and the deal timers. The end dates are not stored but worked out from a start and a length on
 * each read, and the checks compare them with Now, so nothing has to switch a pass off. The Set
 * methods that take a dictionary replace the old one and keep the given object, not a copy. For
 * timed products, _IsProductTimerSale builds on ProductEndDate, which builds on ProductStartDate.
 */
namespace Fangfield.Game;

public sealed partial class PlayerManager
{
    /// <summary>The server sends dates up to this year for a timer that never started.</summary>
    private const int LastUnsetYear = 2000;

    public Action? OnVip { get; set; }

    /// <summary>The gold price of the ready screen's next draw.</summary>
    public int RafflePrice { get; private set; }

    public DateTime BattleBoosterStartDate { get; private set; }
    public int BattleBoosterMinutes { get; private set; }
    /// <summary>
    /// A start at 10:00 with 30 minutes ends at 10:30, and at 10:30 sharp the booster is already
    /// off, as the check below wants an end later than Now.
    /// </summary>
    public DateTime BattleBoosterEndDate => BattleBoosterStartDate.AddMinutes(BattleBoosterMinutes);
    public bool _IsBattleBooster => BattleBoosterEndDate > Now;

    public DateTime VipStartDate { get; private set; }
    public int VipDay { get; private set; }
    public DateTime VipEndDate => VipStartDate.AddDays(VipDay);
    public bool _IsVip => VipEndDate > Now;

    public DateTime DailyGemStartDate { get; private set; }
    public DateTime DailyGemEndDate => DailyGemStartDate.AddDays(Config.DailyGemPackageDay);
    public bool _IsDailyGem => DailyGemEndDate > Now;

    public DateTime Product1000001StartDate { get; private set; }
    public DateTime Product1000002StartDate { get; private set; }
    public DateTime Product1000003StartDate { get; private set; }

    public int SecretShopLine0Reset { get; private set; }
    public int SecretShopLine1Reset { get; private set; }
    public int SecretShopLine2Reset { get; private set; }
    public int SecretShopLine3Reset { get; private set; }

    public Dictionary<int, MyShopItem> MyShopItems { get; private set; } = [];
    public Dictionary<int, MyShopHotDealTimer> MyShopHotDealTimer { get; private set; } = [];
    public Dictionary<int, MyShopSecretItem> MyShopSecretItems { get; private set; } = [];
    public Dictionary<int, MyGemReturnItem> MyGemReturnItems { get; private set; } = [];

    /// <summary>
    /// DefaultIfEmpty supplies DateTime.MinValue when there are no items, because Max throws on an
    /// empty sequence of dates.
    /// </summary>
    public DateTime MyGemReturnItemLastDate =>
        MyGemReturnItems.Values.Select(day => day.CreatedAt).DefaultIfEmpty().Max();

    public void SetRafflePrice(int amount)
    {
        // Once at the maximum the price stays put, which also keeps the event below from being
        // sent again for it.
        if (RafflePrice == Config.RaffleMaxPrice)
            return;
        RafflePrice = amount;
        if (amount >= Config.RaffleMaxPrice)
            Services.Current.Analytics.Design("Raffle:ReachMaxPrice", ModeManager.getInstance.Mode1Stage);
    }

    public void SetBattleBoosterDate(DateTime start, int minutes) =>
        (BattleBoosterStartDate, BattleBoosterMinutes) = (start, minutes);

    public void SetVipStartDate(DateTime start, int vipDay) => (VipStartDate, VipDay) = (start, vipDay);

    public void SetDailyGemStartDate(DateTime start) => DailyGemStartDate = start;

    public int GetBuyCount(int productId) => MyShopItems.GetValueOrDefault(productId)?.BuyCount ?? 0;

    public void SetMyShopItems(Dictionary<int, MyShopItem> items) => MyShopItems = items;

    public void SetMyShopSecretItems(Dictionary<int, MyShopSecretItem> items) => MyShopSecretItems = items;

    public void SetMyShopHotDealTimers(Dictionary<int, MyShopHotDealTimer> timers) => MyShopHotDealTimer = timers;

    public void SetMyGemReturnItems(Dictionary<int, MyGemReturnItem> items) => MyGemReturnItems = items;

    /// <summary>
    /// Writing by key replaces the product's earlier timer, where Add would throw on the second
    /// one; null is ignored.
    /// </summary>
    public void AddMyShopHotDealTimer(MyShopHotDealTimer? item)
    {
        if (item is not null)
            MyShopHotDealTimer[item.ProductId] = item;
    }

    public int GetSecretShopLineReset(int line) =>
        line switch
        {
            0 => SecretShopLine0Reset,
            1 => SecretShopLine1Reset,
            2 => SecretShopLine2Reset,
            3 => SecretShopLine3Reset,
            _ => 0,
        };

    public DateTime ProductStartDate(int productId)
    {
        if (!DataManager.getInstance._ShopDatas.ContainsKey(productId))
            return DateTime.MinValue;
        // A hot deal timer's date goes before the three fixed properties. A product with neither
        // gets DateTime.MinValue, which the year check in _IsProductTimerSale turns down.
        return MyShopHotDealTimer.GetValueOrDefault(productId)?.StartDate
            ?? productId switch
            {
                1000001 => Product1000001StartDate,
                1000002 => Product1000002StartDate,
                1000003 => Product1000003StartDate,
                _ => DateTime.MinValue,
            };
    }

    /// <summary>
    /// EndTimer counts hours: 48 on a start of 1 May 10:00 gives 3 May 10:00. With 0, or for an
    /// unknown product, the end is DateTime.MinValue, so the product does not count as a timed
    /// sale.
    /// </summary>
    public DateTime ProductEndDate(int productId) =>
        DataManager.getInstance._ShopDatas.GetValueOrDefault(productId) is { EndTimer: not 0 } product
            ? ProductStartDate(productId).AddHours(product.EndTimer)
            : DateTime.MinValue;

    public bool _IsProductTimerSale(int productId)
    {
        var start = ProductStartDate(productId);
        return start.Year > LastUnsetYear && start < Now && Now <= ProductEndDate(productId);
    }
}
