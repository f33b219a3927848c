/*
 * Opens the cost confirmation popup for a single price, several prices or a product id. The
 * overload that takes a type and an amount wraps them in a RewardData and forwards to the
 * single-price one. The other three get the panel from CostPopup and then tell it what is being
 * sold. CostPopup returns null when IsCollectTee() is true, and the ?. in the callers turns that
 * into a silent no-op.
 */
using static Fangfield.Game.PlayerManager;

namespace Fangfield.Game;

// The ways into the cost popup. While a card is being dragged they do nothing, and no callback runs.
public sealed partial class UIFactory
{
    public void CreateCostConfirm(
        eReward priceType,
        int priceAmount,
        RewardData[]? products,
        eConfirmType type,
        Action? productPurchase,
        Action? bundlePurchase = null,
        Action? confirmClick = null,
        Action? cancel = null
    ) =>
        CreateCostConfirm(
            new RewardData(priceType, priceAmount),
            products,
            type,
            productPurchase,
            bundlePurchase,
            confirmClick,
            cancel
        );

    public void CreateCostConfirm(
        RewardData price,
        RewardData[]? products,
        eConfirmType type,
        Action? productPurchase,
        Action? bundlePurchase = null,
        Action? confirmClick = null,
        Action? cancel = null
    ) => CostPopup(productPurchase, bundlePurchase, confirmClick, cancel)?.SetProduct(price, products, type);

    public void CreateCostConfirm(
        RewardData[] price,
        RewardData[]? products,
        eConfirmType type,
        Action? productPurchase,
        Action? bundlePurchase = null,
        Action? confirmClick = null,
        Action? cancel = null
    ) => CostPopup(productPurchase, bundlePurchase, confirmClick, cancel)?.SetProduct(price, products, type);

    public void CreateCostConfirm(
        int productId,
        eConfirmType type,
        Action? productPurchase,
        Action? bundlePurchase = null,
        Action? confirmClick = null,
        Action? cancel = null
    ) => CostPopup(productPurchase, bundlePurchase, confirmClick, cancel)?.SetProductId(productId, type);

    /// <summary>
    /// Sets the callbacks before the caller reaches SetProduct or SetProductId, so the popup has
    /// them by the time it is given its goods. A new overload should come through here as well, or
    /// it would open the popup during a drag.
    /// </summary>
    private UICostConfirm? CostPopup(
        Action? productPurchase,
        Action? bundlePurchase,
        Action? confirmClick,
        Action? cancel
    )
    {
        if (IsCollectTee())
            return null;
        var popup = Panel<UICostConfirm>();
        popup.SetPopupAction(productPurchase, bundlePurchase, confirmClick, cancel);
        return popup;
    }
}
