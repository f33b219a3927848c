/*
 * Serves both runs of random-card packages with one class. The two factories pair a first id with
 * a renewal period, and the id alone decides which title is built. Only the hero title makes the
 * description label, so RefreshCells fills it where it exists and skips it for units.
 */
namespace Fangfield.Game;

/// <summary>The packages of random heroes, or those of random units.</summary>
public sealed class UIShopRateResetDeal(int firstId, UIShopIAPContent.eBuyLimit period)
    : UIShopRenewedList<UIShopRateResetDealCell>(firstId, period)
{
    private const int HeroesPerPackage = 5;

    /// <summary>
    /// Settled from the id when the object is made, so it is ready by the time BuildTitle reads it.
    /// </summary>
    private readonly bool _sellsHeroes = firstId == ShopData.FirstRandomHeroDeal;
    private Label? _DescriptionText;

    public static UIShopRateResetDeal OfHeroes() =>
        new UiNode().Add(new UIShopRateResetDeal(ShopData.FirstRandomHeroDeal, UIShopIAPContent.eBuyLimit.Buy_Week));

    public static UIShopRateResetDeal OfUnits() =>
        new UiNode().Add(new UIShopRateResetDeal(ShopData.FirstRandomUnitDeal, UIShopIAPContent.eBuyLimit.Buy_Daily));

    protected override IUiPart BuildTitle() =>
        _sellsHeroes
            ? Kit.Column(
                ShopKit.Gap,
                TitleWithCountdown(Tone.Main, "reward_hero_random_card", "Shop/RandomHeroDeal_T"),
                _DescriptionText = Kit.Label(TextSize.Small)
            )
            : TitleWithCountdown(Tone.Neutral, "reward_unit_rare_card", "Shop/RandomUnitDeal_T");

    protected override UiNode BuildContent() => ShopKit.Tiles();

    protected override void RefreshCells()
    {
        base.RefreshCells();
        _DescriptionText?.Text = Translation.Format("Shop/Packages_RD_Exp", HeroesPerPackage);
    }
}
