using System.Globalization;
using System.Net;
using Microsoft.AspNetCore.Http;

namespace Fangfield.Server.Tests;

// The buckets refill only after an hour, on the server's clock, which moves only when a test moves it.
public sealed class CallBoundTests()
    : ServerTest(
        callBound: new CallBound(
            Calls: new Pace(InARow: 4, ThenOneEach: TimeSpan.FromHours(1)),
            SignIns: new Pace(InARow: 3, ThenOneEach: TimeSpan.FromHours(1)),
            Strangers: new Pace(InARow: 4, ThenOneEach: TimeSpan.FromHours(1)),
            Anonymous: new Pace(InARow: 6, ThenOneEach: TimeSpan.FromHours(1)),
            RefusalWait: TimeSpan.Zero
        )
    )
{
    private static readonly object Draw = new { level = 1, count = 1 };

    [Fact]
    public void A_player_who_calls_too_often_is_refused_reads_included_in_every_session_without_the_database()
    {
        TestPlayer player = SignIn(stage: 18),
            other = SignIn(stage: 18);
        for (int call = 0; call < 4; call++)
            player.Call("GetServerTime");
        string first = player.SessionId;
        player.SessionId = player.Call("login", new { firebaseToken = player.Token }).Text("sessionId");

        // The database is busy meanwhile: a refusal that waited for it would never come.
        Server
            .Get<Database>()
            .Transact(() =>
            {
                Assert.Equal(ResultCode.TooFast, Code(player.Send("GetAllBtTables")));
                Assert.Equal(ResultCode.TooFast, Code(player.Send("OpenRaffle", Draw)));
                player.SessionId = first;
                Assert.Equal(ResultCode.TooFast, Code(player.Send("GetServerTime")));
            });

        other.Call("GetAllBtTables");
        Wait(hours: 1);
        player.Call("OpenRaffle", Draw);
        player.IsRefused(ResultCode.TooFast, "GetServerTime");
    }

    [Fact]
    public void Sign_ins_are_bounded_per_account_and_calls_for_nobody_known_per_address()
    {
        TestPlayer player = SignIn(),
            neighbour = SignIn();
        player.Call("login", new { firebaseToken = player.Token });
        player.Call("login", new { firebaseToken = player.Token });
        TestPlayer stranger = Stranger();
        for (int call = 0; call < 2; call++)
            Assert.Equal(ResultCode.InvalidSession, Code(stranger.Send("GetServerTime")));

        Server
            .Get<Database>()
            .Transact(() =>
            {
                Assert.Equal(ResultCode.TooFast, Code(player.Send("login", new { firebaseToken = player.Token })));
                Assert.Equal(ResultCode.TooFast, Code(stranger.Send("login", new { firebaseToken = stranger.Token })));
                Assert.Equal(ResultCode.TooFast, Code(stranger.Send("GetServerTime")));
            });

        // Who has signed in before comes in from that address still, and a refused account loses no session.
        neighbour.SessionId = neighbour.Call("login", new { firebaseToken = neighbour.Token }).Text("sessionId");
        neighbour.Call("GetServerTime");
        player.Call("GetServerTime");
        Wait(hours: 1);
        player.Call("login", new { firebaseToken = player.Token });
    }

    [Fact]
    public void Players_behind_one_address_come_back_after_a_restart_but_made_up_sessions_still_count()
    {
        TestPlayer[] neighbours = [SignIn(stage: 18), SignIn(stage: 18), SignIn(stage: 18)];
        Restart();

        // The server has met nobody since it started, yet each session and account it holds comes in as before.
        foreach (TestPlayer player in neighbours)
        {
            player.Call("GetServerTime");
            player.SessionId = player.Call("login", new { firebaseToken = player.Token }).Text("sessionId");
            player.Call("GetServerTime");
        }
        TestPlayer stranger = Stranger();
        for (int call = 0; call < 4; call++)
            Assert.Equal(ResultCode.InvalidSession, Code(stranger.Send("GetServerTime")));
        Server.Get<Database>().Transact(() => Assert.Equal(ResultCode.TooFast, Code(stranger.Send("GetServerTime"))));
        neighbours[0].Call("GetServerTime");
    }

    [Fact]
    public void A_request_id_answers_only_a_resend_of_its_own_call_and_lets_no_call_past_a_bound()
    {
        TestPlayer player = SignIn(stage: 18);
        int cards = player.Cards.Length;
        player.RequestId = "taken";
        string drawn = player.Call("OpenRaffle", Draw).ToJsonString();

        // A read that carries the id of a change is answered as itself, and the change sent again as it was.
        Assert.Equal(Monday, player.Call("GetServerTime").GetValue<DateTime>());
        Assert.Equal(drawn, player.Call("OpenRaffle", Draw).ToJsonString());

        // Each bound holds with that id as without it: a resend of the change is a call like any other.
        (string Route, object? Arguments, int Admitted)[] bounded =
        [
            ("login", new { firebaseToken = player.Token }, 2),
            ("GetServerConfig", null, 6),
            ("OpenRaffle", Draw, 1),
            ("GetServerTime", null, 0),
        ];
        foreach ((string route, object? arguments, int admitted) in bounded)
        {
            for (int call = 0; call < admitted; call++)
                player.Call(route, arguments);
            Assert.Equal((route, ResultCode.TooFast), (route, Code(player.Send(route, arguments))));
        }
        Assert.Equal(cards + 1, player.Cards.Length);
    }

    [Fact]
    public void A_resend_in_a_session_not_met_since_the_start_is_a_call_of_its_player()
    {
        TestPlayer player = SignIn(stage: 18),
            neighbour = SignIn(stage: 18);
        player.RequestId = "taken";
        string drawn = player.Call("OpenRaffle", Draw).ToJsonString();
        Restart();

        for (int call = 0; call < 4; call++)
            Assert.Equal(drawn, player.Call("OpenRaffle", Draw).ToJsonString());
        player.IsRefused(ResultCode.TooFast, "OpenRaffle", Draw);
        // It costs his address nothing of what callers for nobody known may spend.
        for (int call = 0; call < 4; call++)
            neighbour.Call("GetServerTime");
    }

    [Fact]
    public void Asking_for_the_configuration_spends_nothing_that_a_new_player_needs_to_come_in()
    {
        TestPlayer neighbour = Stranger(),
            newcomer = Stranger();
        for (int call = 0; call < 4; call++)
            neighbour.Call("GetServerConfig");

        newcomer.Call("GetServerConfig");
        newcomer.Call("login", new { firebaseToken = newcomer.Token });

        // Nor does a neighbour who asks until he is refused keep out the sign-in that makes an account.
        while (Code(neighbour.Send("GetServerConfig")) == ResultCode.Success) { }
        TestPlayer next = Stranger();
        next.Call("login", new { firebaseToken = next.Token });
    }

    /// <summary>
    /// One line is one address, however many of its addresses a caller takes: an IPv6 network of 64 bits, the least
    /// that one line is given, and an IPv4 address however it is written.
    /// </summary>
    [Theory]
    [InlineData("2001:db8:5:6::{0:x}", "2001:db8:5:6:ffff:1:2:3", true)]
    [InlineData("203.0.113.9", "::ffff:203.0.113.9", true)]
    [InlineData("2001:db8:5:7::{0:x}", "2001:db8:5:8::1", false)]
    public void An_address_bound_holds_for_the_whole_line_that_a_caller_takes_addresses_from(
        string from,
        string next,
        bool isRefused
    )
    {
        var bounds = Server.Get<Bounds>();
        Route configuration = Route.All.Single(route =>
            route.Path.EndsWith("/GetServerConfig", StringComparison.Ordinal)
        );
        for (int each = 1; each <= 6; each++)
            bounds.Admit(
                configuration,
                CallFrom(configuration, string.Format(CultureInfo.InvariantCulture, from, each))
            );

        Refusal? refusal =
            Record.Exception(() => bounds.Admit(configuration, CallFrom(configuration, next))) as Refusal;
        Assert.Equal(isRefused, refusal is { Code: ResultCode.TooFast });
    }

    private static Call CallFrom(Route route, string address)
    {
        var http = new DefaultHttpContext();
        http.Connection.RemoteIpAddress = IPAddress.Parse(address);
        return new Call(route, http.Request, "");
    }

    /// <summary>Somebody behind the same address whom the server does not know, with a session of his own making.</summary>
    private TestPlayer Stranger() =>
        new(() => Server.Url, () => Server.Operator, Secret.New(), signsIn: false) { SessionId = Secret.New() };

    private static ResultCode Code(JsonNode reply) => (ResultCode)reply.Int("ResultCode");
}
