/*
 * Runs one request at a time from question to answer. A caller sets the actions with
 * SetPopupAction and then the cost with SetProduct or SetProductId; that order matters, since
 * Refresh may purchase or cancel at once without opening. An open popup ends in Purchase, in
 * CancelButton or in OnDisable. OnCancel is emptied before an answer is given, so a later path
 * finds nothing to call.
 */
using static Fangfield.Game.PlayerManager;

namespace Fangfield.Game;

/// <summary>
/// Asks before any spend, and spends nothing itself. Each request is answered exactly once: by its purchase action,
/// or else by its cancel action, however the popup ends.
/// </summary>
[Panel(eUIOverlay.CostConfirm)]
public sealed partial class UICostConfirm : UIPanel
{
    private static readonly PanelId[] FarFromShop =
    [
        eUIInGame.Ready,
        eUIInGame.Battle,
        eUIInGame.Result,
        eUIInGame.Barrack,
        eUIInGame.UnitStat,
        eUIOverlay.Raffle,
        eUIOverlay.ProductPopup,
    ];

    private Action? OnProductPurchaseAction;
    private Action? OnBundlePurchaseAction;
    private Action? OnConfirmButtonAction;
    private Action? OnCancel;
    /// <summary>
    /// True only while ShowOnTop runs, so that OnDisable does not cancel the request being opened.
    /// </summary>
    private bool _isOpening;

    public eConfirmType Type { get; private set; }
    public RewardData[] Cost { get; private set; } = [];
    public RewardData[] Product { get; private set; } = [];

    public static bool UseDailyStop(eConfirmType type) =>
        type
            is eConfirmType.LegionUpgrde
                or eConfirmType.LegionMerge
                or eConfirmType.ShopMagicShaman
                or eConfirmType.Draw
                or eConfirmType.IceBreak;

    /// <summary>Whether a shortcut into the shop may be offered from here.</summary>
    public static bool IsConfirmActive() => !FarFromShop.Any(UIManager.getInstance.IsAddedPanel);

    public void SetPopupAction(Action? productPurchase, Action? bundlePurchase, Action? confirmClick, Action? cancel)
    {
        AnswerWithCancel();
        (OnProductPurchaseAction, OnBundlePurchaseAction, OnConfirmButtonAction, OnCancel) = (
            productPurchase,
            bundlePurchase,
            confirmClick,
            cancel
        );
    }

    public void SetProduct(RewardData cost, RewardData[]? products, eConfirmType type) =>
        SetProduct([cost], products, type);

    public void SetProduct(RewardData[] cost, RewardData[]? products, eConfirmType type)
    {
        // The tick is saved under Type, so this must run before Type changes.
        StoreDailyStop();
        (Cost, Product, Type) = (cost, products ?? [], type);
        Refresh();
    }

    /// <summary>
    /// The Shop table is searched first, then ShopDaily. An id in neither opens nothing and drops
    /// the cancel action uncalled.
    /// </summary>
    public void SetProductId(int productId, eConfirmType type)
    {
        if (DataManager.getInstance._ShopDatas.TryGetValue(productId, out var product))
            SetProduct(product.Price, product.Reward, type);
        else if (DataManager.getInstance._ShopDailyDatas.TryGetValue(productId, out var deal))
            SetProduct(deal.Price, [deal.Reward_0], type);
        else
            OnCancel = null;
    }

    public bool IsNotEnoughCost() => Cost.Any(IsShortOf);

    /// <summary>
    /// There are three outcomes: in the tutorial a lack ends with a warning and the cancel action;
    /// an affordable request in the tutorial, or of a type silenced for the day, is purchased at
    /// once; any other is shown.
    /// </summary>
    public void Refresh()
    {
        bool isShort = IsNotEnoughCost();
        bool isInTutorial = !TutorialManager.getInstance.IsFirstRunOver;
        if (isInTutorial && isShort)
        {
            UIFactory.getInstance.CreateWarning(Translation.Get("Shop/Popup_NotEnough"));
            AnswerWithCancel();
        }
        else if (!isShort && (isInTutorial || (UseDailyStop(Type) && Player.GetSaveDailyStop(Type))))
            Purchase();
        else
        {
            ShowRequest(isShort);
            OpenPanel();
        }
    }

    public void Purchase()
    {
        // The purse is read again at the tap, so gold gained while the popup was open turns the
        // confirm into a purchase.
        var answer = IsNotEnoughCost() ? OnConfirmButtonAction + OnCancel : OnProductPurchaseAction;
        (OnProductPurchaseAction, OnConfirmButtonAction, OnCancel) = (null, null, null);
        // The fields are emptied first because closing can reach OnDisable, which would otherwise
        // cancel what was just confirmed. The answer runs last, so it may set up a new request.
        ClosePanel();
        answer?.Invoke();
    }

    public void CancelButton()
    {
        ClosePanel();
        AnswerWithCancel();
    }

    public void OpenPanel()
    {
        _isOpening = true;
        ShowOnTop();
        _isOpening = false;
    }

    public void ClosePanel()
    {
        StoreDailyStop();
        // A request settled without opening also comes here; the check keeps it from closing
        // another panel.
        if (UIManager.getInstance._PanelIdx == eUIOverlay.CostConfirm)
            Return();
    }

    public override bool OnBackKey()
    {
        CancelButton();
        return true;
    }

    protected override void OnDisable()
    {
        // A popup that opens again while fading out passes through here with its new request already set.
        if (IsSceneEnding || _isOpening)
            return;
        StoreDailyStop();
        AnswerWithCancel();
    }

    /// <summary>
    /// An exact balance is enough: 100 held against 100 asked is not short.
    /// </summary>
    private static bool IsShortOf(RewardData cost) => Player.GetRewardKeyValue(cost.Key) < cost.Amount;

    private void AnswerWithCancel()
    {
        var cancel = OnCancel;
        OnCancel = null;
        cancel?.Invoke();
    }

    /// <summary>
    /// Saves a tick whether the player confirmed or cancelled, then clears it so that it is saved
    /// once.
    /// </summary>
    private void StoreDailyStop()
    {
        if (!_DailyStopToggle.Node.IsActiveSelf || !_DailyStopToggle.IsOn)
            return;
        Player.SetSaveDailyStop(Type, true);
        _DailyStopToggle.IsOn = false;
    }
}
