/*
 * Decides whether a recommendation is due and, if so, shows one of four product windows in an
 * overlay. A caller passes a moment and a value to OpenPanel, which lets Prepare test the
 * conditions and fill the matching window. A null from Prepare ends the call with nothing changed
 * on screen. Otherwise the chosen window is activated, the others are hidden, and the UI manager
 * opens the overlay. The windows are built once and reused, so each opening overwrites what the
 * last one filled in.
 */
using static Fangfield.Game.PlayerManager;

namespace Fangfield.Game;

/// <summary>Recommends a product at a chosen moment. It lies over any screen, outside the stack, and sells nothing itself.</summary>
[Panel(eUIOverlay.ProductPopup)]
public sealed partial class UIProductPopup : UIPanel
{
    public UIProductPromotion _UIPromotion = null!;
    public UIProductVip _UIVip = null!;
    public UIProductUnlock _UIUnlock = null!;
    /// <summary>
    /// Prepare returns this window as it stands, whereas the other three are filled first.
    /// </summary>
    public UIProductFirstBuy _UIFirstBuy = null!;

    /// <summary>The names are also keys in saved data.</summary>
    public enum eType
    {
        None,
        PromotionStartFlow,
        PromotionBattleDefeat,
        PromotionArenaDefeat,
        PromotionVipArena,
        PromotionVipRateOver,
        PromotionBattleBooster,
        ProductUnlock,
        ProductUnlockStage,
        ProductUnlockLevelUp,
        FirstBuyReward,
    }

    /// <summary>
    /// Changes when OpenPanel succeeds. Closing does not reset it, so it keeps the last type shown.
    /// </summary>
    public eType _SelectType { get; private set; }

    /// <returns>False when the promotion is not due; one that is showing then stays as it is.</returns>
    public bool OpenPanel(eType type, int value)
    {
        // Must come before any change to the windows, because a refusal has to leave a showing
        // promotion alone. The tests can use up a flag, so do not call this just to ask whether
        // something is due.
        if (Prepare(type, value) is not { } view)
            return false;
        // The comparison is by reference. A further window has to be added here as well as in
        // Build, or it would never be switched off.
        foreach (var each in (UIProductView[])[_UIPromotion, _UIVip, _UIUnlock, _UIFirstBuy])
            each.SetActive(each == view);
        // Set before the overlay opens, so code that runs during opening already sees the new
        // type.
        _SelectType = type;
        UIManager.getInstance.OpenPanel(eUIOverlay.ProductPopup);
        return true;
    }

    public void ClosePanel() => UIManager.getInstance.ClosePanel(eUIOverlay.ProductPopup);

    public override bool OnBackKey()
    {
        ClosePanel();
        return true;
    }

    protected override IUiPart Build() =>
        Kit.Stack(
            _UIPromotion = Kit.Make<UIProductPromotion>(),
            _UIVip = Kit.Make<UIProductVip>(),
            _UIUnlock = Kit.Make<UIProductUnlock>(),
            _UIFirstBuy = Kit.Make<UIProductFirstBuy>()
        );

    // The order of the tests matters: one that reads a daily or once-only flag also uses it up.
    private UIProductView? Prepare(eType type, int value) =>
        type switch
        {
            eType.PromotionStartFlow when IsDailyChance(eConfirmType.PromotionStartFlow) => Promote(
                type,
                GetPromotionStartFlowId()
            ),
            eType.PromotionBattleDefeat
            or eType.PromotionArenaDefeat when IsDailyChance(eConfirmType.PromotionDefeat) => Promote(
                type,
                GetPromotionDefeatId()
            ),
            eType.PromotionVipArena when IsVipChance(type) => _UIVip.Fill(type),
            eType.PromotionVipRateOver when IsVipChance(type) && IsAlreadyPurchaseVip() => _UIVip.Fill(type),
            eType.PromotionBattleBooster
                when IsPromotionBattleBooster() && !IsActiveShopPopup() && IsFirstPopup(type) => PromoteBooster(),
            eType.ProductUnlockStage => Announce(GetHotDealUnlockId()),
            eType.ProductUnlockLevelUp => Announce(value),
            eType.FirstBuyReward => _UIFirstBuy,
            _ => null,
        };

    /// <summary>
    /// Id 0 means there is no product to recommend. The null travels up through Prepare and makes
    /// OpenPanel return false.
    /// </summary>
    private UIProductPromotion? Promote(eType type, int productId) =>
        productId == 0 ? null : _UIPromotion.Fill(type, productId);

    /// <summary>
    /// The id comes from GetHotDealUnlockId for a stage, but straight from OpenPanel's value for a
    /// level-up.
    /// </summary>
    private UIProductUnlock? Announce(int productId) => productId == 0 ? null : _UIUnlock.Fill(productId);

    private UIProductPromotion? PromoteBooster()
    {
        var view = Promote(eType.PromotionBattleBooster, FirstOf(ShopData.FirstBoosterDeal));
        // Marks the key that the PromotionStartFlow arm tests, and does so only when a booster
        // deal was found.
        if (view is not null)
            Player.SetSaveDailyStop(eConfirmType.PromotionStartFlow, true);
        return view;
    }
}
