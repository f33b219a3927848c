/*
 * Plays the modes beyond the plain campaign stages: the card match, the doors, the wave runs, the
 * arena's extra trials, meteors and shamanic powers. Most of the checks depend on battle time, so
 * a test drives the fight to a given second and reads the rules' managers there. Other tests set
 * the schedule, tickets or gems directly and then look at what the banners and popups offer.
 * Indexes and PointsInASecondFrom serve the card match.
 */
namespace Fangfield.Game.Tests;

/// <summary>Each mode from the list to its collected reward, and what opens and closes the way there.</summary>
public sealed class ModesPlaythrough
{
    private static BattleManager Battle => BattleManager.getInstance;
    private static ModeManager Modes => ModeManager.getInstance;
    private static Battlefield Field => Battlefield.getInstance;

    [Fact]
    public void A_card_match_runs_through_its_phases_and_a_win_brings_a_new_opponent()
    {
        using var game = GameDriver.InLobby();
        var screen = game.OpenMode<UIMode3>(eMode.Mode3);
        // Both cells are taken before the fight, to be compared afterwards with what stands in
        // their places.
        var (beaten, other) = (screen.CellAt(1), screen.CellAt(0));
        game.Tap(beaten._BattleButton);
        var hand = game.DrawOpeningCards();
        var rules = Mode3Manager.getInstance;

        game.Tap("KeepCards");
        // With no card picked yet, the hand cannot be kept and the choice stays open.
        Assert.True(hand._IsMulliganSelecting);
        // Seats 0, 1 and 4 fill the three places, so 3 is ignored. The second tap on 1 takes it
        // out, which makes room for 2 and leaves 0, 4, 2 in the order of picking.
        foreach (int seat in (int[])[0, 1, 4, 3, 1, 2])
            game.Tap(hand.Cards[seat]);
        Assert.Equal([0, 4, 2], hand._MulliganCards);
        // Seats are turned into unit indexes now, because keeping the cards changes the hand they
        // point into.
        int[] kept = [.. hand._MulliganCards.Select(seat => rules.Player.Hand[seat])];
        game.KeepCards();
        // One card may field several bodies, hence Distinct. The order on the field is of no
        // interest, hence the sorting on both sides.
        Assert.Equal(kept.Order(), Indexes(Field.PlayerUnits).Distinct().Order());
        Assert.Equal(3, Indexes(Field.EnemyUnits).Distinct().Count());

        int[] before = [.. rules.Player.Hand];
        int next = rules.Player.Deck[0];
        game.Tap(hand.Cards[1]);
        // A card tapped before there are points to pay for it stays in the hand.
        Assert.Equal(before, rules.Player.Hand);
        game.StallUntil(() => rules.Player.Points >= 1);
        game.Tap(hand.Cards[1]);
        // The card at the front of the deck takes the very seat of the one played, and the other
        // two do not move.
        Assert.Equal([before[0], next, before[2]], rules.Player.Hand);
        Assert.Equal(rules.Player.Hand, hand.Cards.Select(card => card._UnitData.Index));
        Assert.Contains(before[1], Indexes(Field.PlayerUnits));

        float usual = PointsInASecondFrom(game, 20);
        // Points come twice as fast at 61 seconds as at 20, and by 86 they have stopped. The small
        // tolerance covers the frames at either end of the measured second.
        Assert.Equal(2 * usual, PointsInASecondFrom(game, 61), 0.02f);
        Assert.Equal(0, PointsInASecondFrom(game, 86));
        // The opponent opened with three kinds of unit, so a fourth shows that it has been playing
        // cards as well.
        Assert.True(Indexes(Field.EnemyUnits).Distinct().Count() > 3);

        game.StallUntil(() => Battle._BattleTime > 96);
        // Late in the match the goal has come down to 0.9, two referees are on the field and the
        // cards can no longer be touched.
        Assert.Equal(0.9f, rules._Goal, 0.01f);
        Assert.Equal(2, Scenes.FindAll<Referee>().Count);
        Assert.Null(GameDriver.PointOn(hand.Cards[0].View));

        // Paused in the very frame that decides it, the match ends once it is resumed.
        Field.EnemyUnits.Broadcast(nameof(Unit.Dead));
        // The bodies are taken away as well, with no step in between, so the side is already empty
        // when the pause comes.
        Pools.DespawnChildren(Field.EnemyUnits);
        game.Back();
        game.Tap("Resume");
        game.CollectResult();

        game.WaitFor<UIMode3>();
        Assert.Empty(Scenes.FindAll<Referee>());
        // One light on and the next one off stand for a single win.
        Assert.Equal([true, false], screen._Track._VictorySlider[..2].Select(light => light.Node.IsActive));
        Assert.Same(other, screen.CellAt(0));
        // This holds only if the beaten cell was replaced: the old cell object still carries the
        // old opponent, and a reused cell would be compared with itself.
        Assert.NotEqual(beaten.Opponent, screen.CellAt(1).Opponent);
        game.AssertInStepWithServer();

        game.Tap(screen.CellAt(1)._BattleButton);
        game.DrawOpeningCards();
        game.KeepCards();
        int bodies = Field.PlayerUnits.ChildCount;
        rules.SpawnMinions(isPlayer: true);
        // One call adds twice MinionSpawnCount bodies to the side.
        Assert.Equal(bodies + 2 * DataManager.getInstance._GlobalConfig.MinionSpawnCount, Field.PlayerUnits.ChildCount);
        game.Tap("Pause");
        game.Tap("System/Battle_Quit");
        game.Tap("Leave");
        game.WaitFor<UIMode3>();
        Assert.False(hand.IsShown);
    }

    [Fact]
    public void The_doors_warn_then_let_in_equal_ranks_until_one_side_has_no_hero()
    {
        using var game = GameDriver.InLobby();
        game.Tap(game.OpenMode<UIMode4>(eMode.Mode4).CellAt(2)._BattleButton);
        game.StartBattle();
        var rules = Mode4Manager.getInstance;
        List<int> doors = [];

        for (int spawn = 0; spawn < 6; spawn++)
        {
            // The alert comes on shortly before a spawn. The time must also be above 1, so that an
            // alert seen just after the timer started over is not taken for the next one.
            game.StallUntil(() => rules._IsSpawnAlertOn && rules._CurSpawnTime > 1);
            int phase = rules._Phase;
            // The phase rises with each spawn and stays at 4: six spawns run through 0, 1, 2, 3,
            // 4, 4.
            Assert.Equal(Math.Min(spawn, 4), phase);
            // The warning is given 3 seconds before the phase's spawn time.
            Assert.Equal(rules._SpawnTime[phase] - 3, rules._CurSpawnTime, 0.1f);
            // The timer falls below 1 when it starts over, which means that the spawn has just
            // taken place. The phase was read beforehand, as it may have moved on by now.
            game.StallUntil(() => rules._CurSpawnTime < 1);
            Assert.All(
                [true, false],
                isPlayer => Assert.Equal(rules._SpawnUnitCount[phase], ClonesBehindTheDoor(isPlayer))
            );
            doors.Add(rules._RandomSpawnPoint);
        }
        // From the fourth spawn on, the doors follow one another in a circle of three. If the
        // fourth door is 2, the next two are 0 and 1.
        Assert.Equal([(doors[3] + 1) % 3, (doors[3] + 2) % 3], doors[4..]);

        game.Decide(isVictory: true);
        // The win stands although units let in by the doors are still alive on the enemy's side.
        Assert.NotEmpty(Field.ExtraEnemyUnits.Children);
        game.CollectResult();
        game.WaitFor<UIMode4>();
        Assert.Equal(1, Modes.Mode4Victory);
        game.AssertInStepWithServer();

        int ClonesBehindTheDoor(bool isPlayer) =>
            Field
                .ExtraGroup(isPlayer)
                .Children.Count(body =>
                    rules.GetCurrentSpawnPoint(isPlayer).ToLocal(body.Position) is { Z: < -1, X: > -5 and < 5 }
                );
    }

    [Fact]
    public void Meteors_burn_the_player_and_spare_the_enemies_who_stand_among_them()
    {
        // The index under which a meteor's burning is looked up among a unit's status effects.
        const int meteorSkill = 990000;
        using var game = GameDriver.InLobby();
        game.Tap("ToHell");
        game.EnterCampaign();
        game.StartBattle();

        HashSet<Node> burnedSides = [];
        // The condition does work each time it is asked: it restores every unit's health and puts
        // both sides on the same spot. Nobody dies, and a meteor that reaches the player's units
        // has enemies standing among them.
        game.WaitUntil(() =>
        {
            foreach (var side in (Node[])[Field.PlayerUnits, Field.EnemyUnits])
            {
                foreach (var unit in side.GetAllInChildren<Unit>())
                {
                    (unit._Health, unit.Node.Position) = (1e6f, Battlefield.Middle);
                    if (unit.HasStatusEffect(meteorSkill, caster: null))
                        burnedSides.Add(side);
                }
            }
            // Three seconds past the first meteor's time leave room for it to land and burn.
            return Battle._BattleTime > Battle._MeteoTime + 3;
        });
        Assert.Equal([Field.PlayerUnits], burnedSides);
    }

    [Fact]
    public void An_extra_arena_trial_takes_a_ticket_or_gems_and_is_not_given_for_nothing()
    {
        using var game = GameDriver.InLobby();
        var (player, popup) = (PlayerManager.getInstance, Panel<UIAddTrial>());
        // Sets the count of trials to the free maximum, so that the next arena fight has to be
        // paid for.
        Modes.SetModeTrial(eMode.Mode1, Modes.GetModeFreeMaxTrial(eMode.Mode1));
        player.AddGem(-(int)player.Gem, eGA_ItemType.Shop, "Buy");
        // A ticket is offered first, and gems only when there is none. The video box is shown in
        // neither case.
        foreach (int tickets in (int[])[1, 0])
        {
            Arena.Set(player, nameof(player.ChallengeTicket), tickets);
            Modes.StartGame(eMode.Mode1, eModeStatus.PVP);
            game.WaitFor<UIAddTrial>();
            Assert.Equal(
                (tickets > 0, tickets == 0, false),
                (popup._TicketBox.IsActive, popup._GemBox.IsActive, popup._AdsBox.IsActive)
            );
        }
        // Without the gems, the popup's price and the arena's start button both look out of reach.
        List<string> lacking = [];
        game.Run(0.2f);
        // Wrong also fills the list with the prices that look out of reach, so it has to run
        // before that list is read. Joining its answers puts them into the failure message.
        Assert.Equal("", string.Join(" | ", PriceLooks.Wrong(lacking)));
        Assert.Contains("Challenge", lacking);
        Assert.Equal(Tone.Stone, popup._ChallengeButton.Tone);
        int price = Modes.GetModeTrialPrice(eMode.Mode1);
        // Exactly the price is enough: the button changes from Stone to Magic with not one gem to
        // spare.
        player.AddGem(price, eGA_ItemType.Shop, "Test");
        game.Run(0.2f);
        Assert.Equal(Tone.Magic, popup._ChallengeButton.Tone);
        player.AddGem(-price, eGA_ItemType.Shop, "Test");
        game.Run(0.2f);

        game.Tap("Challenge");
        // Taking the offer without the gems leads to a popup that reports the lack, and no request
        // for a trial goes out.
        Assert.True(game.WaitFor<UICostConfirm>().IsNotEnoughCost());
        Assert.Equal(0, game.Network.CountSent("AddModeTrial"));
    }

    [Fact]
    public void A_wave_run_lost_at_wave_seven_fills_its_result_bar_to_the_last_wave_it_cleared()
    {
        using var game = GameDriver.InLobby();
        game.Tap(game.OpenMode<UIMode2>(eMode.Mode2)._Cells[0]._BattleButton);
        game.StartBattle();
        // Six wins clear waves 1 to 6, so the defeat that follows falls in wave 7.
        for (int wave = 1; wave < 7; wave++)
            game.Decide(isVictory: true);
        game.Decide(isVictory: false);

        var track = game.WaitForResult()._WaveReachTransform;
        // The bar must stop at wave 6, the last one cleared, and not at the wave where the run was
        // lost.
        Assert.Equal(0.625f, track.Line.Value, 0.001f);
    }

    [Fact]
    public void Trials_run_out_are_added_by_video_and_come_back_with_the_day()
    {
        using var game = GameDriver.InLobby();
        var screen = game.OpenMode<UIMode2>(eMode.Mode2);
        // The second cell's button cannot be reached until the first cell has been cleared.
        Assert.Null(GameDriver.PointOn(screen._Cells[1]._BattleButton.View));
        long gold = PlayerManager.getInstance.Gold;

        game.Tap(screen._Cells[0]._BattleButton);
        game.StartBattle();
        for (int wave = 0; wave < BattleManager.WaveCount; wave++)
            game.Decide(isVictory: true);
        game.CollectResult();
        game.AssertInStepWithServer();
        // The whole run pays the amount its cell promised. The gold was read before the fight, so
        // the difference is this reward alone.
        Assert.Equal(screen._Cells[0]._StepRewardCell._Reward.Amount, PlayerManager.getInstance.Gold - gold);

        // The cleared run used one of two free trials and the first pass here uses the other, even
        // though it is lost. The two passes after that each need a video.
        foreach (bool needsVideo in (bool[])[false, true, true])
        {
            game.Tap(screen._Cells[1]._BattleButton);
            if (needsVideo)
            {
                game.Tap("Challenge");
                game.Tap("Collect");
            }
            game.FightQuickly(isVictory: false);
            game.CollectResult();
        }
        game.Tap(screen._Cells[0]._BattleButton);
        // After two videos no more trials can be added, and the game says so.
        Assert.True(game.Sees(Translation.Get("System/PlusTrialCount_Exp")));
        Assert.True(game.Sees(Translation.Get("Mode/Modes_DoneToday")));

        game.Skip(TimeSpan.FromDays(1));
        game.RestartToLobby();
        // A new day gives both trials back after the restart.
        Assert.EndsWith("2/2", game.OpenMode<UIMode2>(eMode.Mode2)._RemainTimeText.Text);
    }

    [Fact]
    public void A_banner_says_what_its_mode_waits_for()
    {
        using var game = GameDriver.InLobby(stage: 31);
        var schedule = DataManager.getInstance._ModeSchedule;
        // Replaces the row with one open on Mondays only, so the banner has to count down to a
        // coming day.
        schedule["Mode2"] = new ModeSchedule { Key = "Mode2", MON = true };
        game.Tap("TabMode");
        var list = game.WaitFor<UIMode>();

        // The countdown's last field is left out of the comparison, because it changes while the
        // test runs.
        Assert.StartsWith("04 : 14 : 59 : ", list.BannerOf(eMode.Mode2)!._LockHintText.Text);
        Assert.False(game.CanTap("EnterMode2"));
        // The game is at stage 31, so this mode names the stage it needs instead of a day.
        Assert.Equal("Unlocks at stage 45", list.BannerOf(eMode.Mode4)!._LockHintText.Text);
        schedule.Remove("Mode4");
        // A mode with no row in the schedule has no next day, which is told by -1.
        Assert.Equal(-1, UIModeBanner.FindSchueduleNextDay(eMode.Mode4));

        bool hasArrived = false;
        list.OpenPanel(eMode.Mode4, () => hasArrived = true);
        game.WaitUntil(() => hasArrived);
        Assert.True(game.CanTap("Mode4Info"));

        QuickManager.getInstance.Quick(QuickManager.QuickType.LOBBY_MODE3);
        game.Tap("Mode3Win2");
        game.WaitFor<UISubContentExplain>();
        // The first Back closes the explanation, the second leaves the mode that was opened by the
        // shortcut. The player must land on the list of modes.
        game.Back();
        game.Back();
        Assert.Equal(eUIMode.Mode, game.CurrentPanel);

        UIManager.getInstance.AddPanel(eUILobby.Box);
        game.Back();
        // Going back from another tab's panel must also set the lobby bar's selection back, not
        // just the panel.
        Assert.Equal((int)UILobbyBar.eLobby.Mode, UIManager.getInstance.GetLobbyBar()._SelectLobby);
    }

    [Fact]
    public void A_shamanic_power_is_picked_by_tap_or_after_ten_seconds()
    {
        using var game = GameDriver.InLobby();
        game.EnterCampaign();
        var bodies = Field.PlayerUnits.Children.Select(node => node.Require<Unit>()).ToList();
        // The powers treat ordinary units and heroes differently, so one of each is watched.
        var (unit, hero) = (
            bodies.First(body => body._Type == Unit.eType.Unit),
            bodies.First(body => body._Type == Unit.eType.Hero)
        );
        // Starting from 1 makes any healing show up as an exact sum.
        unit._Health = hero._Health = 1;
        var panel = Panel<UIShamanicPower>();

        Offer(
            new() { Index = 10500, Param00 = 0.25f },
            new()
            {
                Index = 10250,
                Param00 = 2,
                Param01 = 30,
            }
        );
        game.Tap("10500");
        // This power gives ordinary units a quarter of their full health and heroes nothing. With
        // a full health of 400, the unit goes from 1 to 101.
        Assert.Equal((1 + unit._Data.Health / 4, 1), (unit._Health, hero._Health));
        Offer(new() { Index = 10650, Param00 = 0.25f }, null);
        game.Tap("10650");
        // The other kind heals heroes only, so the unit keeps the health it had.
        Assert.Equal((1 + unit._Data.Health / 4, 1 + hero._Data.Health / 4), (unit._Health, hero._Health));

        // A power of no known kind is reported and grants nothing.
        game.ExpectError("알 수 없는 주술사의 힘 인덱스입니다.");
        Offer(new() { Index = 10750, Param00 = 0.25f }, null);
        game.Tap("10750");
        Assert.Equal((1 + unit._Data.Health / 4, 1 + hero._Data.Health / 4), (unit._Health, hero._Health));
        Assert.Empty(Battle._EarnRewards);
        // Eleven seconds outlast the time for choosing: once a power has been picked, no automatic
        // pick may follow.
        game.Run(11f);
        Assert.Empty(Battle._ShamanicPowerRemainWave);

        // An empty first slot checks that the second can be offered alone.
        Offer(
            null,
            new()
            {
                Index = 10250,
                Param00 = 2,
                Param01 = 30,
            }
        );
        game.Tap("10250");
        Assert.IsType<AttackBuff>(Assert.Single(StatusEffectManager.getInstance._PlayerGlobalStatusEffects));
        // Param00 is the number of waves for which this power lasts, kept under its index.
        Assert.Equal(2, Battle._ShamanicPowerRemainWave[10250]);
        game.Run(1f);

        // The time for choosing must not shrink with the speed of battle. At a scale of 4 the
        // offer is still open after 9.5 seconds, and one second more takes it for the player.
        Time.Scale = 4;
        Offer(new() { Index = 10000, Param00 = 9.7f }, null);
        game.Run(9.5f);
        Assert.Empty(Battle._EarnRewards);
        game.Run(1f);
        // The fraction is dropped: 9.7 is paid as 9.
        Assert.Equal(9, Assert.Single(Battle._EarnRewards).Amount);

        // The slots are filled before the panel is opened, as the panel offers what it finds
        // there. Null leaves a slot empty.
        void Offer(ShamanicPower? first, ShamanicPower? second)
        {
            (panel._ShamanicPowers[0], panel._ShamanicPowers[1]) = (first, second);
            UIManager.getInstance.AddPanel(eUIInGame.ShamanicPower);
        }
    }

    /// <summary>
    /// Gives one index per body, so units fielded by the same card repeat. Callers that count kinds
    /// add Distinct.
    /// </summary>
    private static IEnumerable<int> Indexes(Node group) =>
        group.Children.Select(body => body.Require<Unit>()._Data.Index);

    /// <summary>
    /// Empties the player's points at the given second and reads what has gathered one second
    /// later, which gives the rate. Battle time only runs forward, so successive calls need rising
    /// times, and the points held before are lost.
    /// </summary>
    private static float PointsInASecondFrom(GameDriver game, float battleTime)
    {
        game.StallUntil(() => Battle._BattleTime >= battleTime);
        Mode3Manager.getInstance.Player.Points = 0;
        game.StallUntil(() => Battle._BattleTime >= battleTime + 1);
        return Mode3Manager.getInstance.Player.Points;
    }
}
