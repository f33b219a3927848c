namespace Fangfield.Server;

/// <summary>
/// The codes that the notices announce, each good once per account. VIP days and the everyday gems come only from here,
/// so those two are issued anew with every moon.
/// </summary>
internal sealed class Coupons(
    Database database,
    Tables tables,
    Clock clock,
    Perks perks,
    Inbox inbox,
    Deliveries deliveries
) : Feature
{
    public const string WelcomeSerial = "FIRSTFANG";
    public const int VipDays = 7;

    private const int DaysPerMoon = 30;

    // The shop shows these two products, and their coupons bring what it promises.
    private const int VipProduct = 900001;
    private const int DailyGemsProduct = 900003;

    private static readonly Reward[] WelcomeGift =
    [
        Reward.Gem(200),
        new(RewardKind.UnitBox, 2),
        new(RewardKind.GoldBooster, 3),
    ];

    public override string[] Schema =>
        [$"CREATE TABLE UsedCoupon ({PlayerRecord.Owner}, Serial TEXT NOT NULL, PRIMARY KEY (PlayerId, Serial));"];

    public Period Moon => Period.At(clock.Now, DaysPerMoon);

    public string VipSerial => $"CHIEF{Moon.Number}";

    public string DailyGemsSerial => $"SHINY{Moon.Number}";

    [Post("v1/user/useCoupon")]
    public object Use(Player player, string couponSerial)
    {
        string serial = couponSerial.Trim().ToUpperInvariant();
        bool isUnused =
            database.Execute("INSERT OR IGNORE INTO UsedCoupon VALUES (@Id, @serial)", new { player.Id, serial }) == 1;
        Refusal.Unless(isUnused, ResultCode.CouponAlreadyUsed);

        if (serial == WelcomeSerial)
            inbox.Send(player, "Coupon", WelcomeGift);
        else if (serial == VipSerial)
            GrantVip(player);
        else if (serial == DailyGemsSerial)
            GrantDailyGems(player);
        else
            throw new Refusal(ResultCode.CouponNotFound);
        return new { EventCount = 1 };
    }

    private void GrantVip(Player player)
    {
        perks.ExtendVip(player, VipDays);
        deliveries.DeliverVipReward(player);
        inbox.Send(player, "VipCoupon", GiftOf(VipProduct));
    }

    private void GrantDailyGems(Player player)
    {
        perks.StartDailyGems(player);
        deliveries.DeliverDailyGems(player);
        inbox.Send(player, "DailyGemsCoupon", GiftOf(DailyGemsProduct));
    }

    private Reward[] GiftOf(int productId) => tables.Row<ShopRow>(row => row.ProductId == productId).Rewards;
}
