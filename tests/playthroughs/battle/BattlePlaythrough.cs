/*
 * Plays whole battles through a GameDriver: from the lobby into a stage, through the fight and its
 * result, and back out. Each test opens its own game at a chosen stage, moves it on by taps, drags
 * and skipped time, then reads the outcome from the managers' single instances and the
 * battlefield's groups of units. Fights are either fought out or settled by the driver, and a
 * result has to be collected before the next stage can be entered. After a payment the tests
 * compare the game with its server, so an amount known to the client alone does not pass.
 */
using Fangfield.Server;
using static Fangfield.Game.UIResult.eDefeatPush;

namespace Fangfield.Game.Tests;

public sealed class BattlePlaythrough
{
    /// <summary>
    /// Index handed to CreateUnit for the captain in the summoning test; the unit it gives must be
    /// a Hero, because the result is cast to one.
    /// </summary>
    private const int Yeti = 220400;

    /// <summary>
    /// These are properties and not fields, so the instance is looked up at each use and none is
    /// kept from before a restart.
    /// </summary>
    private static BattleManager Battle => BattleManager.getInstance;
    private static ModeManager Modes => ModeManager.getInstance;
    private static Battlefield Field => Battlefield.getInstance;

    /// <summary>
    /// Evaluated afresh at each enumeration, so it follows spawns and deaths. Copy it to a list
    /// when the same bodies are needed later.
    /// </summary>
    private static IEnumerable<Unit> PlayerUnits => Field.PlayerUnits.Children.Select(node => node.Require<Unit>());

    [Fact]
    public void Victories_pay_and_lead_on_and_a_defeat_suggests_where_to_go()
    {
        using var game = GameDriver.InLobby(
            21,
            new() { Account = (server, token) => server.Give(token, RewardKind.GoldBooster, 1) }
        );
        // Only growth is checked against this amount, so the test does not depend on the size of
        // the stage's reward.
        long gold = PlayerManager.getInstance.Gold;
        game.EnterCampaign();

        Assert.True(game.Fight()._IsUsedGoldBooster);
        game.CollectResult();
        game.AssertInStepWithServer();
        // One win takes stage 21 to 22, and the player lands on the Ready panel of the next stage
        // instead of in the lobby.
        Assert.Equal((22, eUIInGame.Ready), (Modes.Mode1Stage, (eUIInGame)game.CurrentPanel.Value));
        Assert.True(PlayerManager.getInstance.Gold > gold);

        // The second win is collected by hand to go through the video button, which CollectResult
        // is not asked to do here. It moves the stage from 22 to 23.
        game.FightQuickly(isVictory: true);
        game.WaitForResult();
        game.Tap("Video");
        game.Tap("Collect");
        game.ConfirmReveals(until: () => !Panel<UIResult>().IsShown);
        game.WaitForLegions();
        game.AssertInStepWithServer();

        // A defeat must not move the stage: the count after the restart below is still 23.
        var result = game.FightQuickly(isVictory: false);
        Assert.NotEqual(None, result._LastDefeatPush);
        game.Tap("Suggestion");
        // Following the suggestion closes the result and leaves the battlefield: the panel is some
        // place other than Home, yet the camera is already the lobby's.
        game.WaitUntil(() => !result.IsShown);
        Assert.NotEqual(eUILobby.Home, game.CurrentPanel);
        Assert.Equal(CameraManager.eCamera.Lobby, CameraManager.getInstance._CamType);

        // Read again because the wins have paid since the first reading. The restart then has to
        // bring back this very amount, along with stage 21 + 2 wins = 23.
        gold = PlayerManager.getInstance.Gold;
        game.RestartToLobby();
        Assert.Equal((23, gold), (Modes.Mode1Stage, PlayerManager.getInstance.Gold));
    }

    [Fact]
    public void The_winners_of_a_stage_stand_apart_where_the_fight_ended_until_the_result()
    {
        using var game = GameDriver.InLobby(100);
        game.EnterCampaign();
        game.StartBattle();
        game.WaitUntil(() => !Battle._InBattle, 400);
        Assert.Equal(0, Field.EnemyUnits.ChildCount);
        // The copy pins down the same bodies for all three looks at them: when the fight ends, 1.5
        // seconds later, and when the result appears.
        List<Unit> winners = [.. PlayerUnits];
        var ended = Bodies.Places(winners);

        game.Run(1.5f);
        var settled = Bodies.Places(winners);
        game.WaitFor<UIResult>();
        Bodies.AssertStandApartAndStill(winners, ended, settled);
    }

    [Fact]
    public void A_defeat_suggests_what_is_ready_or_else_takes_turns_among_what_is_near()
    {
        using var game = GameDriver.InLobby(
            64,
            new() { Account = (server, token) => server.Give(token, RewardKind.UnitBox, 1) }
        );
        var result = Panel<UIResult>();
        // Adding the negative of what is held brings the tickets to zero, leaving the box and the
        // daily missions as the only expected suggestions.
        PlayerManager.getInstance.AddShamanTicket(-PlayerManager.getInstance.ShamanTicket);
        // Half of the remaining time brings the box near without opening it, which is the case
        // that answers UnitBoxAlmost.
        game.Skip(TimeSpan.FromSeconds(BoxKind.Unit.Remaining / 2));

        // The elements are evaluated from left to right and each call moves the turn on, so the
        // order matters: box, mission, then box again.
        Assert.Equal([UnitBoxAlmost, DailyMissionAlmost, UnitBoxAlmost], [Suggested(), Suggested(), Suggested()]);
        MissionManager.getInstance.SetDailyMissions([]);
        // The box is still only near and was the last suggestion. With the missions gone there is
        // nothing to alternate with, and the answer is None, not the box twice running.
        Assert.Equal(None, Suggested());
        // Remaining is read anew, and one second more carries the clock past the opening. A box
        // that is ready takes no turns and is suggested each time.
        game.Skip(TimeSpan.FromSeconds(BoxKind.Unit.Remaining + 1));
        Assert.Equal([UnitBoxDone, UnitBoxDone], [Suggested(), Suggested()]);

        // Asking changes the answer: SetDefeatPush picks anew and leaves its choice in
        // _LastDefeatPush, so an extra call would shift the later expectations.
        UIResult.eDefeatPush Suggested()
        {
            result.SetDefeatPush();
            return result._LastDefeatPush;
        }
    }

    [Fact]
    public void The_board_lies_clear_of_the_screens_that_stand_round_it()
    {
        using var game = GameDriver.InLobby(64);
        game.EnterCampaign();
        AssertOpenCellsCanBeTouched();
        game.Tap("Barrack");
        // Gives the newly opened screen a second to settle before the cells are projected again.
        game.Run(1f);
        AssertOpenCellsCanBeTouched();

        // Projects each unlocked cell through the main camera. Its point must lie on the screen
        // and hit no interface element, since either one would keep a finger from the cell.
        static void AssertOpenCellsCanBeTouched() =>
            Assert.All(
                Field
                    .PlayerGrid._Grids.Values.Where(cell => !cell._IsLocked)
                    .Select(cell => Camera.Main.WorldToScreen(cell.Node.Position)),
                point => Assert.True(Screen.Bounds.Contains(point) && Ui.HitTest(point) is null)
            );
    }

    [Fact]
    public void The_player_summons_pans_zooms_and_casts_and_a_retreat_leaves_nothing_behind()
    {
        using var game = GameDriver.InLobby(64);
        game.EnterCampaign();
        // Counted before the extra hero is made, so the same count after the retreat proves that
        // neither the hero nor the summoned clones stayed.
        int bodies = Field.PlayerUnits.ChildCount;
        var yeti = (Hero)
            ObjectFactory.getInstance.CreateUnit(Yeti, bPlayer: true, isCaptain: true, new Vector3(9, 0, -6));
        var hud = game.StartBattle();
        // With no unit able to die, the fight cannot be decided while the controls are being
        // tried.
        Field.Units.GetAllInChildren<Unit>().ForEach(unit => unit.SetInvincible(true));
        game.WaitUntil(() => hud._Summon._SummonCount > 0);

        var before = Camera.Main.Node.Position;
        game.Drag(Screen.Center, Screen.Center + new Vector2(200, 0), holdSeconds: 0.2f);
        game.World.Input.TurnWheel(100);
        game.Run(0.3f);
        // Dragging to the right pulls the ground along with the finger, so the camera itself moves
        // towards smaller X.
        Assert.True(Camera.Main.Node.Position.X < before.X - 1);
        // A turn of 100 stops at a field of view of 1, and the summon is still unspent: the drag
        // was not taken for a tap on the ground.
        Assert.Equal((1, 1), (Camera.Main.FieldOfView, hud._Summon._SummonCount));

        game.World.Input.TurnWheel(-10);
        // The wheel is handled in a step, and the spot has to be projected with the zoom that the
        // tap will meet.
        game.Step();
        var spot = new Vector3(-4, 0, 12);
        game.TapAt(Camera.Main.WorldToScreen(spot));
        // The tapped screen point must lead back to the same place on the ground, to within 0.1.
        // The tap spends the one summon and brings a clone.
        Assert.InRange(Vector3.Distance(hud._Summon._SummonFlagObject.Position, spot), 0, 0.1f);
        Assert.Equal(0, hud._Summon._SummonCount);
        Assert.Contains(PlayerUnits, unit => unit._isClone);

        var skill = yeti._ActiveSkillButton!;
        game.WaitUntil(skill.IsHot);
        game.Drag(skill.View.Position.XY, skill.View.Position.XY + new Vector2(200, 0));
        Assert.False(skill.IsHot());
        // The dot product of two unit vectors is 1 when they point the same way, so 0.99 allows
        // about 8 degrees. A drag to the right of the screen must turn the hero to the camera's
        // right.
        Assert.InRange(Vector3.Dot(yeti.Node.Forward, Camera.Main.Node.Right), 0.99f, 1.01f);

        game.Back();
        game.Tap("Quit");
        game.DismissPopups();
        // A retreat empties the field, restores normal speed and sends no result to the server.
        Assert.Equal(
            (0, 0, 1f),
            (Field.Units.GetAllInChildren<Unit>().Count, Field.Projectiles.ChildCount, Time.Scale)
        );
        Assert.Empty(UIFactory.getInstance._ActiveSkillButtons);
        Assert.Equal(0, game.Network.CountSent("PlayResult"));

        game.EnterCampaign();
        Assert.Equal(bodies, Field.PlayerUnits.ChildCount);
        // Coming back to the stage gives units at full health, not the ones that were left in the
        // fight.
        Assert.All(PlayerUnits, unit => Assert.Equal(unit._Data.Health, unit._Health));
    }

    [Fact]
    public void A_booster_that_runs_out_during_a_pause_slows_the_fight_without_waking_it()
    {
        using var game = GameDriver.InLobby(64);
        game.EnterCampaign();
        game.StartBattle();
        game.Tap("Speed");
        // Without a booster the speed button changes nothing and only tells the player what is
        // missing.
        Assert.Equal(1, Time.Scale);
        Assert.True(game.Sees("battle booster"));
        game.TapAt(Screen.Center);
        Assert.False(Panel<UIBattle>()._Summon._SummonFlagObject.IsActive);

        // The booster is counted from the server's time and lasts one minute. The panel is
        // refreshed by hand because the date was set behind its back.
        PlayerManager.getInstance.SetBattleBoosterDate(ServerManager.getInstance._DateTimeNow, minutes: 1);
        Panel<UIBattle>().RefreshBattleBooster();
        game.Tap("Speed");
        game.Tap("Pause");
        game.Tap("Resume");
        // Resuming must return to the speed chosen before the pause, not to 1.
        Assert.Equal(2, Time.Scale);

        game.Tap("Pause");
        // Two minutes outlast the one-minute booster while the game is paused. Its end must not
        // set the time scale to 1 there and then; only the resume does, and it gives 1 instead of
        // 2.
        game.Skip(TimeSpan.FromMinutes(2));
        Assert.InRange(Time.Scale, 0, 1e-6f);
        game.Tap("Resume");
        Assert.Equal(1, Time.Scale);

        Field.Units.GetAllInChildren<Unit>().ForEach(unit => unit.SetInvincible(true));
        // The limit is cut to 1 and the timer started again, so sudden death comes almost at once.
        // The units cannot die, which keeps the fight from ending first.
        Arena.Set(DataManager.getInstance._GlobalConfig, nameof(GlobalConfig.SuddenDeath_Mode1_PVE), 1);
        Battle.StartBattleTimer();
        var announcement = game.WaitFor<UIAnnounce>();
        Assert.Equal(DataManager.getInstance._GlobalConfig.SuddenDeath_GameSpeed, Time.Scale);
        Assert.Equal(eUIInGame.Battle, game.CurrentPanel);

        announcement.CountDown("Go", "A title", callBack: null, isInsertPanel: true);
        Assert.True(game.Sees("A title"));
    }

    [Fact]
    public void An_arena_fight_cannot_be_left_only_surrendered()
    {
        using var game = GameDriver.InLobby(40);
        game.JoinArena();
        game.Tap("ArenaBattle");
        game.Tap("Arena/Attack");
        game.StartBattle();

        game.World.SetFocus(false);
        // Losing and regaining focus brings up the question whether to quit. Staying must leave
        // the fight running at normal speed.
        game.World.SetFocus(true);
        game.Tap("Quit");
        game.Tap("Stay");
        Assert.Equal((eUIInGame.Battle, 1f), ((eUIInGame)game.CurrentPanel.Value, Time.Scale));

        game.Tap("Pause");
        game.Tap("Quit");
        Assert.True(game.Sees(Translation.Get("System/Surrender_Popup")));
        game.Tap("Leave");
        game.CollectResult();
        // Surrender counts as a defeat, and it is reported exactly once.
        Assert.Equal((false, 1, 1f), (Battle._Victory, game.Network.CountSent("PlayResultPvp"), Time.Scale));
        game.AssertInStepWithServer();
    }

    [Fact]
    public void No_battle_starts_without_an_enemy_and_a_refused_result_is_not_sent_for_ever()
    {
        using var game = GameDriver.InLobby(64);
        game.ExpectError("Can't Find StageIndex");
        var stages = DataManager.getInstance._Mode1StageDatas;
        // The row is kept so that it can be put back below, before the stage is left.
        stages.Remove(64, out var row);
        Modes.ToInGame(eMode.Mode1, eModeStatus.PVE);
        game.WaitFor<UIReady>().BattleStartButton();
        // Only the player's side is spawned, as there is no row to tell what the enemy is. The
        // Start button has to stay out of reach.
        InGameManager.getInstance.SpawnAllLegion(InGameManager.eSpawnRule.OnlyPlayer);
        game.Run(1f);
        Assert.False(Battle._InBattle || game.CanTap("Start"));
        Assert.True(game.Sees(Translation.Get("Mode/Ready_LoadFailed")));
        stages[64] = row!;
        game.Tap("Back");

        // The server knows no such difficulty.
        game.ExpectError(nameof(QenApiException));
        Modes.SetMode(eMode.Mode2, eModeStatus.PVE);
        Battle.SetMode2Difficulty(99);
        Battle.Result();
        game.WaitFor<UIConfirm>();
        // Five more seconds give further attempts time to go out. The count must still be 3, which
        // shows that sending has stopped.
        game.Run(5f);
        Assert.True(ServerManager.Api.HasFailed);
        Assert.Equal(3, game.Network.CountSent("PlayResultMode2"));
    }

    [Fact]
    public void A_run_of_waves_is_paid_whole_at_its_end_and_meteors_fall_in_hell()
    {
        using var game = GameDriver.InLobby(
            64,
            new() { Account = (server, token) => server.Give(token, RewardKind.GoldBooster, 1) }
        );
        Modes.StartGame(eMode.Mode2, eModeStatus.PVE);
        game.StartBattle();
        // A clone made in the first wave, to check that clones do not live on into later ones.
        ObjectFactory.getInstance.CreateCloneUnit(UnitIndex.FirstUnit, bPlayer: true, Vector3.Zero);
        for (int wave = 1; wave <= 3; wave++)
            game.Decide(isVictory: true);
        // The next wave does not begin at the moment of victory, so the test waits for it. Three
        // wins from wave 1 make this wave 4.
        game.WaitUntil(() => Battle._InBattle);
        Assert.Equal(4, Battle._Wave);
        Assert.DoesNotContain(PlayerUnits, unit => unit._isClone);
        // The hero's button must not be added once more with each wave.
        Assert.Single(UIFactory.getInstance._ActiveSkillButtons);
        game.Decide(isVictory: false);
        game.CollectResult();
        game.AssertInStepWithServer();
        // Four fights make a single report. The wave counter is back at 1 for the next run.
        Assert.Equal((1, 1, 1), (Battle._Wave, Modes.Mode2Boss, game.Network.CountSent("PlayResultMode2")));
        Assert.Equal(eUIMode.Mode2, game.CurrentPanel);

        Modes.SetHellMode(true);
        Modes.ToInGame(eMode.Mode1, eModeStatus.PVE);
        game.StartBattle();
        // The enemies are kept alive so that the fight lasts until the first meteor, due at
        // _MeteoTime.
        Field.EnemyUnits.GetAllInChildren<Unit>().ForEach(unit => unit.SetInvincible(true));
        game.WaitUntil(() => Field.Projectiles.GetInChildren<Meteo>() is not null, seconds: Battle._MeteoTime + 1);
        game.Decide(isVictory: true);
        game.CollectResult();
        game.AssertInStepWithServer();
        // A win in hell moves hell's own counter to 2 and leaves the normal stage at 64.
        Assert.Equal((64, 2), (Modes.Mode1Stage, Modes.Mode1HellStage));
    }

    [Fact]
    public void A_boss_is_announced_and_has_a_bar_and_a_bonus_box_wins_its_stage()
    {
        using var game = GameDriver.InLobby(60);
        game.EnterCampaign();
        // Start is tapped directly to catch the moment between the tap and the battle, when the
        // boss is announced and fighting has not begun.
        game.Tap("Start");
        game.WaitFor<UIAnnounce>();
        Assert.False(Battle._InBattle);
        game.WaitUntil(() => Battle._InBattle);
        Assert.Contains(UIFactory.getInstance._BossHPs, bar => bar._BossIndex == Battle._EnemyBoss!._Data.Index);
        game.Decide(isVictory: true);
        game.CollectResult();
        Assert.Empty(UIFactory.getInstance._BossHPs);

        // Wins stage after stage until one of the Bonus type comes up, so the test does not name
        // its number.
        while (Modes.CurrentStageData!.Type != eStageType.Bonus)
        {
            game.FightQuickly(isVictory: true);
            game.CollectResult();
        }
        game.StartBattle();
        // FindAll makes a separate list, so a guard's death cannot disturb the loop. Only the
        // bonus box is left, and the stage must then end in victory within 120 seconds.
        Field.EnemyUnits.GetAllInChildren<Unit>().FindAll(unit => unit is not BonusBox).ForEach(guard => guard.Dead());
        game.WaitFor<UIResult>(seconds: 120);
        Assert.True(Battle._Victory);
        game.CollectResult();
        game.AssertInStepWithServer();
    }
}
