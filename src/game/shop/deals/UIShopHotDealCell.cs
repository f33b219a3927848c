namespace Fangfield.Game;

/// <summary>A stage's deal, in which every card is shown large.</summary>
public sealed class UIShopHotDealCell : UIShopTimedDealCell
{
    protected override IUiPart Build() => Banner(Tone.Danger, Timer());

    protected override void CreateProduct()
    {
        foreach (var reward in Product.Reward)
            CreateReward(reward, asCard: reward.IsCard);
        _ProductPortraitImage!.Sprite = Sprites.Get("spr_GemBox");
    }
}
