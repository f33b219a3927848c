/*
 * Moves the clock around the lobby's timed rewards: boxes that must wait, a chest that fills, and
 * mail that arrives and expires. The tests hand out boxes, tickets, VIP or mail through the player
 * or the operator, let time pass and check the next call.
 */
namespace Fangfield.Server.Tests;

/// <summary>Boxes, the reward chest and the mailbox.</summary>
public sealed class LobbyTests : ServerTest
{
    [Fact]
    public void A_box_waits_from_its_arrival_and_videos_cut_what_the_table_says()
    {
        TestPlayer player = SignIn(stage: 15);
        Wait(hours: 5);
        player.IsRefused(ResultCode.NotEnoughUnitBox, "OpenUnitBox");
        player.Give(RewardKind.UnitBox, 1);

        player.Call("WatchAdUnitBox", new { elapseTime = 9999 });
        player.Call("WatchAdUnitBox", new { elapseTime = 9999 });
        player.IsRefused(ResultCode.OverDailyLimit, "WatchAdUnitBox");
        Wait(minutes: 29);
        // A second box that arrives during the wait must not start the first one's wait over, so
        // one more minute, 30 in all, is enough.
        player.Give(RewardKind.UnitBox, 1);
        player.IsRefused(ResultCode.NotEnoughTime, "OpenUnitBox");
        Wait(minutes: 1);

        JsonNode lobby = player.Changes(RewardKind.UnitBox, -1, "OpenUnitBox")["Lobby"]!;
        Assert.Equal((1, null), (lobby.Int("UnitBoxUnlockCount"), lobby["UnitBox"]));
        player.IsRefused(ResultCode.NotEnoughTime, "OpenUnitBox");
    }

    [Fact]
    public void Opening_now_takes_a_ticket_or_the_minutes_left_of_a_wait_that_grows_to_its_cap()
    {
        TestPlayer player = SignIn(stage: 15);
        player.Give(RewardKind.Gem, 1000);
        player.Give(RewardKind.HeroBox, 4);
        player.Give(RewardKind.EggTicket, 1);

        JsonNode byTicket = player.Changes(RewardKind.Gem, 0, "OpenHeroBoxNow");
        Assert.Equal((0, null), (byTicket.Int("AfterAsset.EggTicket"), byTicket["UseGem"]));
        Wait(minutes: 20.5);
        Assert.Equal(200, player.Changes(RewardKind.Gem, -200, "OpenHeroBoxNow").Int("UseGem"));
        // This box begins its wait as the one before it is opened, so no time has run off its
        // price. VIP then brings the next one down from 360 to 240.
        player.Changes(RewardKind.Gem, -360, "OpenHeroBoxNow");
        Server.Operator.GiveVip(player.Token, days: 1);
        player.Changes(RewardKind.Gem, -240, "OpenHeroBoxNow");
    }

    [Theory]
    [InlineData(90.5, false, false, "Gold 150, Gem 2")]
    [InlineData(30, false, false, "Gold 50")]
    [InlineData(6000, true, false, "Gold 1600, Gem 16")]
    [InlineData(6000, false, true, "Gold 1200, Gem 12")]
    public void The_chest_pays_what_has_gathered_up_to_its_cap(double minutes, bool isWatchAd, bool isVip, string paid)
    {
        TestPlayer player = SignIn(stage: 15);
        // Thirty days of VIP outlast the 6000 minutes, a little over four days.
        Server.Operator.GiveVip(player.Token, isVip ? 30 : 0);
        Wait(minutes: minutes);

        // Thirty minutes gather 50 gold, so 6000 would make 10000; the cap holds that to 1200 with
        // VIP and to 1600 with the video.
        Assert.Equal(paid, player.Call("GetTimeReward", new { isWatchAd }).Items());
        player.IsRefused(ResultCode.NotEnoughTime, "GetTimeReward", new { isWatchAd });
    }

    [Fact]
    public void Logins_deliver_each_mail_once_a_day_for_its_term_and_the_welcome_once()
    {
        TestPlayer player = SignIn();
        Server.Operator.GiveVip(player.Token, days: 1);
        Server.Operator.GiveDailyGems(player.Token);
        for (int login = 0; login < 8; login++, Wait(hours: 8))
        {
            player.Call("GetVIPReward");
            player.Call("GetDailyGemPackageReward");
            player.Call("CheckEventCouponByLang");
        }

        // Eight logins eight hours apart reach past the second day, yet the sum is 230: two mails
        // of 40, two of 25 and one welcome of 100.
        player.Changes(RewardKind.Gem, 2 * 40 + 2 * 25 + 100, "receiveAll");
        Assert.Empty(player.Call("inbox").AsArray());
    }

    [Fact]
    public void A_mail_is_claimed_once_by_its_owner_before_it_expires()
    {
        TestPlayer player = SignIn();
        Server.Operator.Mail(player.Token, RewardKind.Gold, 5);
        Server.Operator.Mail(player.Token, RewardKind.Gold, 7);
        int[] ids = player.Call("inbox").Each("Id");

        SignIn().IsRefused(ResultCode.NotFound, "receive", new { inboxId = ids[0] });
        // The inbox lists the newest mail first, so ids[0] is the 7 gold sent last.
        player.Changes(RewardKind.Gold, 7, "receive", new { inboxId = ids[0] });
        player.IsRefused(ResultCode.NotFound, "receive", new { inboxId = ids[0] });
        Wait(days: 14);
        player.IsRefused(ResultCode.MailExpired, "receive", new { inboxId = ids[1] });
        // The expired mail is passed over here without an error, though claiming it by its id is
        // refused.
        player.Changes(RewardKind.Gold, 0, "receiveAll");
    }
}
