namespace Fangfield.Game;

/// <summary>The bundles of tickets that skip a video.</summary>
public sealed class UIShopAdsSkip() : UIShopProductList<UIShopAdsSkipCell>(ShopData.FirstAdsSkip)
{
    protected override IUiPart BuildTitle() => ShopKit.Title(Tone.Magic, "icon_video", "Shop/AdsSkip_T");

    protected override UiNode BuildContent() => ShopKit.Tiles();
}
