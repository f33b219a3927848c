/*
 * Gives the base list the id ShopData.FirstBoosterDeal and the cell type, and adds the title.
 */
namespace Fangfield.Game;

/// <summary>The packages of battle-booster time.</summary>
public sealed class UIShopBattleBoosterDeal()
    : UIShopProductList<UIShopBattleBoosterDealCell>(ShopData.FirstBoosterDeal)
{
    protected override IUiPart BuildTitle() => ShopKit.Title(Tone.Neutral, "icon_speed", "Shop/BattleBooster");
}
