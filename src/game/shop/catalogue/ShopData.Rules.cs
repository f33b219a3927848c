using System.Globalization;

namespace Fangfield.Game;

public sealed partial class ShopData
{
    public const int GemReturnId = 200001;
    public const int VipId = 900001;
    public const int EverydayGemId = 900003;

    // Where each run of products begins.
    public const int FirstLimitedDeal = 100001;
    public const int FirstAdsSkip = 300001;
    public const int FirstStepUp = 400301;
    public const int FirstRandomHeroDeal = 500101;
    public const int FirstRandomUnitDeal = 500201;
    public const int FirstGemBundle = 600001;
    public const int FirstGoldBundle = 700001;
    public const int FirstBoosterDeal = 900004;
    public const int FirstHotDeal = 1000001;
    public const int FirstLevelUpDeal = 1000101;

    private const int IdsPerKind = 100000;
    private const int StepsPerChain = 10;

    public eShopProduct Kind => (eShopProduct)(ProductId / IdsPerKind);

    /// <summary>The picture of the first named card among the rewards.</summary>
    public Sprite? CardPortrait =>
        Array.Find(Reward, reward => reward.Key == eReward.UnitCard) is { } card
            ? UIFactory.getInstance._DicPortraits.GetValueOrDefault(UnitIndex.FamilyBase(card.Index))
            : null;

    /// <summary>The products from an id upward, as far as the first id that the table lacks.</summary>
    public static IEnumerable<ShopData> Run(int firstId, int step = 1)
    {
        for (int id = firstId; DataManager.getInstance._ShopDatas.TryGetValue(id, out var product); id += step)
            yield return product;
    }

    public bool IsSale() =>
        Status != 0
        && IsInSaleWindow()
        && (EndStage == 0 || ModeManager.getInstance.Mode1Stage <= EndStage)
        && (EndTimer == 0 || (Player._IsProductTimerSale(ProductId) && !IsPurchased()))
        && !IsGemReturnOver();

    /// <summary>Whether the player has no purchase of it left. A term that came from a coupon counts too.</summary>
    public bool IsPurchased() => IsTermRunning() || (BuyLimit != 0 && Player.GetBuyCount(ProductId) >= BuyLimit);

    /// <summary>Whether it is a step of a chain whose previous step has not been bought.</summary>
    public bool IsLocked() =>
        (ProductId - 1) % StepsPerChain != 0
        && Player.MyShopItems.GetValueOrDefault(ProductId - 1) is null or { BuyCount: 0 };

    private bool IsInSaleWindow()
    {
        var now = ServerManager.getInstance._DateTimeNow;
        return StartDate == DateTime.MinValue || EndDate == DateTime.MinValue || (StartDate < now && now <= EndDate);
    }

    private bool IsTermRunning() =>
        Kind == eShopProduct.Vip
        && (ProductId % StepsPerChain) switch
        {
            VipId % StepsPerChain => Player._IsVip,
            EverydayGemId % StepsPerChain => Player._IsDailyGem,
            _ => false,
        };

    /// <summary>The package leaves the shop on the day after its last claim. Day 0 is a claim too.</summary>
    private bool IsGemReturnOver() =>
        Kind == eShopProduct.GemReturn
        && Player.MyGemReturnItems.Count > int.Parse(LocalKey0, CultureInfo.InvariantCulture)
        && DailyTimeManager.IsNextDay(Player.MyGemReturnItemLastDate, 1);
}
