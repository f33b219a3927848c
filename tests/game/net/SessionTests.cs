/*
 * Checks a client's session from the version check through clock correction and fetching to
 * logout, against scripted replies. Calls only start the work: the test then settles or steps the
 * client so that replies are handled, and reads the outcome from ServerManager, Loaded or the API.
 */
namespace Fangfield.Game.Tests;

public sealed class SessionTests : ScriptedServerTest
{
    /// <summary>
    /// The app is 1.0.0, so the entry ending at 0.999.999 never fits. Both bounds are inclusive,
    /// and a bound may have four parts. Of the two equal ranges the first wins, giving status 2 and
    /// not 3. Where the range starts at 1.0.1 nothing fits, which leaves status 0 and asks for an
    /// update.
    /// </summary>
    [Theory]
    [InlineData("1.0.0", "1.0.0", 2, false)]
    [InlineData("0.9.999.5", "1.0.1", 2, false)]
    [InlineData("1.0.1", "2.0.0", 0, true)]
    public void TheFirstEntryThatHoldsTheVersionIsTaken(string min, string max, int status, bool needsUpdate)
    {
        var client = SignIn();
        client.World.Provide(new ReleaseSettings { ReviewGateway = ScriptedServer.Url, AppVersion = "1.0.0" });
        string[] entries =
        [
            ScriptedServer.ConfigEntry("0.1.0", "0.999.999"),
            ScriptedServer.ConfigEntry(min, max, 2),
            ScriptedServer.ConfigEntry(min, max, 3),
        ];
        Server.Answer("GetServerConfig", $"[{string.Join(',', entries)}]");

        client.Api.GetServerConfig().Forget();
        client.Settle();

        Assert.Equal(
            (status, needsUpdate),
            (ServerManager.getInstance._ServerStatus, ServerManager.getInstance._IsNeedUpdate)
        );
    }

    /// <summary>
    /// The gap is kept in whole seconds, with halves rounded to even: 2.5 becomes 2 and 3.5 becomes
    /// 4. A device that is behind gives a negative gap.
    /// </summary>
    [Theory]
    [InlineData(90, 90)]
    [InlineData(-90, -90)]
    [InlineData(2.5, 2)]
    [InlineData(3.5, 4)]
    public void TheClockIsCorrectedWhenTheAppResumes(double deviceAhead, int gap)
    {
        var client = SignIn();
        Server.Answer("GetServerTime", $"\"{Noon.AddSeconds(-deviceAhead):O}\"");

        client.World.SetPaused(false);
        client.Settle();

        Assert.Equal(Noon.AddSeconds(-gap), ServerManager.getInstance._DateTimeNow);
    }

    [Fact]
    public void TheServersTimeCountsFromWhenItCameNotFromWhenAFrameReadsIt()
    {
        var client = SignIn();
        // The function reads the clock as each request arrives, so a request made after the pause
        // gets the later time.
        Server.Answer("GetServerTime", () => ScriptedServer.Success($"\"{Clock.GetUtcNow().UtcDateTime:O}\""));

        // The reply comes at once, but the game is out of sight and reads it ten minutes later.
        int? gapWhenRead = null;
        client.Api.GetServerTime(_ => gapWhenRead = ServerManager.getInstance._TimeGap);
        client.World.SetPaused(true);
        client.Step();
        Clock.Advance(TimeSpan.FromMinutes(10));
        client.World.SetPaused(false);
        client.Settle();

        // Counting from the moment of reading would give 600 seconds. Null would mean that the
        // callback never ran.
        Assert.Equal(0, gapWhenRead);
        Assert.Equal(Clock.GetUtcNow().UtcDateTime, ServerManager.getInstance._DateTimeNow);
    }

    [Fact]
    public void TheFetchOutlastsAnyRefusalButThatOfTheAssetTotal()
    {
        var client = SignIn();
        // The other fetches have no answer in the script and are refused, yet the player's state
        // still counts as loaded.
        Server.Answer("assetTotal/7", "{}");
        ServerManager.getInstance.FetchAll();
        client.Settle();
        Assert.Equal((true, false), (Loaded.PlayerState, client.Api.HasFailed));

        Server.Answer("assetTotal/7", () => ScriptedServer.Refusal(QenErrorCode.EC_SYSTEM));
        ServerManager.getInstance.FetchAll();
        client.Settle();
        Assert.Equal((false, true), (Loaded.PlayerState, client.Api.HasFailed));
    }

    [Fact]
    public void ARefusedLogoutStillForgetsThePlayerAndStartsOver()
    {
        var client = SignIn();
        var api = client.Api;
        // Starting over loads the splash scene, so an empty one must be registered first.
        Scenes.Register("Splash", _ => { });
        Preferences.SetString(ServerManager._FederationKey, ServerManager._FederationGuest);

        ServerManager.getInstance.ServerLogout(isServerLogout: true);
        for (var frame = 0; frame < 3; frame++)
            client.Step();

        // The logout must still carry the session, although the client forgets it whatever the
        // reply.
        Assert.Equal(
            $"Bearer {ScriptedServer.SessionId}",
            Server.RequestsTo("auth/logout").Single().Headers.Authorization?.ToString()
        );
        Assert.False(api._IsAuthorized);
        Assert.False(Preferences.HasKey(ServerManager._FederationKey));
        Assert.Equal(GameApp.SplashScene, Scenes.ActiveIndex);
        Assert.Null(ServerManager.Cached);
    }
}
