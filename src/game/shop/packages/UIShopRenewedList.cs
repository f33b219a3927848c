/*
 * Adds a renewal period to a product list: the title gets a countdown, and the cells word their
 * buy limits by the same period. A derived class must build its title through TitleWithCountdown,
 * because OnUpdate writes to the label made there.
 */
namespace Fangfield.Game;

/// <summary>A section whose buy limits are renewed each day, week or month, with a countdown to then.</summary>
public abstract class UIShopRenewedList<TCell>(int firstId, UIShopIAPContent.eBuyLimit period)
    : UIShopProductList<TCell>(firstId)
    where TCell : UIShopIAPContent, new()
{
    private Label _RemainDateText = null!;

    protected Plate TitleWithCountdown(Tone tone, string icon, string term) =>
        ShopKit.Title(
            tone,
            icon,
            term,
            ShopKit.Timer(
                _RemainDateText = Kit.Label(TextSize.Small)
                    .Wide(period == UIShopIAPContent.eBuyLimit.Buy_Daily ? 220f : 300f)
            ),
            ShopKit.InfoButton(() => Translation.Get("Shop/RandomD_Exp"))
        );

    protected override void RefreshCells()
    {
        // Set before the base refresh, since a cell words its limit from this type while it
        // refreshes.
        Cells.ForEach(cell => cell._BuyLimitType = period);
        base.RefreshCells();
    }

    /// <summary>
    /// The daily text leaves out whole days. Any period but daily and weekly counts down to the
    /// month's renewal, Buy_Account included.
    /// </summary>
    protected override void OnUpdate() =>
        _RemainDateText.Text = period switch
        {
            UIShopIAPContent.eBuyLimit.Buy_Daily => Countdowns.GetHMSTimer(DailyTimeManager.GetDailyRemainTime()),
            UIShopIAPContent.eBuyLimit.Buy_Week => Countdowns.GetDHMSTimer(DailyTimeManager.GetWeekRemainTime()),
            _ => Countdowns.GetDHMSTimer(DailyTimeManager.GetMonthRemainTime()),
        };
}
