/*
 * Answers three client requests by sending mail through Inbox, so the rewards wait there until the
 * player claims them. Each method sends only when its once-only test passes; otherwise it returns
 * normally and sends nothing.
 */
namespace Fangfield.Server;

/// <summary>The mail that the client asks for at every login. Having none due is not a refusal.</summary>
internal sealed class Deliveries(Database database, Tables tables, Daily daily, Perks perks, Inbox inbox) : Feature
{
    private static readonly Reward[] WelcomeGift = [Reward.Gem(100), new(RewardKind.AdSkipTicket, 3)];

    public override string[] Schema => [$"CREATE TABLE Welcomed ({PlayerRecord.Owner} PRIMARY KEY);"];

    [Post("v1/shop/GetVIPReward")]
    public void DeliverVipReward(Player player)
    {
        // The perk is asked first, so IsFirst is not reached for a player without it.
        if (perks.IsVip(player) && daily.IsFirst(player, "Delivery.Vip"))
            inbox.Send(
                player,
                "Vip",
                Reward.Gem(tables.Vip.DayGem),
                new(RewardKind.AdSkipTicket, tables.Vip.DayAdSkipTicket)
            );
    }

    [Post("v1/shop/GetDailyGemPackageReward")]
    public void DeliverDailyGems(Player player)
    {
        if (perks.HasDailyGems(player) && daily.IsFirst(player, "Delivery.DailyGems"))
            inbox.Send(player, "DailyGems", Reward.Gem(tables.Config.DailyGemPackageAmount));
    }

    /// <summary>One gift per account, the same in every language.</summary>
    [Post("v1/user/CheckEventCouponByLang")]
    public void DeliverWelcomeGift(Player player)
    {
        // The player's id is the table's primary key. The first insert changes one row and sends
        // the gift; a repeat is ignored, changes none and sends nothing.
        if (database.Execute("INSERT OR IGNORE INTO Welcomed VALUES (@Id)", player) == 1)
            inbox.Send(player, "Welcome", WelcomeGift);
    }
}
