/*
 * Drives starts of the game from the title scene through consent, sign-in, asset download, closed
 * doors and account linking. A test sets up the network, the operator's settings or the stored
 * preferences, taps through the popups by caption, then checks the active scene, the account's id
 * or what was saved. The helpers at the end hold the steps that several tests share.
 */
using Fangfield.Server;

namespace Fangfield.Game.Tests;

public sealed class StartupPlaythrough : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each begins with an empty cache directory
    /// of its own, which Dispose deletes with its contents.
    /// </summary>
    private readonly string _cache = Directory.CreateTempSubdirectory("fangfield-").FullName;

    private GameSetup WithDownloads => new() { Prepare = _ => RemoteAssets.Enable(_cache) };

    public void Dispose() => Directory.Delete(_cache, recursive: true);

    [Fact]
    public void The_first_start_asks_for_consent_sign_in_and_the_download_and_the_second_asks_nothing()
    {
        using var game = new GameDriver(WithDownloads);
        string hint = Translation.Get("Title/Consent_Hint");
        game.Tap("Terms");
        game.Tap("Accept");
        Assert.True(game.Sees(hint));
        game.Run(1f);
        Assert.False(game.CanTap("Guest"));

        game.Tap("icon_search");
        Assert.True(game.Sees(Translation.Get("System/Link_NotConfigured")));
        game.Tap("Confirm");
        // Privacy is a toggle and the hint follows it: ticked hides it, unticked shows it, and the
        // third tap leaves it ticked for the Accept below.
        game.Tap("Privacy");
        Assert.False(game.Sees(hint));
        game.Tap("Privacy");
        Assert.True(game.Sees(hint));
        game.Tap("Privacy");
        game.Tap("PushNight");
        game.Tap("Accept");
        game.Tap("Guest");
        game.Tap("Yes");
        game.WaitUntil(() => game.Sees(Translation.Get("System/DownloadAsset_Title")));
        // The sprite must be missing while the download is still on offer, or finding it later
        // would not prove that the download brought it.
        Assert.False(Sprites.Has("reward_gold"));
        game.WaitUntil(() => SoundManager.getInstance._BgmType == SoundEffectConfig.BgmMainTheme);
        game.Tap("Confirm");
        game.WaitForGame();

        Assert.True(Sprites.Has("reward_gold"));
        Assert.Equal("N", Preferences.GetString(InitializeManager._PolicyAdsTermsKey));
        Assert.Equal("Y", Preferences.GetString(InitializeManager._PolicyAdsNightKey));

        int player = ServerManager.getInstance._GUID;
        game.Restart();
        game.WaitForGame();
        Assert.Equal(player, ServerManager.getInstance._GUID);
        // One request over both starts: the second start took the sprite from the cache.
        Assert.Equal(1, game.Network.CountSent("reward_gold.sprite"));
    }

    [Fact]
    public void A_failed_download_or_a_lost_server_ends_in_the_error_popup_and_a_working_second_start()
    {
        using var game = ReturningPlayer(ServerManager._FederationGuest, WithDownloads);
        game.WaitUntil(() => game.CanTap("Confirm"));
        // The network goes down only once the download can be confirmed, so the error falls into
        // the download and not into the steps before it.
        game.Network.IsDown = true;
        game.Tap("Confirm");
        StartOverAfterError(game);
        game.Tap("Confirm");
        game.WaitForGame();

        game.Network.IsDown = true;
        game.ExpectError("GetServerTime");
        ServerManager.getInstance.CheckTimeGap();
        StartOverAfterError(game);
        game.WaitUntil(() => Scenes.ActiveIndex == GameApp.TitleScene);
        game.WaitForGame();
    }

    // Without any one of these replies the game cannot start: it says why in its own words and starts over.
    [Theory]
    [InlineData("GetServerConfig")]
    [InlineData("auth/login")]
    [InlineData("GetAllBtTables")]
    [InlineData("v1/deck/")]
    public void A_start_refused_for_its_pace_says_so_and_the_next_start_plays(string refused)
    {
        using var game = ReturningPlayer(ServerManager._FederationGuest);
        // The refusal is armed before the first step runs and is spent on one request, so the
        // start after Confirm gets its reply.
        game.Network.RefuseNext(refused, QenErrorCode.EC_TOO_FAST);
        game.WaitUntil(() => game.Sees(Translation.Get("System/TooFast")));
        Assert.False(game.Sees(Translation.Get("System/ServerError_Http")));
        Assert.Equal(GameApp.TitleScene, Scenes.ActiveIndex);

        game.Tap("Confirm");
        game.WaitForGame();
        game.AssertInStepWithServer();
    }

    [Fact]
    public void An_asset_that_cannot_be_read_stops_the_loading_with_the_error_popup()
    {
        using var game = ReturningPlayer(ServerManager._FederationGuest, WithDownloads);
        game.Tap("Confirm");
        // The download has to be finished first: File.Delete passes silently over a file that is
        // not there yet, and the sprite could then still arrive intact.
        game.World.MainThread.WaitForBackgroundWork(TimeSpan.FromMinutes(1));
        File.Delete(Path.Combine(_cache, "Sprite/reward_gold.sprite"));

        game.WaitUntil(() => game.Sees(Translation.Get("System/ServerError_Http")));
        game.Run(2f);
        Assert.Equal(GameApp.TitleScene, Scenes.ActiveIndex);
    }

    [Fact]
    public void Each_closed_door_shows_its_notice_and_the_whitelist_passes_maintenance()
    {
        using var game = GameDriver.AtStage(20);
        int player = ServerManager.getInstance._GUID;
        var today = Time.UtcNow.Date;
        // The notice gives local time: 8:00 to 11:30 UTC, moved by the two hours of the zone set
        // below, reads 10:00 - 13:30.
        var maintenance = new OperatorSettings
        {
            MaintenanceStart = today.AddHours(8),
            MaintenanceEnd = today.AddHours(11.5),
        };
        game.Realm.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), null, null));
        game.ExpectError("Can't Find ApiTargetUrl");

        (OperatorSettings Settings, string Notice)[] doors =
        [
            (new() { IsOpen = false }, Translation.Get("Title/ServerOff_Title")),
            (maintenance, "10:00 - 13:30"),
            (new() { MinVersion = "900.0.0" }, Translation.Get("Title/Update_Title")),
            (new() { Banned = [player] }, Translation.Get("System/Notice_Banned")),
        ];
        // The settings are replaced whole, so one door is closed at a time. The three seconds
        // after the notice show that the start does not go on behind it.
        foreach (var (settings, notice) in doors)
        {
            game.Realm.Operator.Settings = settings;
            game.Restart();
            game.WaitUntil(() => game.Sees(notice), what: notice);
            game.Run(3f);
            Assert.Equal(GameApp.TitleScene, Scenes.ActiveIndex);
        }

        // The same maintenance window as above with only the whitelist added, so getting in is due
        // to the whitelist.
        game.Realm.Operator.Settings = maintenance with { Whitelist = [player] };
        game.Restart();
        game.WaitForGame();
    }

    [Theory]
    [InlineData(ServerManager._FederationGoogle)]
    [InlineData(ServerManager._FederationApple)]
    public void A_failed_silent_sign_in_offers_the_buttons_and_a_named_account_then_signs_in_by_itself(string provider)
    {
        using var game = ReturningPlayer(provider);
        game.Tap("Close");
        game.Tap("Account");
        NameAccount(game, "Ugga");
        game.WaitForGame();
        int player = ServerManager.getInstance._GUID;

        game.Restart();
        game.WaitForGame();
        Assert.Equal(player, ServerManager.getInstance._GUID);
    }

    [Fact]
    public void A_cancelled_link_frees_the_screen_and_a_finished_one_keeps_the_progress()
    {
        using var game = GameDriver.InLobby(20);
        int player = ServerManager.getInstance._GUID;
        var blocker = UIManager.getInstance.GetUIPanel(eUIOverlay.BackgroundWait);

        PelmManager.getInstance.Authonicate(AuthonicateType.Google, null, AuthTarget.LinkWithCredential);
        Assert.True(blocker.IsActive);
        game.Back();
        // Backing out has to take the blocker away, or the lobby would stay covered after a
        // cancelled link.
        game.WaitUntil(() => !blocker.IsActive);
        Assert.Equal(eUILobby.Home, game.CurrentPanel);

        PelmManager.getInstance.Authonicate(AuthonicateType.Google, null, AuthTarget.LinkWithCredential);
        NameAccount(game, "Ugga");
        game.Tap("Confirm");
        AcceptTerms(game);
        game.WaitForGame();

        Assert.Equal(ServerManager._FederationGoogle, ServerManager.getInstance.GetFederation());
        Assert.Equal(player, ServerManager.getInstance._GUID);
    }

    /// <summary>
    /// Stored consent and provider are written once the driver exists but before the caller runs a
    /// step, so the title finds them and does not ask for the terms.
    /// </summary>
    private static GameDriver ReturningPlayer(string provider, GameSetup? setup = null)
    {
        var game = new GameDriver(setup);
        Preferences.SetString(InitializeManager._PolicyKey, "Y");
        Preferences.SetString(ServerManager._FederationKey, provider);
        return game;
    }

    private static void AcceptTerms(GameDriver game)
    {
        game.Tap("Terms");
        game.Tap("Privacy");
        game.Tap("Accept");
    }

    private static void NameAccount(GameDriver game, string name)
    {
        game.Tap("AccountName");
        game.Type(name);
        game.Tap("Create");
    }

    /// <summary>
    /// The network comes back before Confirm is tapped, because that tap begins the next start,
    /// which needs the server's replies.
    /// </summary>
    private static void StartOverAfterError(GameDriver game)
    {
        game.WaitUntil(() => game.Sees(Translation.Get("System/ServerError_Network")), seconds: 60f);
        game.Network.IsDown = false;
        game.Tap("Confirm");
    }
}
