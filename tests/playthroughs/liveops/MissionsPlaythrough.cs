/*
 * Plays through missions, the idle chest and the visit calendar as a player would, by taps, waits
 * and skipped time. Each test opens its own GameDriver, reports progress straight to
 * MissionManager or taps buttons, and compares the panels with what the managers hold. A report
 * enters through AddDailyMissionAchieve and comes out as a toast in UIMissionProgress and as the
 * state of a goal cell in UIMission, so the tests let the game run between a report and its check.
 * The tests that claim, collect or stamp end with AssertInStepWithServer.
 */
using Fangfield.Server;
using static Fangfield.Driver.BoardMoves;
using static Fangfield.Game.GoalCell;
using static Fangfield.Game.MissionManager;

namespace Fangfield.Game.Tests;

public sealed class MissionsPlaythrough
{
    private static MissionManager Missions => MissionManager.getInstance;

    [Fact]
    public void Reports_become_toasts_and_claims_fill_the_score_that_opens_the_boxes_in_order()
    {
        using var game = GameDriver.InLobby();
        var toasts = Panel<UIMissionProgress>();
        // Two reports of 3 kills share one toast, which reads 3 + 3 = 6 of 200. The 3 upgrades
        // finish their mission, so its toast shows the completion text instead of a count.
        foreach (var mission in new[] { eMissionType.Kill_Enemy, eMissionType.Kill_Enemy, eMissionType.Upgrade_Unit })
            Missions.AddDailyMissionAchieve(mission, 3);
        game.Run(3.3f);
        // Sorting the texts keeps the check independent of the order in which the toasts stand.
        Assert.Equal(
            ["6 / 200", Translation.Get("DailyMission/Complete")],
            toasts
                ._ProgressCells.GetAllInChildren<UIMissionProgressCell>()
                .Select(toast => toast._ProgressText.Text)
                .Order()
        );
        game.WaitUntil(() => !toasts.IsShown, seconds: 5f);

        game.Tap("Lobby/Missions");
        var daily = game.WaitFor<UIMission>()._Daily;
        // Only the upgrade mission can be claimed here, as 6 kills of 200 are not enough, and
        // Single fails if another cell is ready too. A claimable cell stands first in the list and
        // a claimed one last, hence index 0 now and Count - 1 after the claim.
        var merges = daily._Cells.Single(cell => cell._Type == eMissinCellType.Achieve);
        Assert.Equal(0, merges.Node.SiblingIndex);
        game.Tap(merges._ClaimButton);
        game.WaitUntil(() => merges._Type == eMissinCellType.Complete);
        Assert.Equal(daily._Cells.Count - 1, merges.Node.SiblingIndex);

        game.Tap(
            daily
                ._Cells.Single(cell => cell._DailyMission.Index == (int)eMissionType.Collect_Coin_TimeReward)
                ._QuickButton
        );
        game.WaitFor<UITimeReward>();
        game.Back();
        // Reporting a mission's whole condition at once makes it claimable whatever progress it
        // had before, unless it was already claimed.
        foreach (var mission in Missions._DailyMissions)
            Missions.AddDailyMissionAchieve(mission.Index, mission.DailyMissionInfo.Condition);
        game.Tap("Lobby/Missions");
        // Find gives null when no cell is left to claim, which ends the loop. Until the tapped
        // cell turns Complete the next Find could pick it again, so each round waits for that.
        while (daily._Cells.Find(cell => cell._Type == eMissinCellType.Achieve) is { } done)
        {
            game.Tap(done._ClaimButton);
            game.WaitUntil(() => done._Type == eMissinCellType.Complete);
        }

        // The score already suffices for the boxes, since the loop below opens them without
        // another claim. Box 1 only explains itself here because box 0 has not been opened yet.
        game.Tap(daily._Boxes[1]._RewardCell);
        game.WaitFor<UISubContentExplain>();
        game.Back();
        foreach (var box in daily._Boxes)
        {
            game.Tap(box._RewardCell);
            game.Tap("System/Confirm");
        }
        // The reward index is that of the last box opened, counted from 0, so 2 means that the
        // third box has paid.
        Assert.Equal(
            ($"{Missions._DailyMissionScore}", 2),
            (daily._ScoreText.Text, Missions._DailyMissionScoreRewardIndex)
        );
        // One badge stays lit although the daily claims and the boxes are spent, because the
        // achievement claimed next is still waiting.
        Assert.Equal([true, false], Panel<UIMission>()._AlertPool.Select(badge => badge._IsAlert));

        game.Tap("DailyMission/Tab_Achievements");
        var claims = Panel<UIMission>()._Achievements._Cells[AchievementIds.DailyMissionsClaimed];
        game.Tap(claims._ClaimButton);
        // An achievement returns to Challenge once it has paid, unlike a daily cell, which ends in
        // Complete.
        game.WaitUntil(() => claims._Type == eMissinCellType.Challenge);
        game.AssertInStepWithServer();
    }

    [Fact]
    public void Without_box_prizes_beyond_the_player_s_stage_the_boxes_stand_empty_and_still_open()
    {
        const int stage = 60;
        using var game = GameDriver.InLobby(
            stage,
            new GameSetup
            {
                Prepare = GameSetup.ChangingTables(() =>
                {
                    var rows = DataManager.getInstance._DailyMissionRewards;
                    // With stage 60, key 61 goes and key 60 stays. ToList copies the keys first,
                    // because the loop removes rows from the very table they are read from.
                    foreach (int beyond in rows.Keys.Where(key => key > stage).ToList())
                        rows.Remove(beyond);
                }),
            }
        );
        foreach (var mission in Missions._DailyMissions)
            Missions.AddDailyMissionAchieve(mission.Index, mission.DailyMissionInfo.Condition);
        game.Tap("Lobby/Missions");
        var daily = game.WaitFor<UIMission>()._Daily;
        Assert.All(daily._Boxes, box => Assert.Null(box._RewardCell._IconImage.Sprite));
        // An empty box has nothing to explain. The half second gives a panel time to appear before
        // its absence is checked.
        game.Tap(daily._Boxes[2]._RewardCell);
        game.Run(0.5f);
        Assert.False(Panel<UISubContentExplain>().IsShown);

        // Claims go on only until the first box's score is reached. First throws when nothing is
        // left to claim, so the loop cannot spin on a score that stays too low.
        while (!Missions.IsDailyMissionScoreAchieve(0))
        {
            var done = daily._Cells.First(cell => cell._Type == eMissinCellType.Achieve);
            game.Tap(done._ClaimButton);
            game.WaitUntil(() => done._Type == eMissinCellType.Complete);
        }
        game.Tap(daily._Boxes[0]._RewardCell);
        game.Tap("System/Confirm");
        // Index 0 stands for the first box, so it counts as opened even without a prize to show.
        game.WaitUntil(() => Missions._DailyMissionScoreRewardIndex == 0);
        game.AssertInStepWithServer();
    }

    [Theory]
    [InlineData("home")]
    [InlineData("shop")]
    [InlineData("battle")]
    public void Mission_toasts_leave_a_screens_tabs_bars_and_titles_clear(string screen)
    {
        // Filling the list below also moves the game: only the arm of the given screen runs, and
        // the shop and battle arms open their screen before they return the part to keep clear.
        // The parts are held as nodes, so their place is read once the toasts stand.
        using var game = GameDriver.InLobby(screen == "battle" ? 12 : 100);
        (string Name, UiNode Part)[] kept = screen switch
        {
            "home" =>
            [
                ("name", Panel<UIHome>()._AccountNickName.View),
                ("stage title", Panel<UIHome>()._Mode1TitleText.View),
                .. from circle in Panel<UIHome>()._StageListTransform.GetAllInChildren<UIStageCircle>()
                where circle._RewardImage.Sprite is not null
                select ($"reward of stage {circle._StageIndexText.Text}", circle._RewardImage.View),
                .. from tab in Enum.GetValues<UILobbyBar.eLobby>()
                where tab is not (UILobbyBar.eLobby.Non or UILobbyBar.eLobby.Max)
                select ($"{tab} tab", UIManager.getInstance._UILobbyBar.TabButton(tab).View),
            ],
            "shop" => [("tabs", OpenShop(game)._ShopTogglePanel.View)],
            _ => [("army counts", BattleWithCounts(game)._UnitCount.View)],
        };
        game.Run(1f);
        // Two different missions are reported because repeated reports of one mission share a
        // toast.
        Missions.AddDailyMissionAchieve(eMissionType.Kill_Enemy, 1);
        Missions.AddDailyMissionAchieve(eMissionType.Upgrade_Unit, 1);
        game.Run(2.5f);

        var toasts = Panel<UIMissionProgress>()._ProgressCells.GetAllInChildren<UIMissionProgressCell>();
        // Without this check a missing toast would leave the loops below nothing to compare, and
        // the test would pass.
        Assert.True(toasts.Count >= 2);
        foreach (var toast in toasts)
        foreach (var (name, part) in kept)
            Assert.True(
                toast.View.ScreenRect.Intersect(part.ScreenRect).IsEmpty,
                $"A toast at {toast.View.ScreenRect} covers the {name} at {part.ScreenRect}."
            );

        static UIShop OpenShop(GameDriver game)
        {
            game.Tap("TabShop");
            return game.WaitFor<UIShop>();
        }

        static UIBattle BattleWithCounts(GameDriver game)
        {
            game.EnterCampaign();
            return game.StartBattle();
        }
    }

    [Theory]
    [InlineData(GameLanguage.English)]
    [InlineData(GameLanguage.Japanese)]
    public void The_toast_of_a_merge_on_the_ready_screen_stands_over_the_squads_numbers_and_off_them(string language)
    {
        const int Slinger = 100400;
        using var game = GameDriver.InLobby(
            12,
            new() { Account = (server, token) => server.Give(token, RewardKind.UnitCard, 2, Slinger) }
        );
        Panel<UILanguageSelect>().SetLanguage(language);
        game.EnterCampaign();
        game.OpenBarrack();
        // The grid is emptied first, so that the two slingers dragged in next are the only squads
        // on it.
        game.Tap("Barrack/UndeployAll");
        game.DragStackToCell(Slinger, Cell(2, 2));
        game.DragStackToCell(Slinger, Cell(6, 2));
        game.Tap("Back");
        // Where a cell appears on screen depends on the camera, so the merging drag waits until it
        // rests.
        game.WaitUntil(() => game.CurrentPanel == eUIInGame.Ready && !CameraManager.getInstance._isCamMoving);

        game.DragCell(Cell(2, 2), Cell(6, 2));
        game.Run(1.2f);

        var stat = Panel<UIUnitStat>();
        var sheet = stat.View.GetInChildren<Plate>()!.View;
        var toast = Assert.Single(Panel<UIMissionProgress>()._ProgressCells.GetAllInChildren<UIMissionProgressCell>());
        // The index in this list serves as the drawing order: what comes later is drawn on top.
        List<Node> drawn = UIManager.getInstance.Node.Subtree();
        Assert.True(stat.IsShown);
        // Only the words before the number's placeholder are compared, so the check holds in both
        // languages and for any count. A text such as "Do {0} more" would leave "Do ".
        Assert.StartsWith(Translation.Get("DailyMission/DailyMission_1504").Split("{0}")[0], toast._TitleText.Text);
        Assert.True(drawn.IndexOf(toast.Node) > drawn.IndexOf(sheet), "The toast is drawn under the squad's numbers.");
        Assert.True(
            toast.View.ScreenRect.Intersect(sheet.ScreenRect).IsEmpty,
            $"The toast at {toast.View.ScreenRect} lies over the squad's numbers at {sheet.ScreenRect}."
        );
    }

    [Theory]
    [InlineData(12)]
    [InlineData(60)]
    public void Every_go_button_leads_somewhere_or_says_why_not_and_the_way_home_stays_open(int stage)
    {
        using var game = GameDriver.InLobby(stage);
        game.Tap("Lobby/Missions");
        var panel = game.WaitFor<UIMission>();
        // The cells are gathered once and used again after each reopening of the panel, so the
        // test relies on the panel keeping them.
        GoalCell[] goals = [.. panel._Daily._Cells, .. panel._Achievements._Cells.Values];

        foreach (var goal in goals.Where(goal => goal._Type == eMissinCellType.Challenge))
        {
            game.Tap(goal is UIAchievementCell ? "DailyMission/Tab_Achievements" : "DailyMission/Tab_Daily");
            game.Tap(goal._QuickButton);
            game.Run(1f);
            // Either the tap led away, so the cell is no longer running, or the player stayed and
            // a warning gives the reason.
            Assert.True(!goal.IsRunning || Panel<UIWarning>().IsShown);
            game.DismissPopups();
            game.Tap("Lobby/Missions");
        }
    }

    [Fact]
    public void The_idle_chest_pays_what_it_shows_or_more_for_a_video_and_nothing_when_empty()
    {
        using var game = GameDriver.InLobby();
        var player = PlayerManager.getInstance;
        game.Tap("TimeReward");
        var chest = game.WaitFor<UITimeReward>();

        // The plain collection comes first and the one with a video second, each after another 90
        // minutes of filling.
        foreach (bool watches in new[] { false, true })
        {
            game.Skip(TimeSpan.FromMinutes(90));
            game.Run(1f);
            // Both figures are taken before the tap, since collecting changes the gold and empties
            // the chest.
            var (before, shown) = (player.Gold, TimeRewardManager.getInstance._TimeRewardCoin);
            Assert.Equal($"{shown}", chest._CoinRewardText.Text);
            game.Tap(watches ? chest._AdButton : chest._CollectButton);
            if (watches)
                game.Tap("Collect");
            game.Run(3f);
            // With 100 coins shown and a multiplier of 2, the plain round must add 100 and the
            // video round 200.
            Assert.Equal(
                shown * (watches ? DataManager.getInstance._GlobalConfig.AdMultiply_TimeReward : 1),
                player.Gold - before
            );
        }

        game.Tap(chest._CollectButton);
        game.WaitUntil(() => game.Sees(Translation.Get("IdleLoot/Empty")));
        // Three collections were tried but only two requests went out, so the empty chest is
        // turned down without asking the server.
        Assert.Equal(2, game.Network.CountSent("GetTimeReward"));
        Assert.True(
            Missions
                ._DailyMissions.Single(mission => mission.Index == (int)eMissionType.Collect_Coin_TimeReward)
                .Achieve > 0
        );
        game.AssertInStepWithServer();
    }

    [Fact]
    public void The_calendar_stamps_one_day_per_visit_even_after_days_away()
    {
        using var game = GameDriver.InLobby();
        Assert.Equal(1, Stamps());

        // Three days pass with a single visit at their end, so the count goes from 1 to 2 and not
        // to 4.
        game.Realm.Clock.Advance(TimeSpan.FromDays(3));
        game.RestartToLobby();
        Assert.Equal(2, Stamps());
        Assert.Equal(2, game.Network.CountSent("SetAttendLife"));
        game.AssertInStepWithServer();

        // Opens the calendar itself and leaves it open, so it has to be called from the lobby. The
        // second call gets there through the restart.
        int Stamps()
        {
            game.Tap("Lobby/Attendance");
            return game.WaitFor<UIAttendLife>()
                ._AttendLifes.Count(cell => cell._State == UIAttendLifeCell.eState.Confirm);
        }
    }
}
