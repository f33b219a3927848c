/*
 * Plays the battle modes through the server's routes as a test player and checks what they pay,
 * how stages and trials move, and which calls are refused. A test signs a player in at a chosen
 * stage, sends trial, start and result calls, and compares the answers with what the player then
 * holds. The calls build on the state left by those before them, so their order inside a test
 * matters. Refusals are placed right beside the accepted call they border on, which shows where
 * the limit lies.
 */
namespace Fangfield.Server.Tests;

/// <summary>What the battle modes pay, and how often.</summary>
public sealed class BattleTests : ServerTest
{
    private static readonly object Win = new { isVictory = true, killCount = 10 };

    [Fact]
    public void A_boosted_win_pays_double_and_its_video_adds_the_rest_once()
    {
        TestPlayer player = SignIn(stage: 14);
        player.Give(RewardKind.GoldBooster, 1);
        // A defeat with the same ten kills must leave the booster unspent, so that the only one is
        // still there for the win below.
        player.Changes(RewardKind.GoldBooster, 0, "PlayResultMode1", new { isVictory = false, killCount = 10 });

        JsonNode result = player.Changes(RewardKind.GoldBooster, -1, "PlayResultMode1", Win);

        // 140 is double the 70 that ten kills and a first win pay in the last-stage test below.
        // The win also moves the player from stage 14 to 15.
        Assert.Equal(("Gold 140", 1, 15), (result.Items(), result.Int("UseGoldBooster"), player.Holdings.Stage));
        // The video belongs to the stage that was won, 14, and not to the stage now reached or to
        // the Hell stage of the same number.
        player.IsRefused(ResultCode.NotCleared, "WatchAdMode1", new { mode1Stage = 15 });
        player.IsRefused(ResultCode.NotCleared, "WatchAdMode1Hell", new { mode1HellStage = 14 });
        // The video pays twice the boosted 140, and claiming it uses it up, so the same call is
        // refused next.
        player.Changes(RewardKind.Gold, 280, "WatchAdMode1", new { mode1Stage = 14 });
        player.IsRefused(ResultCode.NotCleared, "WatchAdMode1", new { mode1Stage = 14 });
    }

    [Fact]
    public void Results_come_no_faster_than_battles_can_be_fought()
    {
        TestPlayer player = SignIn(stage: 15);
        // With this cleared only Wait moves the player's time on, so a result sent right after
        // signing in comes too early.
        player.FightsABattle = null;
        player.IsRefused(ResultCode.NotEnoughTime, "PlayResultMode1", Win);
        Wait(minutes: 1);
        long gold = player[RewardKind.Gold];

        // Twenty copies of one win race for a single minute of waiting. Send hands back the answer
        // whatever its code, so the accepted ones can be counted.
        int accepted = Enumerable
            .Range(0, 20)
            .AsParallel()
            .Count(_ => player.Send("PlayResultMode1", Win).Int("ResultCode") == 0);

        // One accepted win means one stage, 15 to 16; a second win slipping through would show
        // here and in the gold.
        Assert.Equal((1, 16), (accepted, player.Holdings.Stage));
        Assert.InRange(player[RewardKind.Gold] - gold, 1, 1000);
        // This is 0.3 seconds, still too soon. The next wait brings the total to 0.9 seconds,
        // which is enough. Both modes share one pace: a Mode1 result delays the Hell one, and the
        // other way round.
        Wait(minutes: 0.005);
        player.IsRefused(ResultCode.NotEnoughTime, "PlayResultMode1Hell", Win);
        Wait(minutes: 0.01);
        player.Call("PlayResultMode1Hell", new { isVictory = false });
        player.IsRefused(ResultCode.NotEnoughTime, "PlayResultMode1", Win);
    }

    [Fact]
    public void Kills_are_bounded_and_a_last_stage_rewards_once()
    {
        TestPlayer player = SignIn(stage: 20);
        player.Changes(RewardKind.Gold, 2340, "PlayResultMode1", new { isVictory = false, killCount = 1_000_000 });
        // Stage 20 is the last, so the win cannot move the player on. Its first win pays 70 and
        // the repeat 20, the difference of 50 being the part given once.
        player.Changes(RewardKind.Gold, 70, "PlayResultMode1", Win);
        player.Changes(RewardKind.Gold, 20, "PlayResultMode1", Win);
        Assert.Equal(20, player.Holdings.Stage);

        Assert.Equal("MysticStone 10, Gem 5", player.Call("PlayResultMode1Hell", Win).Items());
        player.Changes(RewardKind.MysticStone, 20, "WatchAdMode1Hell", new { mode1HellStage = 1 });
        player.Call("PlayResultMode1Hell", Win);
        // By the third Hell win nothing is left to pay, and the list of items is empty although
        // the call succeeds.
        Assert.Equal("", player.Call("PlayResultMode1Hell", Win).Items());
    }

    [Fact]
    public void Extra_arena_trials_cost_a_ticket_before_gems_and_the_day_restores_the_free_ones()
    {
        TestPlayer player = SignIn(stage: 15);
        player.Give(RewardKind.ChallengeTicket, 1);
        var arena = new { modeNum = 1 };

        // The first trial is free, the second takes the ticket and the third costs 30 gems.
        // Checking that the ticket count stays at 1 here proves that the free trial goes first.
        player.Changes(RewardKind.ChallengeTicket, 0, "AddModeTrial", arena);
        Assert.True((bool)player.Changes(RewardKind.Gem, 0, "AddModeTrial", arena)["IsUsedChallengeTicket"]!);
        JsonNode paid = player.Changes(RewardKind.Gem, -30, "AddModeTrial", arena);
        Assert.Equal((30, 3), (paid.Int("BeforeGem") - paid.Int("AfterGem"), paid.Int("AfterTrial")));
        player.IsRefused(ResultCode.OverTrialCount, "AddModeTrial", arena);

        // The wait carries the clock into the next day. The ticket is gone by then, so an
        // unchanged gem count means that the trial was free, and the count starts again at 1.
        Wait(hours: 12);
        Assert.Equal(1, player.Changes(RewardKind.Gem, 0, "AddModeTrial", arena).Int("AfterTrial"));
        player.IsRefused(ResultCode.OutOfPeriod, "AddModeTrial", new { modeNum = 4 });
        SignIn(stage: 12).IsRefused(ResultCode.StageTooLow, "AddModeTrial", arena);
    }

    [Fact]
    public void Wave_survival_lists_the_waves_then_the_extras_and_each_run_needs_a_trial()
    {
        TestPlayer player = SignIn(stage: 15, Lesson.Mode2);
        var allClear = new
        {
            difficulty = 1,
            wave = 9,
            isVictory = true,
        };
        player.IsRefused(ResultCode.NotCleared, "PlayStartMode2", new { difficulty = 2 });
        player.Call("PlayStartMode2", new { difficulty = 1 });
        // The lesson is reported cleared between start and result, yet the battle already begun
        // may still deliver its result.
        player.Call("SetTutorialCleared", new { mode = 2 });

        JsonNode lesson = player.Call(
            "PlayResultMode2",
            new
            {
                difficulty = 1,
                wave = 4,
                isVictory = false,
            }
        );
        // Falling in wave 4 pays for the three waves before it, 10 gold times the wave number. The
        // extras come after the waves.
        Assert.Equal("Gold 10, Gold 20, Gold 30, UnitBox 1", lesson.Items());
        player.IsRefused(ResultCode.OverTrialCount, "PlayResultMode2", allClear);

        // The first full clear brings three boxes and a repeat one. Without the added trial the
        // result would be refused, as just above.
        foreach (int boxes in new[] { 3, 1 })
        {
            player.Call("AddModeTrial", new { modeNum = 2 });
            Assert.EndsWith($"Gold 90, Gold 1000, UnitBox {boxes}", player.Call("PlayResultMode2", allClear).Items());
        }
        JsonNode mode = player.Call("mode");
        Assert.Equal(
            (5, 1, 1009),
            (mode.Int("Mode2Boss"), mode.Int("Mode2ClearedDifficulty"), mode.Int("Mode2ClearedHighest"))
        );
    }

    [Fact]
    public void Five_duels_a_day_pay_in_turn_against_three_distinct_opponents()
    {
        TestPlayer player = SignIn(stage: 15, Lesson.Mode3);
        int[] before = Opponents(player.Call("mode"), "Mode3");
        for (int wins = 1; wins <= 5; wins++)
        {
            player.Call("AddModeTrial", new { modeNum = 3 });
            JsonNode result = player.Call("PlayResultMode3", new { isVictory = true, enemyNum = 1 });

            int[] after = Opponents(result["mode"]!, "Mode3");
            Assert.Equal($"GrowthStone {wins}, Gem 7", result.Items());
            // Only the beaten slot, number 1 counted from zero, gets a new opponent, who must be
            // none of the three listed before, the beaten one included.
            Assert.Equal((before[0], before[2]), (after[0], after[2]));
            Assert.DoesNotContain(after[1], before);
            before = after;
        }

        player.IsRefused(ResultCode.OverDailyLimit, "AddModeTrial", new { modeNum = 3 });
        Assert.True((bool)player.Call("assetTotal")["tutorial"]!["Mode3TutorialCleared"]!);
        Assert.Equal([1, 2, 3], Opponents(player.Call("mode"), "Mode4").Order());
    }

    /// <summary>The lessons of modes 2 and 4 are reported during their battle; mode 3's ends with its result.</summary>
    [Theory]
    [InlineData(Lesson.Mode2, Trials.LessonBattles)]
    [InlineData(Lesson.Mode3, 1)]
    [InlineData(Lesson.Mode4, Trials.LessonBattles)]
    public void A_lesson_fights_a_few_battles_without_a_trial_and_each_result_needs_its_start(
        Lesson lesson,
        int battles
    )
    {
        TestPlayer player = SignIn(stage: 15, lesson);
        (string start, string result) = ($"PlayStart{lesson}", $"PlayResult{lesson}");
        (object start, object result) arguments =
            lesson == Lesson.Mode2
                ? (
                    new { difficulty = 1 },
                    new
                    {
                        difficulty = 1,
                        wave = 9,
                        isVictory = true,
                    }
                )
                : (new { enemyIndex = 1 }, new { isVictory = false, enemyNum = 0 });
        player.IsRefused(ResultCode.OverTrialCount, result, arguments.result);

        // A lesson cut short starts its battle again, and that is still the same battle.
        player.Call(start, arguments.start);
        for (int fought = 0; fought < battles; fought++)
        {
            player.Call(start, arguments.start);
            player.Call(result, arguments.result);
            player.IsRefused(ResultCode.OverTrialCount, result, arguments.result);
        }

        player.IsRefused(ResultCode.OverTrialCount, start, arguments.start);
        // No lesson is reported cleared here, so only mode 3 shows as cleared, and it does so even
        // after a defeat.
        Assert.Equal(lesson == Lesson.Mode3, (bool)player.Call("assetTotal")["tutorial"]![$"{lesson}TutorialCleared"]!);
    }

    /// <summary>
    /// Reads the three opponents in slot order, so that callers can compare a slot before and after
    /// a duel.
    /// </summary>
    private static int[] Opponents(JsonNode state, string mode) =>
        [.. Enumerable.Range(0, 3).Select(slot => state.Int($"{mode}EnemyLegion{slot}"))];
}
