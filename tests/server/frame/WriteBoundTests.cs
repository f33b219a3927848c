namespace Fangfield.Server.Tests;

// The buckets refill only after an hour, which no test waits for: what is refused never hangs on the machine's speed.
public sealed class WriteBoundTests()
    : ServerTest(
        writeBound: new WriteBound(
            Writes: new Pace(InARow: 3, ThenOneEach: TimeSpan.FromHours(1)),
            ChatLines: new Pace(InARow: 2, ThenOneEach: TimeSpan.FromHours(1))
        )
    )
{
    private static readonly object Draw = new { level = 1, count = 1 };
    private static readonly object Progress = new { achievementId = 1000, achieve = 1 };
    private static readonly object GoldBundle = new { productId = 700001 };

    [Fact]
    public void A_player_who_writes_too_fast_is_refused_in_every_session_and_loses_nothing_that_was_taken()
    {
        TestPlayer player = SignIn(stage: 18);
        string firstSession = player.SessionId;
        player.RequestId = "first draw";
        string first = player.Call("OpenRaffle", Draw).ToJsonString();
        player.RequestId = null;
        player.Call("UpdateAchievement", new { achievementId = 1000, achieve = 1 });
        player.Call("UpdateAchievement", new { achievementId = 1000, achieve = 1 });

        player.IsRefused(ResultCode.TooFast, "OpenRaffle", Draw);
        player.SessionId = player.Call("login", new { firebaseToken = player.Token }).Text("sessionId");
        player.IsRefused(ResultCode.TooFast, "OpenRaffle", Draw);

        // Reads go on, a taken call sent again is answered as it was, and nobody else is slowed.
        Assert.Equal(0, player.Send("GetServerTime").Int("ResultCode"));
        (player.SessionId, player.RequestId) = (firstSession, "first draw");
        Assert.Equal(first, player.Call("OpenRaffle", Draw).ToJsonString());
        SignIn(stage: 18).Call("OpenRaffle", Draw);
    }

    [Fact]
    public void A_refused_call_takes_nothing_from_the_bound_of_changes()
    {
        TestPlayer player = SignIn(stage: 18),
            other = SignIn(stage: 18);
        player.Call("OpenRaffle", Draw);
        player.Call("UpdateAchievement", Progress);

        // Refused by a rule, by the arguments, by whose they are, and by the bound of chat lines, which he never met.
        (string Route, object Arguments)[] refused =
        [
            ("BuyShop", new { productId = 999_999 }),
            ("OpenRaffle", new { level = 1, count = -1 }),
            (
                "OpenRaffle",
                new
                {
                    guid = other.Id,
                    level = 1,
                    count = 1,
                }
            ),
            ("SendMessage", new { cid = 1, message = "Hello" }),
            ("ChangeNickname", new { Nickname = "NO SPACES" }),
        ];
        foreach ((string route, object arguments) in refused)
            Assert.NotEqual(ResultCode.Success, (ResultCode)player.Send(route, arguments).Int("ResultCode"));

        player.Call("UpdateAchievement", Progress);
        player.IsRefused(ResultCode.TooFast, "OpenRaffle", Draw);
        player.IsRefused(ResultCode.TooFast, "UpdateAchievement", Progress);
        Wait(hours: 1);
        player.Call("UpdateAchievement", Progress);
        player.IsRefused(ResultCode.TooFast, "OpenRaffle", Draw);
    }

    /// <summary>A look at the modes draws the day's opponents once; every look after that changes nothing.</summary>
    [Fact]
    public void A_call_that_may_change_something_and_changes_nothing_gives_its_token_of_change_back()
    {
        TestPlayer player = SignIn(stage: 18);
        player.Call("mode");
        for (int look = 0; look < 5; look++)
            player.Call("mode");

        player.Call("UpdateAchievement", Progress);
        player.Call("UpdateAchievement", Progress);
        player.IsRefused(ResultCode.TooFast, "UpdateAchievement", Progress);
    }

    [Fact]
    public void While_the_database_is_busy_changes_over_the_bound_are_refused_without_it_from_a_routes_first_call_on()
    {
        // Purchases have not been made since the start, and the bucket refills while they wait for the database.
        TestPlayer player = SignIn(stage: 18);
        player.Call("UpdateAchievement", Progress);
        player.Call("UpdateAchievement", Progress);
        Assert.Equal((1, 19), PurchasesWhileBusy(player, 20, refusals: 19));

        // Nor does a burst on a route that he has used since.
        Wait(hours: 1);
        Assert.Equal((2, 4), PurchasesWhileBusy(player, 6, refusals: 4));
    }

    [Fact]
    public void Chat_lines_have_a_bound_of_their_own_and_a_refused_line_is_not_posted()
    {
        TestPlayer leader = SignIn(stage: 15);
        leader.Give(RewardKind.Gold, 1000);
        int cid = leader.Call("create", ClanTests.Charter("Fangs"))["clan"]!.Int("Cid");

        leader.Call("SendMessage", new { cid, message = "One" });
        leader.Call("SendMessage", new { cid, message = "Two" });
        leader.IsRefused(ResultCode.TooFast, "SendMessage", new { cid, message = "Three" });
        leader.IsRefused(ResultCode.TooFast, "PostUnitSupport", new { cid, unitIndex = 100000 });

        leader.Call("UpdateAchievement", new { achievementId = 1000, achieve = 1 });
        JsonNode chat = leader.Call(
            "GetMessage",
            new
            {
                cid,
                messageId = 0,
                messageCount = 20,
                IsOrderByDescending = false,
                sleepSecond = 1,
                loopCount = 1,
            }
        );
        string[] lines = [.. chat.AsArray().Select(message => message!.Text("Message"))];
        Assert.Equal(["One", "Two"], lines[^2..]);
    }

    private static ResultCode Code(JsonNode reply) => (ResultCode)reply.Int("ResultCode");

    /// <summary>
    /// Purchases sent together while a transaction holds the database, for an hour on the server's clock, in which the
    /// bucket gains a token. Returns how many were taken, each charged once, and how many were refused for coming too
    /// fast, charged nothing, before the database was free.
    /// </summary>
    /// <param name="refusals">How many refusals to wait for while the database is held, ten seconds at most.</param>
    private (int Taken, int RefusedWhileBusy) PurchasesWhileBusy(TestPlayer player, int count, int refusals)
    {
        player.Give(RewardKind.Gem, 10 * count);
        long gems = player[RewardKind.Gem];
        Task<ResultCode>[] purchases = [];
        ResultCode[] whileBusy = [];
        Server
            .Get<Database>()
            .Transact(() =>
            {
                purchases =
                [
                    .. Enumerable.Range(0, count).Select(_ => Task.Run(() => Code(player.Send("BuyShop", GoldBundle)))),
                ];
                SpinWait.SpinUntil(
                    () => purchases.Count(purchase => purchase.IsCompleted) >= refusals,
                    TimeSpan.FromSeconds(10)
                );
                whileBusy = [.. purchases.Where(purchase => purchase.IsCompleted).Select(purchase => purchase.Result)];
                Wait(hours: 1);
            });
        ResultCode[] codes = [.. purchases.Select(purchase => purchase.Result)];
        Assert.Empty(codes.Except([ResultCode.Success, ResultCode.TooFast]));
        int taken = codes.Count(code => code == ResultCode.Success);
        Assert.Equal(-10 * taken, player[RewardKind.Gem] - gems);
        return (taken, whileBusy.Count(code => code == ResultCode.TooFast));
    }
}
