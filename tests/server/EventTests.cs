/*
 * Plays a player at stage 15 through the timed content: the table download, the gem events and the
 * season. xUnit builds the class anew for each test, so the constructor gives each one a player of
 * its own. The tests move between periods by calling Wait and then look at what the server offers,
 * pays or refuses. The waits add up, so their order decides which event or season a later call
 * meets.
 */
namespace Fangfield.Server.Tests;

/// <summary>The gem events, the season event, and the tables that roll with the clock.</summary>
public sealed class EventTests : ServerTest
{
    private readonly TestPlayer _player;

    public EventTests() => _player = SignIn(stage: 15);

    [Fact]
    public void The_download_holds_the_periods_of_today_and_the_next()
    {
        JsonNode tables = _player.Call("GetAllBtTables");

        Assert.Equal(3, _player.Call("GetSeason").Int("season"));
        Assert.Equal([100301, 100401], tables["ArenaBattleReward"].Each("Index"));
        Assert.Equal([3, 4], tables["ArenaTierReward"].Each("Season"));
        // Product 1001 is the gem event of the running week and 2001 that of the next, which is
        // why the ice board test waits seven days before it breaks a ball.
        Assert.Equal([1001, 2001], tables["BtEventGem"].Each("ProductSerial"));
        Assert.Equal("2024-01-19T23:59:59Z", tables["BtEventSeason"]![0]!.Text("EndDate"));
        Assert.Equal([301, 302], tables["BtEventSeasonAchievement"].Each("AchievementId"));
        Assert.Equal([15], tables["BtEventSeasonShop"].Each("PriceAmount"));
        Assert.Equal("2024-01-16T00:00:00Z", tables["Shop"]![0]!.Text("EndDate"));
    }

    [Fact]
    public void The_download_kept_for_everybody_follows_the_clock_as_one_made_afresh()
    {
        string first = Tables();
        Wait(hours: 1);
        // An hour on, the text must be identical, so nothing in the tables may carry the moment of
        // the request.
        Assert.Equal(first, Tables());

        // The shop's daily window, then the turns of the gem event's week and of the seasons.
        string kept = first;
        foreach (double days in new[] { 1, 7, 7 })
        {
            Wait(days);
            // Arguments are evaluated from left to right, so the old text is passed before the
            // assignment replaces it. The waits bring the passes to days 1, 8 and 15.
            Assert.NotEqual(kept, kept = Tables());
            // A restarted server has to build its tables anew, which shows whether the text taken
            // just before was up to date and not merely different.
            Restart();
            Assert.Equal(Tables(), kept);
        }

        string Tables() => _player.Call("GetAllBtTables").ToJsonString();
    }

    [Fact]
    public void A_game_that_takes_gzip_reads_the_download_as_the_others_read_it_whenever_it_changes()
    {
        // The shop's daily window, the turns of the gem event's week and of the seasons, then new content.
        string kept = "";
        // The pass of zero days compares with the empty string and so just takes the starting
        // text; the later ones must differ from the pass before.
        foreach (double days in new[] { 0, 1, 7, 7 })
        {
            Wait(days);
            Assert.NotEqual(kept, kept = PackedAndPlain());
        }
        string content = Directory.CreateDirectory(Path.Combine(DataFolder, "content")).FullName;
        JsonNode tables = JsonNode.Parse(File.ReadAllText(Path.Combine(ContentFolder, "tables.json")))!;
        tables["Config"]!.AsArray().Single(row => row!.Text("key") == "HurrayTimeSeconds")!["value"] = 3;
        File.WriteAllText(Path.Combine(content, "tables.json"), tables.ToJsonString());
        Restart(content);
        Assert.NotEqual(kept, PackedAndPlain());

        // Packed first, so that a packed form that no longer follows meets a plain one made afresh.
        string PackedAndPlain()
        {
            // A plain HttpClient does not unpack by itself, so the Content-Encoding header stays
            // readable and the body has to go through GZipStream.
            using var http = new HttpClient();
            using var request = new HttpRequestMessage(HttpMethod.Get, $"{Server.Url}/api-server/bt/v1/GetAllBtTables");
            request.Headers.Authorization = new("Bearer", _player.SessionId);
            request.Headers.AcceptEncoding.ParseAdd("gzip");
            using HttpResponseMessage reply = http.Send(request);
            Assert.Equal(["gzip"], reply.Content.Headers.ContentEncoding);
            using var unpacked = new System.IO.Compression.GZipStream(
                reply.Content.ReadAsStream(),
                System.IO.Compression.CompressionMode.Decompress
            );
            string packed = Said(JsonNode.Parse(unpacked)!),
                plain = Said(_player.Send("GetAllBtTables"));
            Assert.Equal(plain, packed);
            return plain;
        }

        // All that a reply says but the trace of the one request.
        static string Said(JsonNode envelope)
        {
            Assert.Equal((0, ""), (envelope.Int("ResultCode"), envelope.Text("ErrorMessage")));
            envelope.AsObject().Remove("TraceId");
            return envelope.ToJsonString();
        }
    }

    [Fact]
    public void Draws_are_free_then_by_ticket_then_half_price_and_earn_the_bonus_steps_in_order()
    {
        object single = new { productSerial = 1001, isFiveDraw = false },
            five = new { productSerial = 1001, isFiveDraw = true };
        _player.Give(RewardKind.FreeDrawTicket, 1);

        // The free draw goes first and leaves the ticket alone; the third call spends it. Then
        // comes one at half price, 12 for 25 / 2 rounded down, then one at the full 25, and the
        // next meets the daily limit.
        _player.Changes(RewardKind.FreeDrawTicket, 0, "GetDrawReward", single);
        Assert.Equal(5, _player.Changes(RewardKind.Gem, -100, "GetDrawReward", five)["Itemlist"]!.AsArray().Count);
        _player.Changes(RewardKind.FreeDrawTicket, -1, "GetDrawReward", single);
        _player.Changes(RewardKind.Gem, -12, "GetDrawReward", single);
        _player.Changes(RewardKind.Gem, -25, "GetDrawReward", single);
        _player.IsRefused(ResultCode.OverDailyLimit, "GetDrawReward", single);

        _player.IsRefused(ResultCode.NotEnoughScore, "GetGemEventBonusReward", Step(2));
        _player.Changes(RewardKind.Gold, 1000, "GetGemEventBonusReward", Step(1));
        _player.IsRefused(ResultCode.AlreadyReceived, "GetGemEventBonusReward", Step(1));

        Wait(days: 7);
        _player.IsRefused(ResultCode.OutOfPeriod, "GetDrawReward", single);
        Wait(days: 7);
        Assert.Equal(0, _player.Call("GetGemEventMyInfo")["EventGem"]!.Int("GemEventBonusTrial"));

        static object Step(int productNumber) => new { productSerial = 1001, productNumber };
    }

    [Fact]
    public void An_ice_board_gives_each_prize_once_and_reports_the_price_apart_from_gems_won()
    {
        Wait(days: 7);

        // The spread runs the query here, one call per ball in the order 0, 1, 2. Left lazy, it
        // would send the calls again at each later enumeration.
        JsonNode[] breaks = [.. Enumerable.Range(0, 3).Select(ball => _player.Call("GetIceBreakReward", Ball(ball)))];

        Assert.Equal(["Gem 1", "Gem 2", "Gem 3"], breaks.Select(each => each.Items()).Order());
        // The prizes are gems as well, yet the differences are the bare prices, 15 and then 30
        // twice. A prize counted into AfterGem would make them smaller.
        Assert.Equal([15, 30, 30], breaks.Select(each => each.Int("BeforeGem") - each.Int("AfterGem")));
        _player.IsRefused(ResultCode.AlreadyReceived, "GetIceBreakReward", Ball(1));
        _player.IsRefused(ResultCode.BadRequest, "GetIceBreakReward", Ball(3));
        _player.Call("ResetIceBreakReward", Ball(0));
        Assert.Empty(_player.Call("GetIceBreakMyItem").AsArray());
        _player.IsRefused(ResultCode.OverTrialCount, "ResetIceBreakReward", Ball(0));

        static object Ball(int ballNumber) => new { productSerial = 2001, ballNumber };
    }

    [Fact]
    public void A_season_resets_its_daily_quests_lets_missed_days_be_made_up_and_sells_past_its_end()
    {
        var daily = new
        {
            seasonSerial = 3,
            achievementType = 6,
            achieve = 9,
            achievementId = 301,
        };
        // The request carries achieve = 9, but a claim is judged by the progress stored through
        // UpdateSeasonEventAchievement, and none has been stored yet.
        _player.IsRefused(ResultCode.NotCleared, "RewardSeasonEventAchievement", daily);
        _player.Call("UpdateSeasonEventAchievement", daily);
        _player.Call("UpdateSeasonEventAchievement", daily with { achievementType = 7, achieve = 2 });
        _player.Changes(RewardKind.SeasonEventCoin, 20, "RewardSeasonEventAchievement", daily);
        _player.IsRefused(ResultCode.AlreadyReceived, "RewardSeasonEventAchievement", daily);

        Wait(days: 1);
        // Type 6 falls back to 0 with the new day, while type 7 keeps its 2.
        Assert.Equal([0, 2], _player.Call("GetSeasonEvent")["EventSeasonAchievementList"].Each("Achieve"));
        _player.IsRefused(ResultCode.NotEnoughTime, "SetSeasonEventAttendance", Day(3));
        _player.Call("SetSeasonEventAttendance", Day(2));
        Assert.Equal(
            "1 2",
            _player.Call("SetSeasonEventAttendance", Day(1))["EventSeasonAttendance"]!.Text("AttendDays")
        );
        _player.IsRefused(ResultCode.AlreadyAttended, "SetSeasonEventAttendance", Day(1));

        // Five days in, the season's attendance is closed but its shop still sells. The 20 coins
        // earned above cover the price of 15.
        Wait(days: 4);
        _player.IsRefused(ResultCode.OutOfPeriod, "SetSeasonEventAttendance", Day(3));
        _player.Changes(RewardKind.SeasonEventCoin, -15, "BuySeasonEventShop", new { productId = 301 });
        _player.IsRefused(ResultCode.OverBuyLimit, "BuySeasonEventShop", new { productId = 301 });

        Wait(days: 2);
        // On day 7 the next season runs, so type 7 is back at 0 too and the shop sells product
        // 401.
        Assert.Equal([0, 0], _player.Call("GetSeasonEvent")["EventSeasonAchievementList"].Each("Achieve"));
        _player.Call("BuySeasonEventShop", new { productId = 401 });

        static object Day(int day) => new { seasonSerial = 3, day };
    }
}
