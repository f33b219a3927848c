namespace Fangfield.Game;

/// <summary>The package that sends gems every day of its term.</summary>
public sealed class UIShopEverydayGem() : UIShopProductList<UIShopEverydayGemCell>(ShopData.EverydayGemId)
{
    protected override IEnumerable<ShopData> Products => base.Products.Take(1);

    protected override IUiPart BuildTitle() => ShopKit.Title(Tone.Magic, "icon_mail", "Shop/EverydayGem_T");
}
