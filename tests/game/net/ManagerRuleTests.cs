/*
 * Checks the rules the client's managers work out for themselves: trial counts, league zones,
 * rewards, missions, day changes and the running season. A test scripts the tables and replies it
 * needs, signs in through SignIn or Load, sets a manager's progress with Fill, and reads the
 * answer. Load serves an empty player state, so Fill comes after it. Time stands at Noon unless a
 * test advances the clock, which makes ages and remaining times exact.
 */
using System.Text.Json;

namespace Fangfield.Game.Tests;

public sealed class ManagerRuleTests : ScriptedServerTest
{
    private static ModeManager Modes => ModeManager.getInstance;
    private static RankManager Ranks => RankManager.getInstance;

    /// <summary>
    /// With 3 free and 2 paid trials, 2 used leaves 1/3 free, 3 used moves on to 2/2 paid, and 5
    /// used leaves 0/2. Six used still shows 0/2 and not a negative count. Mode3 is ended by its 5
    /// victories although its 3 free trials are untouched.
    /// </summary>
    [Theory]
    [InlineData(eMode.Mode2, eModeStatus.PVE, """{"mode2Trial":2}""", eModeButtonState.FreeTrial, "1/3")]
    [InlineData(eMode.Mode2, eModeStatus.PVE, """{"mode2Trial":3}""", eModeButtonState.PaidTrial, "2/2")]
    [InlineData(eMode.Mode2, eModeStatus.PVE, """{"mode2Trial":6}""", eModeButtonState.PlusTrialOver, "0/2")]
    [InlineData(eMode.Mode1, eModeStatus.PVP, """{"pvpTrial":5}""", eModeButtonState.SoldOut, "0/2")]
    [InlineData(eMode.Mode3, eModeStatus.PVE, """{"mode3Victory":5}""", eModeButtonState.VictoryOver, "3/3")]
    public void TrialsRunFromFreeToExtraToOver(
        eMode mode,
        eModeStatus status,
        string progress,
        eModeButtonState state,
        string counter
    )
    {
        string[] modes = ["Arena", "Mode02", "Mode03"];
        // One limit is a number and the other a string, so the config must be read correctly from
        // both forms.
        Load(
            (
                "Config",
                $$"""[{{string.Join(',', modes.Select(name => $$"""{"key":"{{name}}_FreeMaxTrial","value":3},{"key":"{{name}}_PaidMaxTrial","value":"2"}"""))}}]"""
            )
        );
        Fill(Modes, progress);

        Assert.Equal(state, Modes.GetState(mode, status));
        Assert.Equal(state == eModeButtonState.FreeTrial, Modes.IsStartAbleGame(mode, status));
        Assert.EndsWith(" " + counter, Modes.GetModeTrialText(mode, status));
    }

    /// <summary>
    /// Progress is stage times 1000 plus the last wave won. Losing wave 4 of stage 2 gives 2003,
    /// winning wave 9 gives 2009, and losing wave 1 gives 0 and not 2000.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0)]
    [InlineData(4, false, 2003)]
    [InlineData(9, true, 2009)]
    public void ALostWaveDoesNotCountAsProgress(int wave, bool isVictory, int best)
    {
        SignIn();
        Modes.SetMode2Clear(2, wave, isVictory);
        // A later, poorer result in a lower stage must not pull the best one down.
        Modes.SetMode2Clear(1, 1, false);
        Assert.Equal(best, Modes.Mode2ClearedHighest);
    }

    /// <summary>
    /// Ten percent of 150 members is 15, so ranks 1 to 15 rise and 136 to 150 fall. The top 3 rise
    /// two steps, but not with only 149 rows and not from tier 4, where rank 1 rises one. Rank 1 of
    /// tier 7 has nowhere to rise and rank 150 of tier 1 nowhere to fall.
    /// </summary>
    [Theory]
    [InlineData(150, 2, 3, eRankZone.TwoStepWinner)]
    [InlineData(149, 2, 3, eRankZone.Winner)]
    [InlineData(150, 4, 1, eRankZone.Winner)]
    [InlineData(150, 2, 15, eRankZone.Winner)]
    [InlineData(150, 2, 135, eRankZone.None)]
    [InlineData(150, 2, 136, eRankZone.Loser)]
    [InlineData(150, 7, 1, eRankZone.None)]
    [InlineData(150, 1, 150, eRankZone.None)]
    public void LeagueZonesFollowTierAndRank(int rows, int tier, int rank, eRankZone zone)
    {
        SignIn();
        Fill(Ranks, """{"leagueMemberCount":150,"winnerRate":10,"loserRate":10,"twoStepWinnerCount":3}""");
        Ranks.SetRanks([.. Enumerable.Repeat(new RankData(), rows)]);
        Assert.Equal(zone, Ranks.GetZone(tier, rank));
    }

    /// <summary>
    /// The wins of the rows add up: the first reward needs 3 tokens and the second 3 + 3 = 6. With
    /// one claimed, 5 tokens are too few and 6 enough. With both claimed no row is left, so even 99
    /// tokens give nothing.
    /// </summary>
    [Theory]
    [InlineData("""{"token":2}""", false)]
    [InlineData("""{"token":5}""", true)]
    [InlineData("""{"token":5,"battleRewardNormal":1}""", false)]
    [InlineData("""{"token":6,"battleRewardNormal":1}""", true)]
    [InlineData("""{"token":99,"battleRewardNormal":2}""", false)]
    public void ATrackRewardWaitsOnceTheTokensAddUp(string progress, bool isWaiting)
    {
        Load(("ArenaBattleReward", """[{"Index":100301,"Wins":3},{"Index":100302,"Wins":3}]"""));
        Ranks.SetSeason(3, Noon.AddDays(-1), Noon.AddDays(1));
        Ranks.SetJoinSeason(true);
        Fill(Ranks, progress);
        Assert.Equal(isWaiting, Ranks.IsBattleReward());
    }

    /// <summary>
    /// Two and a half hours or days read as 3 in the log and 2 in the mailbox, while 1.5 hours
    /// gives 2 in both. Below one minute they differ as well: 59 seconds is 0 minutes in the log
    /// and 1 in the mailbox.
    /// </summary>
    [Theory]
    [InlineData(59, "m", 0, 1)]
    [InlineData(90 * 60, "h", 2, 2)]
    [InlineData(150 * 60, "h", 3, 2)]
    [InlineData(60 * 3600, "d", 3, 2)]
    public void AgesRoundHalvesAwayInTheBattleLogAndToEvenInTheMailbox(
        int seconds,
        string unit,
        int inLog,
        int inMailbox
    )
    {
        Load();
        var age = TimeSpan.FromSeconds(seconds);
        Assert.Equal(Translation.Format($"System/lefttime_{unit}", inLog), UIBattleLogCell.Elapsed(age));
        Assert.Equal(
            Translation.Format($"System/lefttime_{unit}", inMailbox),
            UIMailCell.GetSpanTime(Noon, Noon - age, "System/lefttime_")
        );
    }

    [Fact]
    public void MissionReportsAreCappedAndSkipWhatIsClaimedOrNotTodays()
    {
        Server.Answer(
            "GetDailyMission/7",
            """[{"Index":1504,"DailyMissionInfoId":1},{"Index":1505,"DailyMissionInfoId":1,"isReceived":true}]"""
        );
        Server.Answer("UpdateDailyMissionAchieve", () => ScriptedServer.Refusal(QenErrorCode.EC_GENERAL));
        var client = Load(("DailyMissionInfo", """[{"Id":1,"Condition":3}]"""));

        // Only the first pair may send: 5 is capped at the condition of 3. The others add nothing,
        // are already received, or name a mission missing from today's list.
        foreach (var (mission, increment) in new[] { (1504, 5), (1504, 0), (1505, 1), (1506, 1) })
            MissionManager.getInstance.AddDailyMissionAchieve(mission, increment);
        client.Settle();

        Assert.Equal(
            "?guid=7&Index=1504&achieve=3",
            Server.RequestsTo("UpdateDailyMissionAchieve").Single().RequestUri!.Query
        );
        // The server refused the report, so the mission's own count must still stand at 0.
        Assert.Equal(0, MissionManager.getInstance._DailyMissions[0].Achieve);
    }

    [Fact]
    public void TheScoreBoxesStageWaitsForThePlayersStateAsWellAsTheTables()
    {
        Server.Answer("assetTotal/7", """{"mode":{"mode1Stage":50}}""");
        AnswerTables(("DailyMissionReward", """[{"Stage":10},{"Stage":50},{"Stage":100}]"""));
        var client = SignIn();

        // The tables are settled before the player's state is asked for. A target worked out from
        // the tables alone would be 10, for a player at stage 0; with stage 50 known, the next one
        // above it is 100. Load would not do here, since it replaces the assetTotal answer with an
        // empty one.
        DataManager.getInstance.Process();
        client.Settle();
        ServerManager.getInstance.FetchAll();
        client.Settle();
        client.Step();

        Assert.Equal(100, MissionManager.getInstance._TargetMissionStage);
    }

    [Fact]
    public void TheDayTurnsAtMidnightAndClearsTheDaysFlags()
    {
        var client = Load();
        var player = PlayerManager.getInstance;
        player.SetSaveDailyStop(PlayerManager.eConfirmType.Draw, true);
        // From Wednesday noon on the last day of the month, the day and the month both end in 12
        // hours and the week on Monday at 00:00, 4.5 days on. Noon is itself a three-hour
        // boundary, so a full 3 hours remain and not zero.
        Assert.Equal(
            [TimeSpan.FromHours(12), TimeSpan.FromHours(3), TimeSpan.FromDays(4.5), TimeSpan.FromHours(12)],
            new[]
            {
                DailyTimeManager.GetDailyRemainTime(),
                DailyTimeManager.GetThreeHourRemainTime(),
                DailyTimeManager.GetWeekRemainTime(),
                DailyTimeManager.GetMonthRemainTime(),
            }
        );

        // One second before midnight nothing may change yet. The flags are brought up to date by a
        // frame, so each advance is followed by a Step.
        Clock.Advance(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(1));
        client.Step();
        Assert.Equal((false, false, true), State());

        Clock.Advance(TimeSpan.FromSeconds(1));
        client.Step();
        Assert.Equal((true, true, false), State());

        (bool, bool, bool) State() =>
            (
                DailyTimeManager.getInstance._IsDayChanged,
                DailyTimeManager.IsNextDay(Noon, 1),
                player.GetSaveDailyStop(PlayerManager.eConfirmType.Draw)
            );
    }

    /// <summary>
    /// At 100 gold and 1 gem an hour, 59 seconds is no whole minute and gives nothing. Gems round
    /// halves to even: 0.5 becomes 0 and 1.5 becomes 2. Thirteen hours are capped at the normal 8,
    /// giving 800 and 8.
    /// </summary>
    [Theory]
    [InlineData(59, 0, 0)]
    [InlineData(30 * 60, 50, 0)]
    [InlineData(90 * 60 + 30, 150, 2)]
    [InlineData(13 * 3600, 800, 8)]
    public void TheChestFillsByWholeMinutesUpToItsCap(int seconds, int gold, int gems)
    {
        Load(("IdleReward", """[{"Stage":5,"GoldPerHour":100,"GemPerHour":1,"NormalHour":8,"VipHour":12}]"""));
        Fill(TimeElapseManager.getInstance, $$"""{"timeRewardTime":"{{Noon.AddSeconds(-seconds):O}}"}""");
        var chest = new TimeRewardManager();
        Assert.Equal(0f, chest.GetTimeRewardPercent());

        chest.TimeRewardCheck();

        Assert.Equal((gold, gems), (chest._TimeRewardCoin, chest._TimeRewardGem));
    }

    [Fact]
    public void OnlyTheRunningSeasonsRowsCount()
    {
        Server.Answer(
            "GetSeasonEvent",
            """
            {"EventSeason":{"seasonSerial":2,"seasonEventCoin":0},"EventSeasonShopList":[],
             "EventSeasonAttendance":{"Day":1,"AttendDays":" 1"},
             "EventSeasonAchievementList":[{"AchievementId":201,"AchievementType":5,"Condition":1}]}
            """
        );
        var client = Load(
            (
                "BtEventSeason",
                """[{"SeasonSerial":2,"StartDate":"2025-12-30T23:00:00Z","EndDate":"2025-12-31T12:00:00Z"}]"""
            ),
            ("BtEventSeasonAttendance", """[{"SeasonSerial":2,"Day":2}]"""),
            (
                "BtEventSeasonShop",
                """[{"ProductId":101,"SeasonSerial":1,"PriceAmount":1},{"ProductId":201,"SeasonSerial":2,"PriceAmount":9}]"""
            ),
            (
                "BtEventSeasonAchievement",
                """[{"AchievementId":101,"SeasonSerial":1,"AchievementType":5},{"AchievementId":201,"SeasonSerial":2,"AchievementType":5,"ExtCondition_0":12,"ExtCondition_1":14}]"""
            )
        );
        var season = EventSeasonManager.getInstance;

        season.EventFetch();
        client.Settle();

        // The season began 13 hours ago, but on the previous date, so today is day 2, and only day
        // 1 has been attended. Eight coins are too few for this season's price of 9, although a
        // product of season 1 costs 1.
        Assert.Equal(
            (2, true, false, true),
            (season.GetToday(), season.IsAttendLife(), season.IsCanPurchase(8), season.IsCanPurchase(9))
        );
        Assert.Single(Server.RequestsTo("UpdateSeasonEventAchievement"));
    }

    /// <summary>
    /// Writes the named values straight into the manager, as an asset reply would. The class
    /// constraint matters because the manager is changed in place, and a struct would be changed
    /// only as a copy.
    /// </summary>
    private static void Fill<T>(T manager, string json)
        where T : class => ServerApi.SetAssetValues(manager, JsonElement.Parse(json));

    /// <summary>
    /// The answers are scripted before the client signs in and loads, since a path without one is
    /// refused.
    /// </summary>
    private BareClient Load(params (string Name, string Rows)[] tables)
    {
        Server.Answer("assetTotal/7", "{}");
        AnswerTables(tables);
        var client = SignIn();
        client.Load();
        client.Step();
        Assert.True(Loaded.Everything.IsDone);
        return client;
    }

    /// <summary>Serves the given tables, and every other one empty.</summary>
    private void AnswerTables(params (string Name, string Rows)[] tables)
    {
        using var real = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(ContentFolder.Locate(), "tables.json")));
        // Only the names are taken from the real content, so the client finds each table it may
        // ask for, yet no test depends on the real rows.
        var rows = real.RootElement.EnumerateObject().ToDictionary(table => table.Name, _ => "[]");
        foreach (var (name, json) in tables)
            rows[name] = json;
        Server.Answer(
            "GetAllBtTables",
            $"{{{string.Join(',', rows.Select(table => $"\"{table.Key}\":{table.Value}"))}}}"
        );
    }
}
