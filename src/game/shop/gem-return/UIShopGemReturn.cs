namespace Fangfield.Game;

/// <summary>The shop page's way to the gem-return package.</summary>
public sealed class UIShopGemReturn() : UIShopProductList<UIShopGemReturnCell>(ShopData.GemReturnId)
{
    protected override IEnumerable<ShopData> Products => base.Products.Take(1);

    protected override IUiPart BuildTitle() => ShopKit.Title(Tone.Go, "reward_gem", "Shop/EventDeal_T");
}
