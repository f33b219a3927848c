/*
 * Lays out a package tile whose well shows the card beside the other rewards, with a small
 * buy-limit line below.
 */
namespace Fangfield.Game;

/// <summary>One package of random cards.</summary>
public sealed class UIShopRateResetDealCell : UIShopIAPContent
{
    protected override IUiPart Build() =>
        Tile(ShopKit.Well(Tone.Wood, Kit.Row(0f, _ProductCardParent, _ProductCellParent)), Kit.Body(TextSize.Small));
}
