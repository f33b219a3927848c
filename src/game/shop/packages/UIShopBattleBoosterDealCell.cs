/*
 * Shows a booster package under the booster's picture and takes it off sale once it is spent.
 */
namespace Fangfield.Game;

/// <summary>A booster package. Once used up, it stays listed for as long as its booster runs.</summary>
public sealed class UIShopBattleBoosterDealCell : UIShopIAPContent
{
    public override bool IsSale()
    {
        // With 60 minutes bought at 10:00 and the limit reached, the package is spent at 11:00.
        // Without a booster reward the minutes are 0, so it is spent once the limit is reached.
        int minutes = Array.Find(Product.Reward, reward => reward.Key == eReward.BattleBooster)?.Amount ?? 0;
        bool isSpent =
            PlayerManager.getInstance.MyShopItems.TryGetValue(_ProductId, out var bought)
            && bought.BuyCount >= Product.BuyLimit
            && bought.ShopDate.AddMinutes(minutes) <= ServerManager.getInstance._DateTimeNow;
        return !isSpent && base.IsSale();
    }

    protected override IUiPart Build() => Banner(Tone.Neutral);

    protected override void CreateProduct()
    {
        base.CreateProduct();
        _ProductPortraitImage!.Sprite = UIFactory.GetRewardSprite(eReward.BattleBooster);
    }
}
