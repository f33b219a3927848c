/*
 * Shows the VIP product with its policy text and a button that opens the withdrawal rules. The
 * list base makes the cells, and Frame sets the policy line below them.
 */
namespace Fangfield.Game;

/// <summary>The VIP pass and its terms.</summary>
public sealed class UIShopVip() : UIShopProductList<UIShopVipCell>(ShopData.VipId)
{
    private Label _VipPolicyText = null!;

    /// <summary>
    /// Only the first product gets a cell; an empty list simply gives none.
    /// </summary>
    protected override IEnumerable<ShopData> Products => base.Products.Take(1);

    /// <summary>Lets the notice that VIP has ended show once more.</summary>
    public static void ResetVipOver() => UIProductPopup.ResetFirstPopup(UIProductPopup.eType.PromotionVipRateOver);

    protected override IUiPart BuildTitle() =>
        ShopKit.Title(
            Tone.Main,
            "icon_crown",
            "Shop/VIP_T",
            Kit.IconButton(Tone.Wood, "icon_info", VipPolicy, 84f).Named("VipPolicy")
        );

    protected override IUiPart Frame(UiNode content) =>
        Kit.Column(ShopKit.Gap, content, _VipPolicyText = Kit.Label(TextSize.Small, "Shop/VIP_Policy").Wrapping());

    protected override void RefreshCells()
    {
        base.RefreshCells();
        // Only Korean shows this line. Checking on each refresh lets it follow a change of
        // language.
        _VipPolicyText.SetActive(Translation.Language == GameLanguage.Korean);
    }

    private static void VipPolicy() =>
        UIFactory.getInstance.CreateInfo(Translation.Get("System/EULA"), Translation.Get("Shop/Withdrawal_rule"));
}
