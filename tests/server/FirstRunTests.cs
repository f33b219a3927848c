/*
 * Plays a new player through the scripted opening, then pays out the lessons that follow it. The
 * stage script runs with no kills and with 900, to show that gold, draws and cards come out the
 * same. The basic lesson's reward is asked for twice, because a repeated call must pay nothing and
 * still get an answer.
 */
namespace Fangfield.Server.Tests;

/// <summary>The scripted first stages and the lessons' rewards.</summary>
public sealed class FirstRunTests : ServerTest
{
    private static readonly object QuickDraw = new { level = 1, count = 1 };

    [Theory]
    [InlineData(0)]
    [InlineData(900)]
    public void The_script_holds_however_many_enemies_fall(int killCount)
    {
        TestPlayer player = SignIn();
        player.Call("PlayResultPrologue");
        for (int stage = 1; stage <= 8; stage++)
        {
            player.Changes(RewardKind.Gold, 0, "PlayResultMode1", new { isVictory = false, killCount });
            if (stage % 2 == 0)
                player.Call("OpenRaffle", QuickDraw);
            // A draw succeeds on stages 2, 4, 6 and 8 and empties the purse for a second; on the
            // odd stages the gold does not reach for one.
            player.IsRefused(ResultCode.NotEnoughGold, "OpenRaffle", QuickDraw);
            player.Call("PlayResultMode1", new { isVictory = true, killCount });
        }
        Assert.Equal([100000, 100000, 100100, 100200, 110200], player.Cards);

        player.Call("OpenUnitBox");
        player.Call("PlayResultMode1", new { isVictory = true, killCount });
        Assert.Equal([210000], player.Call("OpenHeroBox")["DeckList"].Each("Index"));

        player.Call("PlayResultPrologue");
        // Eight wins in the loop and one more lead from stage 1 to 10, and the repeated prologue
        // does not set it back.
        Assert.Equal(10, player.Holdings.Stage);
    }

    [Fact]
    public void A_lessons_reward_is_paid_once_but_asking_again_is_answered()
    {
        SignIn(stage: 10).IsRefused(ResultCode.StageTooLow, "GetTutorialReward");
        TestPlayer player = SignIn(stage: 12, Lesson.FirstRunEnd, Lesson.Shaman);

        player.Changes(RewardKind.Gem, 50, "GetTutorialReward");
        Assert.Equal(1, player.Changes(RewardKind.Gem, 0, "GetTutorialReward")["Tutorial"]!.Int("basicTutorial"));
        Assert.Equal(2, player.Call("ChangeNickname", new { nickname = "ROCK" })["Tutorial"]!.Int("basicTutorial"));

        player.Changes(RewardKind.ShamanTicket, 10, "GetShamanRaffleTutorialReward");
        player.Changes(RewardKind.ShamanTicket, -10, "ShamanRaffle", new { isTenCard = true });
        Assert.Equal(2, player.Call("assetTotal")["tutorial"]!.Int("shamanRaffleTutorial"));
    }
}
