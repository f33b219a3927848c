/*
 * Build makes the face that CreateProduct later fills from Product, so the tile must be built
 * first.
 */
namespace Fangfield.Game;

/// <summary>One bundle of gems.</summary>
public sealed class UIShopGemBundleCell : UIShopIAPContent
{
    private BundleFace _face = null!;

    protected override IUiPart Build() => Tile(ShopKit.Well(Tone.Magic, _face = Kit.Make<BundleFace>()));

    protected override void CreateProduct() => _face.Show(Product);
}
