namespace Fangfield.Game;

/// <summary>The month's one large package.</summary>
public sealed class UIShopPremiumDeal()
    : UIShopRenewedList<UIShopPremiumDealCell>(_Step * 100 + 500002, UIShopIAPContent.eBuyLimit.Buy_Month)
{
    /// <summary>Steps 1 and 2 hold the ids of the random deals.</summary>
    private const int _Step = 3;

    protected override IEnumerable<ShopData> Products => base.Products.Take(1);

    protected override IUiPart BuildTitle() => TitleWithCountdown(Tone.Magic, "icon_crown", "Shop/PremiumDeal_T");
}
