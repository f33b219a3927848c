namespace Fangfield.Game;

/// <summary>One bundle of tickets that skip a video.</summary>
public sealed class UIShopAdsSkipCell : UIShopIAPContent
{
    protected override IUiPart Build() => Tile(ShopKit.Well(Tone.Neutral, _ProductCellParent));
}
