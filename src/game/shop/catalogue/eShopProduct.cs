namespace Fangfield.Game;

/// <summary>The kind of a product, which is its id divided by 100000.</summary>
public enum eShopProduct
{
    FirstBuyReward = -1,
    Etc,
    LimitedDeal,
    GemReturn,
    AdsSkip,
    StepUp,
    RateReset,
    GemBundle,
    GoldBundle,
    DailyDeal,
    Vip,
    HotDeal,
}
