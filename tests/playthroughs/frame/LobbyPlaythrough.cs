/*
 * Plays the home screen: the chain of popups that runs as the lobby opens, the rewards those
 * popups hand over, and the entries, badges, settings and sceneries reached from there. Tests of
 * the chain start with GameDriver.AtStage, where the popups are still to come, and step through
 * them by waiting for each panel; the others start with GameDriver.InLobby and use the home screen
 * directly. Game state is read from shared managers, so each test makes and disposes a game of its
 * own. Those that hand out rewards end by comparing the game with its server.
 */
namespace Fangfield.Game.Tests;

public sealed class LobbyPlaythrough
{
    [Fact]
    public void The_start_flow_shows_its_popups_in_order_and_then_frees_the_home_screen()
    {
        using var game = GameDriver.AtStage(60);
        // The add button of the gold slot serves as the sign that the home screen is free: it must
        // not run while the start flow is under way.
        var (home, addGold) = (Panel<UIHome>(), Panel<UIResources>()._ElementAddButtons[UIResources.GoldSlot]);

        game.WaitFor<UIAttendLife>();
        // Three seconds pass with the first popup left open, and the festival's request must still
        // be unsent, as its turn comes only after this one.
        game.Run(3f);
        Assert.Equal(0, game.Network.CountSent("SetSeasonEventAttendance"));
        Assert.False(addGold.IsRunning);

        game.DismissPopups();
        Assert.True(home._FinishStartFlow);
        Assert.Equal(1, game.Network.CountSent("SetSeasonEventAttendance"));
        Assert.True(addGold.IsRunning);
        game.AssertInStepWithServer();

        // The restarted game goes through the lobby's start again, and the flow must reach its end
        // there too.
        game.RestartToLobby();
        Assert.True(Panel<UIHome>()._FinishStartFlow);
        Assert.Equal(1, game.Network.CountSent("SetSeasonEventAttendance"));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(13)]
    public void A_start_popup_is_seen_before_the_reward_that_it_gives_covers_it(int stage)
    {
        using var game = GameDriver.AtStage(stage);
        var (reward, wait) = (Panel<UIItemGet>(), Panel<UIBackgroundWait>());
        UIPanel? giver = null;
        // The popup counts as seen only when it has finished its transition and neither the
        // waiting screen nor the reward is up. Before the loop names a giver the pattern fails on
        // null, so nothing is counted.
        bool IsInView() =>
            game.IsInGame
            && giver is { IsShown: true, _CurTransition: UIPanel.eTransition.None }
            && !wait.IsShown
            && !reward.IsShown;
        int framesSeen = 0;
        // The handler is added once and reads the captured variables, so the loop turns it to the
        // next popup just by setting giver and framesSeen.
        game.Stepped += () => framesSeen += IsInView() ? 1 : 0;

        foreach (var panel in (UIPanel[])[Panel<UIAttendLife>(), Panel<UISeasonEventAttendLife>()])
        {
            (giver, framesSeen) = (panel, 0);
            game.WaitUntil(IsInView);

            // A frame that stalls as the popup appears shows it once, however long the stall.
            game.World.Step(2f);
            // Whatever was counted up to the stall is dropped, so the 15 frames asked for must all
            // come after it.
            framesSeen = 0;
            game.WaitFor<UIItemGet>();
            Assert.True(framesSeen >= 15, $"{panel.GetType().Name} was seen by itself for {framesSeen} frames.");
            // Confirm closes the reward and Back the popup beneath it, which lets the next giver
            // open.
            game.Tap("System/Confirm");
            game.Back();
        }
        game.DismissPopups();
        game.AssertInStepWithServer();
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.7f)]
    public void A_start_popup_closed_at_once_hands_its_reward_over_before_anything_else_opens(float seconds)
    {
        using var game = GameDriver.AtStage(60);
        List<PanelId> shown = [];
        game.Stepped += () =>
        {
            // Notes each new panel on top, leaving out the home screen and repeats. The count is
            // tested first, since an empty list has no last entry. A panel that comes back after
            // nothing but the home screen is not noted twice.
            var current = UIManager.getInstance._PanelIdx;
            if (current != eUILobby.Home && (shown.Count == 0 || shown[^1] != current))
                shown.Add(current);
        };

        foreach (var giver in (UIPanel[])[Panel<UIAttendLife>(), Panel<UISeasonEventAttendLife>()])
        {
            game.WaitUntil(() => giver.IsShown);
            game.Run(seconds);
            game.Back();
            // Taken right after Back, so the range below measures only the gap between the closing
            // and the reward: at most 0.2 seconds.
            double closed = Time.RealNow;
            game.WaitFor<UIItemGet>();
            Assert.InRange(Time.RealNow - closed, 0.0, 0.2);

            // The gifts confirmed a moment before have landed: none fly on over the popup that covers their road.
            Assert.False(Scenes.FindAll<UICollectEffect>().Single().IsFlying);
            game.Tap("System/Confirm");
        }
        // The notices must have opened before the comparison, as they are the last entry expected
        // in the list.
        game.WaitFor<UINoticeBox>();

        // Each giver is followed at once by its own reward. Any other panel seen on top in
        // between, even for one frame, would add an entry and fail the comparison.
        PanelId[] order =
        [
            eUILobby.EventAttendLife,
            eUIOverlay.ItemGet,
            eUILobby.EventSeasonAtttendLife,
            eUIOverlay.ItemGet,
            eUILobby.NoticeBox,
        ];
        Assert.Equal(order, shown);
        game.DismissPopups();
        game.AssertInStepWithServer();
    }

    [Fact]
    public void A_reward_is_added_whatever_closes_its_popup()
    {
        using var game = GameDriver.AtStage(60);
        var reward = Panel<UIItemGet>();

        // The daily gift is closed before it has been seen for long, and its reward backed out of at once.
        game.WaitFor<UIAttendLife>();
        game.Back();
        game.WaitFor<UIItemGet>();
        game.Back();

        // The festival's calendar is left as soon as it can be, so its gifts show at once.
        game.WaitFor<UISeasonEventAttendLife>();
        game.WaitUntil(() => !Panel<UIServerConnecting>().IsShown);
        game.Back();
        game.WaitFor<UIItemGet>();

        // A panel beneath that closes itself, such as a question answered as the gifts came in, takes the top one.
        UIManager.getInstance.ReturnAddedPanel();
        game.Run(1f);
        Assert.False(reward.IsShown);
        // Confirm was not tapped anywhere in this test, so being in step with the server shows
        // that closing alone adds the rewards.
        game.AssertInStepWithServer();
    }

    [Fact]
    public void The_start_flow_waits_while_the_player_is_away_from_home()
    {
        using var game = GameDriver.AtStage(60);
        var addGold = Panel<UIResources>()._ElementAddButtons[UIResources.GoldSlot];
        game.WaitFor<UIItemGet>();
        game.Tap("System/Confirm");

        // The player leaves as the popup closes, before the next one could open.
        game.Back();
        Panel<UILegion>().OpenPanel(0);
        game.Run(3f);
        // No popup has followed the player to the legion page in three seconds, and the gold
        // button works there although the start flow has not ended.
        Assert.Equal((eUILegion.Legion, true), (game.CurrentPanel, addGold.IsRunning));

        game.Tap("TabHome");
        // Coming home takes the flow up where it stood: a reward opens first and the festival's
        // calendar after it.
        game.WaitFor<UIItemGet>();
        game.Tap("System/Confirm");
        game.WaitFor<UISeasonEventAttendLife>();
        game.Back();
        // Leaves for the battle straight after the calendar is closed, so the flow is interrupted
        // a second time, now by another kind of screen.
        Panel<UIHome>().ToInGameMode1();
        game.Run(3f);
        // On the ready screen the flow waits as well, but here the gold button is off.
        Assert.Equal((eUIInGame.Ready, false), (game.CurrentPanel, addGold.IsRunning));

        game.Back();
        game.WaitFor<UINoticeBox>();
        game.DismissPopups();
        Assert.True(Panel<UIHome>()._FinishStartFlow);
        game.AssertInStepWithServer();
    }

    [Fact]
    public void The_home_screen_shows_the_block_of_stages_and_switches_to_hell_once()
    {
        using var game = GameDriver.InLobby(stage: 60);
        var home = Panel<UIHome>();
        // Stages are shown in blocks of ten, so stage 60 is the last of 51 to 60 and does not open
        // the next block.
        Assert.Equal(Enumerable.Range(51, 10).Select(stage => $"{stage}"), StageRow());

        game.Tap("ToHell");
        // A second switch asked for while the first still runs must be ignored; if it counted, the
        // mode would end up back where it began.
        home.SetToggleHellMode();
        // The row keeps its old numbers at the start of the switch and is read again only when the
        // sequence has ended.
        Assert.Equal("51", StageRow().First());
        game.WaitUntil(() => !home._IsSequence);
        Assert.True(ModeManager.getInstance.IsHellMode);
        Assert.Equal("1", StageRow().First());

        game.Tap("Battle");
        game.WaitFor<UIReady>();
        Assert.IsType<HellScenery>(SceneryManager.getInstance.Current);
        // The lobby's own scenery must stop once the battle's stands in its place.
        Assert.False(SceneryManager.getInstance._Lobby.IsRunning);

        IEnumerable<string> StageRow() =>
            home._StageListTransform.GetAllInChildren<UIStageCircle>().Select(circle => circle._StageIndexText.Text);
    }

    [Fact]
    public void Locked_entries_say_when_they_open_and_the_tabs_follow_the_screen()
    {
        using var game = GameDriver.InLobby(stage: 12);
        // The expected words are built from the configured stage, so the test follows a change of
        // that number.
        string unlock = Translation.Format(
            "Mode/PVP_Unlock_Cond",
            DataManager.getInstance._GlobalConfig.Mode01Hell_UnlockStage
        );
        game.Tap("Lobby/SecretStore");
        game.WaitUntil(() => game.Sees(unlock));
        // The shortcut must respect the same lock as the button, and leave the mode as it was.
        QuickManager.getInstance.Quick(QuickManager.QuickType.INGAME_MODE_HELL);
        Assert.False(ModeManager.getInstance.IsHellMode);

        var bar = UIManager.getInstance.GetLobbyBar();
        game.Tap("TabUnit");
        game.WaitFor<UILegion>();
        game.Run(0.2f);
        // The chosen tab is 324 wide and the one just left 189; both must have settled within the
        // 0.2 seconds.
        Assert.Equal(
            (324f, 189f),
            (bar.TabButton(UILobbyBar.eLobby.Unit).View.Size.X, bar.TabButton(UILobbyBar.eLobby.Home).View.Size.X)
        );

        // At step 1 of the basic tutorial the shortcut to the boxes is refused and the legion page
        // stays; at step 2 it works and takes the bar back to its home tab.
        PlayerManager.getInstance.SetBasicTutorial(1);
        QuickManager.getInstance.Quick(QuickManager.QuickType.LOBBY_BOX);
        Assert.Equal(eUILegion.Legion, game.CurrentPanel);
        PlayerManager.getInstance.SetBasicTutorial(2);
        QuickManager.getInstance.Quick(QuickManager.QuickType.LOBBY_BOX);
        game.WaitFor<UIBox>();
        Assert.Equal((int)UILobbyBar.eLobby.Home, bar._SelectLobby);
    }

    [Fact]
    public void Badges_and_settings_take_effect_at_once_and_survive_a_restart()
    {
        using var game = GameDriver.InLobby(stage: 60);
        AlertManager.getInstance.AddAlertCondition("Legion_210000");
        // One condition lights the heroes' category and the legion tab of the bar, while the
        // units' category stays dark.
        Assert.Equal((false, true, true), LegionBadges());

        game.Tap("Settings");
        // The tap leaves the volume at about a half, which is read back after the restart within
        // 0.02.
        game.Tap("VolumeBgm");
        game.Tap("MuteSFX");
        game.Tap("Vibration");
        game.Tap("AdsNight");
        game.Tap("Settings/Language");
        game.Tap(GameLanguage.German);
        Assert.Equal(GameLanguage.German, Translation.Language);
        game.DismissPopups();

        game.RestartToLobby();
        // Fetched after the restart, so these are the values the new start has loaded and not the
        // ones set above.
        var mixers = SoundManager.getInstance._DicMixers;
        Assert.Equal(0.5f, mixers[AudioSetting.Bgm]._Volume, tolerance: 0.02f);
        Assert.Equal((false, true), (mixers[AudioSetting.Bgm]._Mute, mixers[AudioSetting.SFX]._Mute));
        // The fallback given is 1, so a setting that was not saved would read as 1 and fail.
        Assert.Equal(0, ObfuscatedPreferences.GetInt(GameManager.VibrationKey, 1));
        // Only the night entry was tapped, so the other consent must still read "N".
        Assert.Equal(
            ("N", "Y"),
            (
                Preferences.GetString(InitializeManager._PolicyAdsTermsKey),
                Preferences.GetString(InitializeManager._PolicyAdsNightKey)
            )
        );
        Assert.Equal(GameLanguage.German, Translation.Language);
        Assert.Equal((false, true, true), LegionBadges());

        static (bool Units, bool Heroes, bool Tab) LegionBadges() =>
            (
                IsLit(eAlertCategory.Tab_UnitLegion),
                IsLit(eAlertCategory.Tab_HeroLegion),
                IsLit(eAlertCategory.LobbyBar_Legion)
            );

        static bool IsLit(eAlertCategory category) => AlertManager.getInstance.IsCategoryAlert(category);
    }

    [Fact]
    public void A_sequence_completes_once_and_leaves_nothing_behind_whether_watched_or_skipped()
    {
        using var game = GameDriver.InLobby(stage: 60);
        var overlay = Panel<UISequence>();
        overlay.Shaman.SetGets(DeckManager.getInstance._UnitDeck.Take(10));

        // Both rounds use the same overlay, so anything left behind by the watched one would spoil
        // the skipped one.
        foreach (bool skips in new[] { false, true })
        {
            int completions = 0;
            overlay.OpenSequence(UISequence.eSequence.Shaman, () => completions++);
            // Back must not close a sequence that is playing; only its end or the skip button
            // does.
            game.Back();
            Assert.Equal(eUIOverlay.Sequence, game.CurrentPanel);
            if (skips)
                game.Tap("Sequence/Skip");
            // Watched, it may take up to 7 seconds; skipped, it has to be gone within one.
            game.WaitUntil(() => !overlay.IsShown, seconds: skips ? 1f : 7f);
            // Three more seconds give a second completion, coming late, the time to show up in the
            // count.
            game.Run(3f);

            Assert.Equal(1, completions);
            Assert.Equal(eUILobby.Home, game.CurrentPanel);
            // The sequence must give back what it took over: the device's back key and the music.
            Assert.True(UIManager.getInstance._IsDeviceBack);
            Assert.False(SoundManager.getInstance._BgmSequence);
        }
    }

    [Fact]
    public void The_bubble_stays_on_screen_shows_only_a_well_formed_reward_and_closes_at_a_press()
    {
        using var game = GameDriver.InLobby(stage: 60);
        // In each case Front is the text expected ahead of the reward. "Gems{Gem,5,0}!" gives
        // "Gems" and a shown reward; "a {0} b" and "}{Pebble,1,0}" do not pass as rewards, so the
        // whole text stays and no reward is shown.
        var (home, bubble) = (Panel<UIHome>(), Panel<UISubContentExplain>());
        (IUiPart Anchor, string Text, string Front, bool HasReward)[] cases =
        [
            (home._AccountButton, "Gems{Gem,5,0}!", "Gems", true),
            (home._TimeRewardButton, "a {0} b", "a {0} b", false),
            (home._HomeBox, "}{Pebble,1,0}", "}{Pebble,1,0}", false),
        ];

        foreach (var (anchor, text, front, hasReward) in cases)
        {
            UIFactory.getInstance.CreateSubContentExplain(anchor, text, 400);
            game.WaitFor<UISubContentExplain>();
            var box = bubble._ExplainBox.ScreenRect;
            Assert.Equal((front, hasReward), (bubble._FrontText.Text, bubble._RewardObj.IsRunning));
            // Two opposite corners on the screen are enough to put the whole box on it.
            Assert.True(Screen.Bounds.Contains(box.Min) && Screen.Bounds.Contains(box.Max));
            Assert.False(box.Contains(anchor.View.ScreenRect.Center));

            // The press falls on the battle button, yet the home screen must stay: it closes the
            // bubble and does not reach what lies beneath.
            game.TapAt(home._BattleButton.View.ScreenRect.Center);
            game.WaitUntil(() => !bubble.IsShown);
            Assert.Equal(eUILobby.Home, game.CurrentPanel);
        }
    }

    [Fact]
    public void The_arena_does_not_keep_the_pit_of_the_door_mode_and_the_goal_lines_start_afresh()
    {
        using var game = GameDriver.InLobby(stage: 60);
        var scenery = SceneryManager.getInstance;
        Enter(eMode.Mode4, eModeStatus.PVE);
        // The door mode puts an area of its own in place of the open one, without which the check
        // after the next mode would show nothing.
        Assert.NotSame(Battlefield.OpenArea, Crowd.Current.Area);
        Enter(eMode.Mode1, eModeStatus.PVP);
        Assert.IsType<ArenaScenery>(scenery.Current);
        Assert.Same(Battlefield.OpenArea, Crowd.Current.Area);

        scenery._TouchDowns.SetGoal(0.5f);
        // At 0.5 both lines meet halfway between -14 and 44: -14 + 58 × 0.5 = 15, and 44 - 58 ×
        // 0.5 = 15.
        Assert.Equal((15f, 15f), (scenery._TouchDowns.PlayerLineZ, scenery._TouchDowns.EnemyLineZ));
        Enter(eMode.Mode3, eModeStatus.PVE);
        Assert.Equal((-14f, 44f), (scenery._TouchDowns.PlayerLineZ, scenery._TouchDowns.EnemyLineZ));

        void Enter(eMode mode, eModeStatus status)
        {
            // The mode has to be set first, because SetModeScenery takes no argument and must find
            // it in the manager.
            ModeManager.getInstance.SetMode(mode, status);
            scenery.SetModeScenery();
        }
    }
}
