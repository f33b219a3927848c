namespace Fangfield.Server;

/// <summary>Rewarded videos that belong to no other feature, and the ticket that skips any video.</summary>
internal sealed class VideoRewards(Daily daily, Wallet wallet, Rewards rewards) : Feature
{
    private const string InboxVideos = "Inbox.Videos";
    private const int InboxGems = 10;

    /// <summary>The gems that the mailbox's video still offers today.</summary>
    public int InboxOffer(Player player) => daily.Count(player, InboxVideos) == 0 ? InboxGems : 0;

    [Post("v1/shop/WatchAdInbox")]
    public Bundle WatchInboxVideo(Player player)
    {
        daily.Use(player, InboxVideos, limit: 1);
        return rewards.Grant(player, Reward.Gem(InboxGems));
    }

    [Post("v1/shop/WatchAd")]
    public object CountVideo(Player player) => new { Shop = new { watchAdCount = daily.Add(player, "Shop.Videos") } };

    [Get("v1/asset/UseAdSkipTicket/{guid}")]
    public void SkipVideo(Player player) => wallet.Spend(player, new Reward(RewardKind.AdSkipTicket, 1));
}
