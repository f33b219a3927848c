namespace Fangfield.Server.Tests;

/// <summary>The arena over the shipped content, whose legions the computer players field.</summary>
public sealed class ArenaTests() : ServerTest(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "content"))
{
    private const int Season = 3;
    private const int Unlocked = 30;

    [Fact]
    public void Leagues_are_full_of_computer_players_who_gain_trophies_and_grow_with_the_tier()
    {
        SignIn(stage: 15).IsRefused(ResultCode.StageTooLow, "JoinSeason");
        TestPlayer player = Join(),
            second = Join();
        player.IsRefused(ResultCode.AlreadyJoinedSeason, "JoinSeason");

        JsonNode before = League(player);
        Assert.Equal(Enumerable.Range(1, LeagueRules.LeagueMemberCount), before.Each("RankNo"));
        Assert.Superset(new HashSet<int> { player.Id, second.Id }, before.Each("Guid").ToHashSet());

        Wait(days: 2);
        Restart();
        Assert.True(League(player).Each("Trophy").Sum() > 2 * before.Each("Trophy").Sum());
        Assert.Equal(League(player).ToJsonString(), League(second).ToJsonString());

        int[] tiers = [2, 4, 7];
        double[] power =
        [
            .. tiers.Select(tier =>
                player
                    .Call(
                        "GetTierTopRank",
                        new
                        {
                            tier,
                            pageNo = 1,
                            pageCount = 50,
                        }
                    )
                    .Each("DefenseLevel")
                    .Average()
            ),
        ];
        Assert.True(power[0] > 10 && power[0] < power[1] && power[1] < power[2]);

        JsonNode champion = player.Call(
            "info",
            new { guid = player.Call("GetTopRank", new { pageNo = 1, pageCount = 1 }).Each("Guid")[0] }
        );
        Assert.All(
            ["Mode2ClearedHighest", "Mode3VictoryOverall", "Mode4VictoryOverall"],
            record => Assert.True(champion.Int(record) > 0)
        );
    }

    [Fact]
    public void An_opponent_on_offer_is_fought_once_and_a_used_up_list_is_renewed()
    {
        TestPlayer player = Join();
        player.Give(RewardKind.ChallengeTicket, 1);
        int[] offered = player.Call("GetOpponent").Each("Guid");
        int stranger = League(player).Each("Guid").Except(offered).First(id => id != player.Id);
        player.IsRefused(ResultCode.NotAnOpponent, "PlayStartPvp", new { guidOpponent = stranger, pvpResultId = 0 });

        int won = Fight(player, offered[0], isVictory: true);
        player.IsRefused(
            ResultCode.NotAnOpponent,
            "PlayResultPvp",
            new { guidOpponent = offered[0], isVictory = true }
        );
        Assert.Equal(
            [true, false, false, false, false],
            player.Call("GetOpponent").AsArray().Select(row => (bool)row!["IsAlreadyFight"]!).OrderDescending()
        );
        int lost = Fight(player, offered[1], isVictory: false);
        Assert.True(won > 0 && lost < 0);
        Assert.Equal(won + lost, player.Call("GetTierLeagueMyRank").Int("Trophy"));

        foreach (int opponent in offered[2..])
            Fight(player, opponent, isVictory: true);
        player.Call("AddModeTrial", new { modeNum = 1 });
        player.IsRefused(ResultCode.NotAnOpponent, "PlayStartPvp", new { guidOpponent = offered[0], pvpResultId = 0 });
        Assert.All(player.Call("GetOpponent").AsArray(), row => Assert.False((bool)row!["IsAlreadyFight"]!));
        player.Changes(RewardKind.Gem, -LeagueRules.MatchRefreshGem, "RefreshOpponent");
    }

    [Fact]
    public void An_opponent_chosen_before_midnight_can_still_be_fought_after_it()
    {
        TestPlayer player = Join();
        int[] offered = player.Call("GetOpponent").Each("Guid");
        Wait(days: 1);

        Assert.True(Fight(player, offered[0], isVictory: true) > 0);
        Assert.All(player.Call("GetOpponent").AsArray(), row => Assert.False((bool)row!["IsAlreadyFight"]!));
    }

    [Fact]
    public void A_lost_defence_is_avenged_once_and_only_on_its_attacker()
    {
        TestPlayer player = Join();
        Wait(days: 2);
        JsonNode raid = player.Call("pvpResult")["DefenderPvpResultList"]![0]!;
        (int attacker, int id) = (raid.Int("GuidAttacker"), raid.Int("Id"));

        player.IsRefused(
            ResultCode.NotAnOpponent,
            "PlayStartPvp",
            new { guidOpponent = attacker + 1, pvpResultId = id }
        );
        Fight(player, attacker, isVictory: true, revenge: id);
        player.Call("AddModeTrial", new { modeNum = 1 });
        player.IsRefused(ResultCode.NotAnOpponent, "PlayStartPvp", new { guidOpponent = attacker, pvpResultId = id });
    }

    [Fact]
    public void The_track_is_claimed_in_order_and_its_second_line_needs_vip()
    {
        TestPlayer player = Join();
        player.Give(RewardKind.PvpToken, 2);

        player.IsRefused(ResultCode.NotCleared, "GetBattleReward", Step(2));
        player.Changes(RewardKind.Gold, 2000, "GetBattleReward", Step(1));
        player.IsRefused(ResultCode.StepAlreadyClaimed, "GetBattleReward", Step(1));
        player.Call("GetBattleReward", Step(2));
        player.IsRefused(ResultCode.NotCleared, "GetBattleReward", Step(3));
        player.IsRefused(ResultCode.NotCleared, "GetBattleReward", Step(1, isVipLine: true));
        Server.Operator.GiveVip(player.Token, 1);
        player.Changes(RewardKind.Gem, 30, "GetBattleReward", Step(1, isVipLine: true));

        static object Step(int step, bool isVipLine = false) =>
            new { isVipLine, rewardIndex = Arena.RewardKey(Season, step) };
    }

    [Fact]
    public void A_season_is_settled_once_however_late_and_a_battle_across_its_end_is_accepted()
    {
        TestPlayer player = Join();
        player.Give(RewardKind.Trophy, 5000);
        player.IsRefused(ResultCode.NoSeasonToSettle, "CalculateBeforeSeason");
        int guidOpponent = player.Call("GetOpponent").Each("Guid")[0];
        player.Call("AddModeTrial", new { modeNum = 1 });
        player.Call("PlayStartPvp", new { guidOpponent, pvpResultId = 0 });

        Wait(days: 21);
        Assert.Equal(
            0,
            player.Call("PlayResultPvp", new { guidOpponent, isVictory = true })["PvpResult"]!.Int("attackerGainTrophy")
        );
        JsonNode settled = player.Call("CalculateBeforeSeason");
        Assert.Equal(
            (Season, 1, 3, 0),
            (
                settled["PvpTierLeague"]!.Int("Season"),
                settled["PvpTierLeague"]!.Int("Tier"),
                settled["Pvp"]!.Int("Tier"),
                settled["Pvp"]!.Int("Token")
            )
        );
        player.IsRefused(ResultCode.NoSeasonToSettle, "CalculateBeforeSeason");
        player.Changes(RewardKind.Gem, 150, "receiveAll");

        // Never fighting ends in the loser zone, and joining settles what was left unsettled.
        player.Call("JoinSeason");
        Wait(days: 7);
        player.Call("JoinSeason");
        Assert.Equal(2, (int)player.Call("GetTier"));
        player.Changes(RewardKind.Gem, 450, "receiveAll");
    }

    [Fact]
    public void Every_battle_needs_a_trial_even_before_the_lesson_is_reported()
    {
        TestPlayer player = Join(Lesson.Arena);
        int[] offered = player.Call("GetOpponent").Each("Guid");
        player.IsRefused(ResultCode.OverTrialCount, "PlayStartPvp", new { guidOpponent = offered[0], pvpResultId = 0 });

        Fight(player, offered[0], isVictory: true);
        player.IsRefused(ResultCode.OverTrialCount, "PlayStartPvp", new { guidOpponent = offered[1], pvpResultId = 0 });
    }

    private TestPlayer Join(params Lesson[] pending)
    {
        TestPlayer player = SignIn(Unlocked, pending);
        player.Call("JoinSeason");
        return player;
    }

    private static JsonNode League(TestPlayer player) =>
        player.Call("GetTierLeagueRank", Json.Merge(player.Call("GetTierLeague"), new { pageNo = 1, pageCount = 150 }));

    /// <summary>Returns the trophies gained.</summary>
    private static int Fight(TestPlayer player, int guidOpponent, bool isVictory, int revenge = 0)
    {
        player.Call("AddModeTrial", new { modeNum = 1 });
        player.Call("PlayStartPvp", new { guidOpponent, pvpResultId = revenge });
        return player.Call("PlayResultPvp", new { guidOpponent, isVictory })["PvpResult"]!.Int("attackerGainTrophy");
    }
}
