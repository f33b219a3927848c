using System.Globalization;

namespace Fangfield.Server.Tests;

/// <summary>Signing in, the operator's switches and nicknames.</summary>
public sealed class AccountTests : ServerTest
{
    [Fact]
    public void The_operator_can_close_the_server_admit_some_and_ban_others()
    {
        TestPlayer tester = SignIn(),
            cheat = SignIn();
        Assert.Equal(1, tester.Call("GetServerConfig")[0]!.Int("status"));

        File.WriteAllText(
            Path.Combine(DataFolder, "operator.json"),
            $$"""{ "isOpen": false, "minVersion": "2.0.0", "whitelist": [{{tester.Id}}] }"""
        );
        JsonNode entry = tester.Call("GetServerConfig")[0]!;
        Assert.Equal(
            (0, "2.0.0", Server.Url),
            (entry.Int("status"), entry.Text("minVersion"), entry.Text("apiTargetUrl"))
        );
        Assert.True((bool)tester.Call("CheckWhiteList"));
        Assert.False((bool)cheat.Call("CheckWhiteList"));

        Server.Operator.Settings = new OperatorSettings { Banned = [cheat.Id] };
        cheat.IsRefused(ResultCode.Banned, "login", new { firebaseToken = cheat.Token });
        cheat.IsRefused(ResultCode.Banned, "GetServerTime");
    }

    [Fact]
    public void Games_are_given_the_address_the_server_is_told_to_give_whatever_host_a_request_names()
    {
        Assert.Equal((Server.Url, Server.Url + "/cdn"), Given(Server));

        using var proxied = GameServer.Start(
            new ServerOptions
            {
                DataFolder = Path.Combine(DataFolder, "proxied"),
                ContentFolder = ContentFolder,
                Time = Time,
                GivenAddress = "https://play.example.org/fangfield/",
            }
        );
        Assert.Equal(("https://play.example.org/fangfield", "https://play.example.org/fangfield/cdn"), Given(proxied));

        static (string?, string?) Given(GameServer server)
        {
            var stranger = new TestPlayer(() => server.Url, () => server.Operator, "", signsIn: false)
            {
                Host = "elsewhere:1",
            };
            JsonNode entry = stranger.Call("GetServerConfig")[0]!;
            return (entry.Text("apiTargetUrl"), entry.Text("cdnTargetUrl"));
        }
    }

    [Fact]
    public void Sessions_are_few_for_each_account_and_end_when_unused_for_weeks()
    {
        TestPlayer player = SignIn(),
            other = SignIn();
        string first = player.SessionId;
        string[] later =
        [
            .. Enumerable
                .Range(0, 1000)
                .Select(_ => player.Call("login", new { firebaseToken = player.Token }).Text("sessionId")),
        ];

        player.SessionId = first;
        player.IsRefused(ResultCode.InvalidSession, "GetServerTime");
        Assert.Equal(Sessions.MaxPerAccount, later.Count(session => Works(player, session)));
        Assert.True(Works(player, later[^1]));
        Assert.True(Works(other, other.SessionId));

        // A game left open overnight, or for a fortnight, carries on; one left for good is signed in anew.
        Wait(days: 20);
        Assert.True(Works(player, later[^1]));
        Wait(days: 20);
        Assert.True(Works(player, later[^1]));
        player.Call("login", new { firebaseToken = player.Token });
        Assert.Equal(0, SessionsOf(other));
        Assert.False(Works(other, other.SessionId));
    }

    [Fact]
    public void A_shared_server_bounds_the_accounts_made_from_one_address_but_not_who_has_one()
    {
        string folder = Directory.CreateDirectory(Path.Combine(DataFolder, "shared")).FullName;
        using var shared = GameServer.Start(
            new ServerOptions
            {
                DataFolder = folder,
                ContentFolder = ContentFolder,
                Time = Time,
                LoginBound = new LoginBound(InARow: 5, ThenOneEach: TimeSpan.FromHours(1)),
            }
        );

        var known = new TestPlayer(() => shared.Url, () => shared.Operator, Secret.New());
        int admitted = Enumerable
            .Range(0, 20)
            .AsParallel()
            .Count(_ =>
            {
                try
                {
                    return new TestPlayer(() => shared.Url, () => shared.Operator, Secret.New()).Id > 0;
                }
                catch (Xunit.Sdk.XunitException)
                {
                    return false;
                }
            });

        Assert.Equal(4, admitted);
        var refused = new TestPlayer(() => shared.Url, () => shared.Operator, "", signsIn: false);
        Assert.Equal(
            ResultCode.BadRequest,
            (ResultCode)refused.Send("login", new { firebaseToken = "new" }).Int("ResultCode")
        );
        // Neighbours behind the same address, and a game started again and again, still come in.
        Assert.All(
            Enumerable.Range(0, 3),
            _ => Assert.Equal(0, known.Send("login", new { firebaseToken = known.Token }).Int("ResultCode"))
        );
    }

    private int SessionsOf(TestPlayer player) =>
        Server.Get<Database>().Find<int>("SELECT COUNT(*) FROM Session WHERE PlayerId = @Id", new { player.Id });

    private static bool Works(TestPlayer player, string session)
    {
        player.SessionId = session;
        return player.Send("GetServerTime").Int("ResultCode") == 0;
    }

    [Theory]
    [InlineData("[{0}]")]
    [InlineData("[\"#{0}\"]")]
    [InlineData("[\"{0}\"]")]
    public void The_operator_names_players_by_the_number_that_the_game_shows(string list)
    {
        TestPlayer cheat = SignIn(),
            other = SignIn();
        int shown = int.Parse(
            cheat.Call("login", new { firebaseToken = cheat.Token }).Text("pelmMemberId"),
            CultureInfo.InvariantCulture
        );
        string named = string.Format(CultureInfo.InvariantCulture, list, shown);

        File.WriteAllText(
            Path.Combine(DataFolder, "operator.json"),
            $$"""{ "banned": {{named}}, "whitelist": {{named}} }"""
        );

        cheat.IsRefused(ResultCode.Banned, "login", new { firebaseToken = cheat.Token });
        other.Call("login", new { firebaseToken = other.Token });
        Assert.False((bool)other.Call("CheckWhiteList"));
        Server.Operator.Settings = new OperatorSettings { Whitelist = [shown] };
        Assert.True((bool)cheat.Call("CheckWhiteList"));
    }

    [Fact]
    public void A_nickname_is_unique_well_formed_and_changed_once_a_term()
    {
        TestPlayer player = SignIn(stage: 15);
        SignIn(stage: 15).Call("ChangeNickname", new { nickname = "ROCK" });

        player.IsRefused(ResultCode.DuplicatedNickname, "ChangeNickname", new { nickname = "rock" });
        player.IsRefused(ResultCode.BadRequest, "ChangeNickname", new { nickname = "<b>ROCK" });
        player.IsRefused(ResultCode.ForbiddenWord, "ChangeNickname", new { nickname = "THE_ADMIN" });
        Assert.Equal("돌도끼", player.Call("ChangeNickname", new { nickname = "돌도끼" }).Text("afterNickname"));
        player.IsRefused(ResultCode.NicknameChangedRecently, "ChangeNickname", new { nickname = "FLINT" });
        Wait(days: 7);
        player.Call("ChangeNickname", new { nickname = "FLINT" });
        Assert.Equal("FLINT", player.Call("assetTotal")["asset"]!.Text("nickname"));
    }

    [Fact]
    public void A_swap_exchanges_two_accounts_and_only_the_guest_may_ask_for_it()
    {
        (TestPlayer guest, TestPlayer saved, TestPlayer thief) = (SignIn(), SignIn(), SignIn());
        var tokens = new { guestFirebaseToken = guest.Token, newFirebaseToken = saved.Token };

        thief.IsRefused(ResultCode.OtherPlayer, "SwapMemberGuestToSNS", tokens);
        guest.Call("SwapMemberGuestToSNS", tokens);

        Assert.Equal((guest.Id, saved.Id), (OwnerOf(saved.Token), OwnerOf(guest.Token)));

        int OwnerOf(string firebaseToken) => thief.Call("GetGuidByFUID", new { firebaseToken }).Int("guid");
    }

    [Fact]
    public void A_deleted_account_leaves_the_arena_frees_its_name_and_its_token_starts_anew()
    {
        (TestPlayer player, TestPlayer other) = (SignIn(stage: 15), SignIn(stage: 15));
        player.Call("ChangeNickname", new { nickname = "UGG" });
        player.Call("JoinSeason");
        player.Call("CheckEventCouponByLang");

        player.Call("unregister");

        player.IsRefused(ResultCode.InvalidSession, "inbox");
        other.IsRefused(ResultCode.UserNotFound, "info", new { guid = player.Id });
        Assert.DoesNotContain("UGG", other.Call("GetTopRank", new { pageNo = 1, pageCount = 100 }).ToJsonString());
        other.Call("ChangeNickname", new { nickname = "UGG" });
        Assert.Equal([FirstRun.StartingCard], player.Cards);
    }
}
