/*
 * Reports progress as a game would and then claims the rewards for it, over missions, achievements
 * and attendance. Reports go in through the Update calls, and a claim is judged by what the server
 * has stored. Achievements also need battles that the server has noted itself, so a report alone
 * does not pay.
 */
namespace Fangfield.Server.Tests;

/// <summary>Daily missions, achievements and attendance.</summary>
public sealed class MissionTests : ServerTest
{
    [Fact]
    public void A_mission_pays_once_its_boxes_open_in_order_and_midnight_starts_all_afresh()
    {
        TestPlayer player = SignIn(stage: 15);
        var kills = new { index = 2005, achieve = 6 };
        player.Call("UpdateDailyMissionAchieve", kills);
        player.IsRefused(ResultCode.NotCleared, "GetDailyMissionReward", kills);
        // Two reports of 6 make 12, held to the mission's target of 10.
        Assert.Equal(10, player.Call("UpdateDailyMissionAchieve", kills).Int("achieve"));
        player.Changes(RewardKind.Gold, 100, "GetDailyMissionReward", kills);
        player.IsRefused(ResultCode.AlreadyReceived, "GetDailyMissionReward", kills);

        // The score already reaches box 1, which pays three lines on; it is refused here because
        // box 0 has not been opened.
        player.IsRefused(ResultCode.NotEnoughScore, "GetDailyMissionScoreReward", Box(1));
        player.Changes(RewardKind.Gem, 1, "GetDailyMissionScoreReward", Box(0));
        player.IsRefused(ResultCode.AlreadyReceived, "GetDailyMissionScoreReward", Box(0));
        player.Changes(RewardKind.Gem, 2, "GetDailyMissionScoreReward", Box(1));
        player.IsRefused(ResultCode.NotEnoughScore, "GetDailyMissionScoreReward", Box(2));

        Server.Operator.Advance(player.Token, stage: 18);
        // The missions are settled for the day, so the rise to stage 18 changes the list after
        // midnight and not before.
        Assert.Equal([1], player.Call("GetDailyMission").Each("DailyMissionInfoId"));
        Wait(hours: 12);
        Assert.Equal([2], player.Call("GetDailyMission").Each("DailyMissionInfoId"));
        JsonNode score = player.Call("GetDailyMissionScore");
        // Box indexes start at 0, so -1 means that none has been taken.
        Assert.Equal((0, -1), (score.Int("score"), score.Int("receivedRewardIndex")));

        static object Box(int receivedRewardIndex) => new { receivedRewardIndex };
    }

    [Fact]
    public void An_achievement_rises_to_its_last_target_and_then_never_looks_due()
    {
        TestPlayer player = SignIn(stage: 15);
        var kills = new { achievementId = 1000, achieve = 500 };
        player.Call("UpdateAchievement", kills);
        player.Call("PlayResultMode1", new { isVictory = false, killCount = 40 });

        // A claim answers with the next target. After the last one, 25, it answers 26 while
        // progress stops at 25, so the achievement cannot look due again.
        foreach (int nextTarget in new[] { 20, 25, 26 })
            Assert.Equal(
                nextTarget,
                player.Changes(RewardKind.Gem, 5, "GetAchievementReward", kills)["Achievement"]!.Int("Condition")
            );

        Assert.Equal(25, player.Call("UpdateAchievement", kills)["Achievement"]!.Int("Achieve"));
        player.IsRefused(ResultCode.NotCleared, "GetAchievementReward", kills);
    }

    [Fact]
    public void What_was_reported_before_the_server_noted_the_battles_behind_it_is_kept()
    {
        TestPlayer player = SignIn();
        var kills = new { achievementId = 1000, achieve = 12 };
        player.Call("UpdateAchievement", kills);
        player.IsRefused(ResultCode.NotCleared, "GetAchievementReward", kills);

        // As a database that was written before the notes began.
        Server
            .Get<Database>()
            .Execute("DELETE FROM Feat; UPDATE SchemaVersion SET Version = 1 WHERE Feature = 'Achievements'");
        // The restart brings the version 1 database forward and accepts the stored count of 12, so
        // the claim refused above now pays.
        Restart();

        player.Changes(RewardKind.Gem, 5, "GetAchievementReward", kills);
    }

    [Fact]
    public void Attendance_pays_a_day_at_a_time_and_starts_over_after_four_weeks()
    {
        TestPlayer player = SignIn();
        player.Changes(RewardKind.Gem, 1, "SetAttendLife");
        player.IsRefused(ResultCode.AlreadyAttended, "SetAttendLife");
        Wait(days: 3);
        player.Changes(RewardKind.Gem, 2, "SetAttendLife");
        Wait(days: 24);
        // Day 27 is still inside the four weeks; day 28 pays the first reward again.
        player.IsRefused(ResultCode.AlreadyAttended, "SetAttendLife");
        Wait(days: 1);
        player.Changes(RewardKind.Gem, 1, "SetAttendLife");
    }
}
