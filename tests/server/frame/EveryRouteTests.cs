namespace Fangfield.Server.Tests;

/// <summary>Bad requests to every route that reflection finds, so a new route is covered as soon as it exists.</summary>
public sealed class EveryRouteTests : ServerTest
{
    private static readonly string?[] BadNumbers = [null, "", "x", "-7", "2147483647", "99999999999999999999", "NaN"];
    private static readonly string[] BadBodies = ["", "{", "null", "{}", "[1]", "7", new('x', 100_000)];

    private readonly TestPlayer _player;

    public EveryRouteTests() => _player = SignIn(stage: 15);

    private long Changes => Server.Get<Database>().TotalChanges;

    [Fact]
    public void A_bad_session_is_refused()
    {
        Route[] guarded = [.. Route.All.Where(route => !route.IsAnonymous)];
        Assert.Equal(2, Route.All.Count - guarded.Length);

        _player.Call("logout");
        foreach (string session in new[] { _player.SessionId, "", Secret.Hash(_player.SessionId) })
        {
            _player.SessionId = session;
            Assert.All(guarded, route => Assert.Equal(ResultCode.InvalidSession, Refused(route, Plausible(route))));
        }
    }

    [Fact]
    public void Only_the_look_ups_take_another_players_id_and_they_change_nothing_of_theirs()
    {
        int otherId = SignIn(stage: 15).Id;
        string other = $"{otherId}";
        var answered = new List<string>();

        // A look-up may let the world catch up with the clock; a refusal changes nothing at all.
        foreach (
            Route route in Route
                .All.Where(route => route.Arguments.Any(argument => argument.Name == "guid"))
                .OrderBy(route => route.Path)
        )
        {
            long before = Changes;
            string[] theirs = RowsOf(otherId);
            JsonNode reply = _player.Send(route, new(Plausible(route)) { ["guid"] = other }, "{}");
            if (reply.Int("ResultCode") != (int)ResultCode.OtherPlayer)
            {
                answered.Add(route.Path[Route.Root.Length..]);
                Assert.Equal(theirs, RowsOf(otherId));
            }
            else
                Assert.True(
                    reply["Value"] is null && Changes == before,
                    $"{route} for another player gave {reply.ToJsonString()}"
                );
        }

        Assert.Equal(["v1/asset/asset/info/{guid}", "v1/asset/assetTotal/{guid}", "v1/deck/{guid}"], answered);
    }

    [Fact]
    public void Missing_malformed_negative_and_huge_arguments_are_refused()
    {
        var cases =
            from route in Route.All
            from argument in route.Arguments
            where argument.Type != typeof(Call)
            from bad in BadValuesFor(argument)
            select (route, argument, bad);

        foreach ((Route route, Argument argument, string? bad) in cases)
        {
            Dictionary<string, string> values = Plausible(route);
            values.Remove(argument.Name);
            if (bad is not null && !argument.IsBody)
                values[argument.Name] = bad;
            Refused(route, values, argument.IsBody ? bad! : "{}");
        }
    }

    /// <summary>Whatever a rule makes of such numbers, the base class fails the test when it throws.</summary>
    [Theory]
    [InlineData("0")]
    [InlineData("1")]
    [InlineData("1000000000")]
    public void No_well_formed_request_is_a_fault(string number)
    {
        foreach (Route route in Route.All)
        {
            TestPlayer player = SignIn(stage: 15);
            Dictionary<string, string> values = Plausible(route, number);
            if (values.ContainsKey("guid"))
                values["guid"] = $"{player.Id}";
            Assert.NotEqual((int)ResultCode.ServerFault, player.Send(route, values, "{}").Int("ResultCode"));
        }
    }

    /// <summary>
    /// A route that says it only reads is let in to a player who may change nothing more. Were it to change something
    /// after all, the server logs that as its fault, which fails the test; so each is called by a new player and by one
    /// far on, on the first day and on a later day, week and season, when whatever is due has fallen due.
    /// </summary>
    [Fact]
    public void A_route_that_says_it_only_reads_changes_nothing_for_anyone_on_any_day()
    {
        Route[] reads =
        [
            .. Route.All.Where(route => !(route.MayChange || route.IsAnonymous || route.IsShared || route.IsLongPoll)),
        ];
        Assert.NotEmpty(reads);
        TestPlayer veteran = SignIn(stage: 20);
        veteran.Call("JoinSeason");
        foreach (double days in new[] { 0, 1, 7, 35 })
        {
            Wait(days);
            foreach (TestPlayer player in new[] { SignIn(), veteran })
            foreach (Route route in reads)
            {
                Dictionary<string, string> values = Plausible(route);
                if (values.ContainsKey("guid"))
                    values["guid"] = $"{player.Id}";
                player.Send(route, values, "{}");
            }
        }
    }

    /// <summary>Every row that the player owns, in every table.</summary>
    private string[] RowsOf(int playerId)
    {
        Database database = Server.Get<Database>();
        List<string> owned = database.Query<string>(
            "SELECT name FROM sqlite_master WHERE type = 'table' AND sql LIKE '%PlayerId%' ORDER BY name"
        );
        return
        [
            .. from table in owned
            from row in database.Query<dynamic>($"SELECT * FROM {table} WHERE PlayerId = @playerId", new { playerId })
            select $"{table}: {string.Join(", ", (IDictionary<string, object>)row)}",
        ];
    }

    private static string?[] BadValuesFor(Argument argument) =>
        argument.IsBody ? BadBodies
        : argument.Type == typeof(string) ? [null, new string('x', 2000)]
        : BadNumbers;

    private Dictionary<string, string> Plausible(Route route, string number = "1") =>
        route
            .Arguments.Where(argument => !argument.IsBody && argument.Type != typeof(Call))
            .ToDictionary(
                argument => argument.Name,
                argument =>
                    argument.Name == "guid" ? $"{_player.Id}"
                    : argument.Type == typeof(bool) ? "True"
                    : number
            );

    private ResultCode Refused(Route route, Dictionary<string, string> values, string body = "{}")
    {
        long before = Changes;
        JsonNode reply = _player.Send(route, values, body);
        var code = (ResultCode)reply.Int("ResultCode");
        Assert.True(
            code is not (ResultCode.Success or ResultCode.ServerFault) && reply["Value"] is null && Changes == before,
            $"{route} with {string.Join(' ', values)} gave {reply.ToJsonString()}"
        );
        return code;
    }
}
