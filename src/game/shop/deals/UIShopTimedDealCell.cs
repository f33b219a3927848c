/*
 * Gives a timed deal its countdown and badge, counted to the player's own end date for the
 * product. A subclass has to place Timer() in its Build, because Refresh and OnUpdate write to the
 * controls created there.
 */
namespace Fangfield.Game;

/// <summary>A deal that lasts for as long as the player's own timer runs.</summary>
public abstract class UIShopTimedDealCell : UIShopIAPContent
{
    public const string AlertName = nameof(UIProductPopup.eType.ProductUnlock);

    public Label _RemainDateText = null!;
    public UIAlert _Alert = null!;

    public static string AlertOf(int productId) => $"{AlertName}_{productId}";

    public override void Refresh()
    {
        base.Refresh();
        _Alert.SetAlert(AlertManager.getInstance.IsAlertCondition(AlertOf(_ProductId)));
    }

    protected UiNode Timer() =>
        Kit.Row(
            8f,
            ShopKit.Timer(_RemainDateText = Kit.Label(TextSize.Small).Wide(220f)),
            Kit.Stack(_Alert = Kit.Badge()).Sized(0f, 40f)
        );

    protected override void OnUpdate()
    {
        _RemainDateText.Text = Countdowns.GetHMSTimer(
            PlayerManager.getInstance.ProductEndDate(_ProductId) - ServerManager.getInstance._DateTimeNow
        );
        if (IsSale())
            return;
        // The deal has run out: the cell updates itself, then the shop section around it, if there
        // is one.
        Refresh();
        Node.GetInParents<UIShopContent>()?.Refresh();
    }
}
