/*
 * Gives the product list its first id, FirstGemBundle, and supplies the title and tile container
 * for it.
 */
namespace Fangfield.Game;

/// <summary>The bundles of gems.</summary>
public sealed class UIShopGemBundle() : UIShopProductList<UIShopGemBundleCell>(ShopData.FirstGemBundle)
{
    protected override IUiPart BuildTitle() => ShopKit.Title(Tone.Magic, "reward_gem", "System/Gem");

    protected override UiNode BuildContent() => ShopKit.Tiles();
}
