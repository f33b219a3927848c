/*
 * Shows a limited package and, on update, rewrites the time left until Product.EndDate or hides
 * the timer.
 */
namespace Fangfield.Game;

/// <summary>A limited package, with a countdown if it has a sale window.</summary>
public sealed class UIShopLimitedDealCell : UIShopIAPContent
{
    private Plate _RemainDateTimer = null!;
    private Label _RemainDateText = null!;

    /// <summary>
    /// DateTime.MinValue stands for an unset date. Both dates must be set, so a row with a start
    /// but no end shows no countdown.
    /// </summary>
    public bool IsTimer() => Product.StartDate != DateTime.MinValue && Product.EndDate != DateTime.MinValue;

    protected override IUiPart Build() =>
        Banner(Tone.Main, _RemainDateTimer = ShopKit.Timer(_RemainDateText = Kit.Label(TextSize.Small)).Hidden());

    protected override void OnUpdate()
    {
        _RemainDateTimer.SetActive(IsTimer());
        if (IsTimer())
            _RemainDateText.Text = Countdowns.GetDHMSTimer(Product.EndDate - ServerManager.getInstance._DateTimeNow);
    }
}
