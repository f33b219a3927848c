namespace Fangfield.Game;

/// <summary>The packages that can be had once, or for a season.</summary>
public sealed class UIShopLimitedDeal() : UIShopProductPager<UIShopLimitedDealCell>(ShopData.FirstLimitedDeal)
{
    protected override IUiPart BuildTitle() =>
        ShopKit.Title(
            Tone.Main,
            "icon_star",
            "Shop/LimitedDeal_T",
            ShopKit.InfoButton(() => Translation.Get("Shop/RandomD_Exp"))
        );
}
