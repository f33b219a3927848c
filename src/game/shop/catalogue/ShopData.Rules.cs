using System.Globalization;

namespace Fangfield.Game;

public sealed partial class ShopData
{
    public const int GemReturnId = 200001;
    public const int VipId = 900001;
    public const int EverydayGemId = 900003;

    private const int IdsPerKind = 100000;
    private const int StepsPerChain = 10;

    public eShopProduct Kind => (eShopProduct)(ProductId / IdsPerKind);

    private static PlayerManager Player => PlayerManager.getInstance;

    public bool IsSale() =>
        Status != 0
        && IsInSaleWindow()
        && (EndStage == 0 || ModeManager.getInstance.Mode1Stage <= EndStage)
        && (EndTimer == 0 || (Player._IsProductTimerSale(ProductId) && !IsPurchased()))
        && !IsGemReturnOver();

    /// <summary>Whether the player has no purchase of it left.</summary>
    public bool IsPurchased() =>
        Player.MyShopItems.TryGetValue(ProductId, out var bought)
        && (IsTermRunning() || (BuyLimit != 0 && bought.BuyCount >= BuyLimit));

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
