namespace Fangfield.Server.Tests;

/// <summary>
/// A call refused by a shared server's bounds is answered after the wait of the shared bounds, on the server's clock,
/// so that a game which sends it again at once, as fast as it can, makes a few refused calls a second and not thousands.
/// What the bounds let in is answered at once.
/// </summary>
public sealed class RefusalWaitTests() : ServerTest(writeBound: Writes, callBound: Calls, loginBound: Accounts)
{
    /// <summary>The most refused calls that a game sending each again at once may make in a second.</summary>
    private const double FewASecond = 2;

    private const int Refused = 5;

    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    // The buckets refill only after an hour, which the clock never reaches here. The wait is the shared bounds' own.
    private static readonly WriteBound Writes = new(Writes: new Pace(3, Hour), ChatLines: new Pace(2, Hour));

    private static readonly CallBound Calls = CallBound.Shared with
    {
        Calls = new Pace(6, Hour),
        SignIns = new Pace(3, Hour),
        Strangers = new Pace(8, Hour),
        Anonymous = new Pace(8, Hour),
    };

    private static readonly LoginBound Accounts = new(2, Hour);

    /// <summary>How far the clock moves at a time while the server waits on it.</summary>
    private static readonly TimeSpan Step = TimeSpan.FromMilliseconds(100);

    private static readonly object Progress = new { achievementId = 1000, achieve = 1 };

    [Theory]
    [InlineData("a player's calls")]
    [InlineData("a player's changes")]
    [InlineData("a player's chat lines")]
    [InlineData("an account's sign-ins")]
    [InlineData("an address's asks for the configuration")]
    [InlineData("an address's calls with a session that is nobody's")]
    [InlineData("an address's sign-ins with a token that opens no account")]
    [InlineData("an address's new accounts")]
    [InlineData("a player's calls in a session not met since the start")]
    public void A_game_that_sends_a_refused_call_again_at_once_makes_a_few_a_second(string bound)
    {
        var (send, refusal) = OverThe(bound);
        var (answers, waited) = Sent(Refused, send);
        Assert.All(answers, answer => Assert.Equal(refusal, answer));
        Assert.True(
            Refused <= FewASecond * waited.TotalSeconds,
            $"Over {bound}: {Refused} refused calls in {waited.TotalSeconds:0.#} s on the server's clock"
        );
    }

    /// <summary>A call that the bound now refuses, once as many as it lets in have been let in at once.</summary>
    private (Func<JsonNode> Send, ResultCode Refusal) OverThe(string bound)
    {
        switch (bound)
        {
            case "a player's calls":
                TestPlayer player = SignIn();
                return Filled(Calls.Calls.InARow, () => player.Send("GetServerTime"));
            case "a player's changes":
                player = SignIn(stage: 18);
                return Filled(Writes.Writes.InARow, () => player.Send("UpdateAchievement", Progress));
            case "a player's chat lines":
                player = SignIn(stage: 15);
                player.Give(RewardKind.Gold, 1000);
                int cid = player.Call("create", ClanTests.Charter("Fangs"))["clan"]!.Int("Cid");
                return Filled(Writes.ChatLines.InARow, () => player.Send("SendMessage", new { cid, message = "Ugh" }));
            case "an account's sign-ins":
                player = SignIn();
                return Filled(
                    Calls.SignIns.InARow - 1,
                    () => player.Send("login", new { firebaseToken = player.Token })
                );
            case "an address's asks for the configuration":
                return Filled(Calls.Anonymous.InARow, () => Stranger().Send("GetServerConfig"));
            case "an address's calls with a session that is nobody's":
                return Filled(
                    Calls.Strangers.InARow,
                    () => Stranger().Send("GetServerTime"),
                    ResultCode.InvalidSession
                );
            case "an address's sign-ins with a token that opens no account":
                Filled(Calls.Strangers.InARow, () => Stranger().Send("GetServerTime"), ResultCode.InvalidSession);
                return (() => Stranger().Send("login", new { firebaseToken = Secret.New() }), ResultCode.TooFast);
            case "an address's new accounts":
                return Filled(
                    Accounts.InARow,
                    () => Stranger().Send("login", new { firebaseToken = Secret.New() })
                ) with
                {
                    Refusal = ResultCode.BadRequest,
                };
            case "a player's calls in a session not met since the start":
                player = SignIn();
                string unmet = player.Call("login", new { firebaseToken = player.Token }).Text("sessionId");
                Restart();
                Filled(Calls.Calls.InARow, () => player.Send("GetServerTime"));
                player.SessionId = unmet;
                return (() => player.Send("GetServerTime"), ResultCode.TooFast);
            default:
                throw new ArgumentOutOfRangeException(nameof(bound), bound, "No such bound");
        }
    }

    /// <summary>Sends a call so many times as a bound lets in, each answered as it would be without the bound, at once.</summary>
    private (Func<JsonNode> Send, ResultCode Refusal) Filled(
        int times,
        Func<JsonNode> send,
        ResultCode answer = ResultCode.Success
    )
    {
        var (answers, waited) = Sent(times, send);
        Assert.Equal(Enumerable.Repeat(answer, times), answers);
        Assert.Equal(TimeSpan.Zero, waited);
        return (send, ResultCode.TooFast);
    }

    private TestPlayer Stranger() =>
        new(() => Server.Url, () => Server.Operator, Secret.New(), signsIn: false) { SessionId = Secret.New() };

    /// <summary>
    /// Sends the call so many times, each as soon as the last is answered, and moves the server's clock on while, and
    /// only while, the server waits on it. Returns the answers and how far the clock moved.
    /// </summary>
    private (ResultCode[] Answers, TimeSpan Waited) Sent(int times, Func<JsonNode> send)
    {
        Task<ResultCode[]> calls = Task.Run(() =>
            Enumerable.Range(0, times).Select(_ => (ResultCode)send().Int("ResultCode")).ToArray()
        );
        TimeSpan waited = TimeSpan.Zero;
        while (Task.WhenAny(calls, Time.Waited()).GetAwaiter().GetResult() != calls)
        {
            for (; Time.IsWaitedOn; waited += Step)
                Time.Advance(Step);
        }
        return (calls.GetAwaiter().GetResult(), waited);
    }
}
