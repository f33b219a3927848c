/*
 * Shows the premium package in two rows, which Build stacks and CreateProduct fills in the order
 * of Product.Reward.
 */
namespace Fangfield.Game;

/// <summary>The premium package: a row of large rewards over a row of small ones.</summary>
public sealed class UIShopPremiumDealCell : UIShopIAPContent
{
    private const int maxUpperCount = 3;
    private const int maxBottomCount = 4;

    protected override IUiPart Build() =>
        Banner(
            Tone.Magic,
            goods: Kit.Column(
                    12f,
                    _ProductCardParent.Set(row => row.Gap = 8f),
                    _ProductCellParent.Set(row => row.Gap = 5f)
                )
                .Padded(0f, 10f)
        );

    protected override void CreateProduct()
    {
        // Rewards 1 to 3 go on top and 4 to 7 below, so of nine the last two are not shown. With
        // three or fewer the lower row stays empty.
        foreach (var reward in Product.Reward.Take(maxUpperCount))
            CreateRewardCell(reward, _ProductCardParent, _ProductCardSize.X);
        foreach (var reward in Product.Reward.Skip(maxUpperCount).Take(maxBottomCount))
            CreateReward(reward, asCard: false);
        _ProductPortraitImage!.Sprite = Sprites.Get("bundle_gem_3");
    }
}
