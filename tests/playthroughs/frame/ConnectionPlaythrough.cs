/*
 * Tries the game's line to its server when something goes wrong: an outage, a reply held back,
 * closed connections, an ended session, a refused change and a sign-out. The driver's network and
 * realm cause the trouble, calls through ServerManager.Api run into it, and the tests then check
 * which notice the player sees and whether play goes on. Where a restart is needed, they follow it
 * through the splash scene and compare the game with the server again.
 */
using System.Text;

namespace Fangfield.Game.Tests;

public sealed class ConnectionPlaythrough
{
    [Fact]
    public void ALostServerAndANewDayEachLeadThroughARestartToAWorkingGame()
    {
        using var game = GameDriver.InLobby();
        game.ExpectError("The line is down");
        game.ExpectError("No reply");

        game.Network.IsDown = true;
        ServerManager.Api.WatchAd();
        Assert.True(Panel<UIServerConnecting>().IsShown);
        game.WaitFor<UIConfirm>();
        // The call has gone out four times before the notice appears, so a short break would pass
        // without the player being asked.
        Assert.Equal(4, game.Network.CountSent("WatchAd"));
        // What goes on beneath the notice cannot take it away.
        UIManager.getInstance.ChangePanel(eUILegion.Legion);
        UIFactory.getInstance.CreateConfirm("", "Something else", null);
        Panel<UIBackgroundWait>().OpenUnseen();
        game.Run(1);
        game.Tap("System/Confirm");
        // The line is still down after the restart, so the game stops at the title scene with a
        // new failure instead of entering.
        game.WaitUntil(() => Scenes.ActiveIndex == GameApp.TitleScene && ServerManager.Api.HasFailed);
        game.Run(1);
        game.Network.IsDown = false;
        RestartFrom("System/ServerError_Network");

        game.Skip(TimeSpan.FromDays(1));
        // Moving to another panel after the day has changed makes the game notice it and put up
        // its notice.
        UIManager.getInstance.ChangePanel(eUIMode.Mode);
        RestartFrom("System/DailyReset_Exp");
        // The restart has already dealt with the new day, so there is nothing left to reset.
        Assert.False(DailyTimeManager.getInstance.DailyReset());

        void RestartFrom(string notice)
        {
            game.WaitUntil(() => game.CanTap("System/Confirm"));
            // Back must not dismiss the notice, which is why its text is looked for only after the
            // key. The one way on is to confirm, and that leads through the splash scene.
            game.Back();
            Assert.True(game.Sees(Translation.Get(notice)));
            game.Tap("System/Confirm");
            game.WaitUntil(() => Scenes.ActiveIndex == GameApp.SplashScene);
            game.WaitForGame();
            game.DismissPopups();
            game.AssertInStepWithServer();
        }
    }

    [Fact]
    public void WhileOneReplyIsHeldBackEveryOtherStillComesInTheFrameAfterItsCallHoweverSlowTheLine()
    {
        using var game = GameDriver.InLobby();
        // Holds one reply back until the returned action is called, so the test decides when it
        // arrives.
        var release = game.Network.HoldNextReply("GetServerTime");
        // Null means no answer yet, which keeps it apart from 0, the code for success.
        int? timeAnswer = null;
        ServerManager.Api.GetServerTime(code => timeAnswer = code);
        game.Step();

        game.Network.Sending += path =>
        {
            if (path.EndsWith("/GetAchievement", StringComparison.Ordinal))
                Thread.Sleep(300);
        };
        int? slowAnswer = null;
        ServerManager.Api.GetAchievement(code => slowAnswer = code);
        game.Step();
        // The later call has been answered while the earlier one still waits: replies are not held
        // up behind one another.
        Assert.Equal((0, null), (slowAnswer, timeAnswer));

        release();
        game.Step();
        Assert.Equal(0, timeAnswer);
    }

    [Fact]
    public void AGameWhoseConnectionsTheServerClosedGoesOnWithoutAWord()
    {
        using var game = GameDriver.InLobby();
        for (int closed = 0; closed < 3; closed++)
        {
            // A restart closes every connection the game keeps open between its calls.
            game.Realm.Restart();
            // A read and a change are both tried, as each may meet a closed connection. Null would
            // show that an answer never came.
            int? read = null,
                written = null;
            ServerManager.Api.GetAchievement(code => read = code);
            // Sends the deployment the game already has, so the call writes without altering
            // anything.
            ServerManager.Api.SetUnitDefenseGridIndex(
                DeckManager.getInstance.GetDeployedDefenseUnitCardIds(),
                code => written = code
            );
            game.Run(0.5f);
            Assert.Equal((0, 0), (read, written));
        }
        Assert.False(game.CanTap("System/Confirm"));
        // It lets a connection go before a shared server would close it for idling.
        Assert.True(ServerLine.IdleLifetime < Fangfield.Server.ConnectionBound.IdleTimeout);
    }

    [Fact]
    public void AnEndedSessionLeadsBackThroughSignInWithNothingLost()
    {
        using var game = GameDriver.InLobby();
        int stage = ModeManager.getInstance.Mode1Stage;
        game.AssertInStepWithServer();
        // The same account signs in on so many other devices that the server ends this game's session.
        const int OtherDevices = 10;
        using var http = new HttpClient();
        // Each login has to succeed, or too few sessions would be opened to push this one out;
        // EnsureSuccessStatusCode throws if one fails. In the raw string a single brace is plain
        // JSON, and the doubled ones insert the token.
        for (int login = 0; login < OtherDevices; login++)
            http.Send(
                    new HttpRequestMessage(HttpMethod.Post, $"{game.Realm.Server.Url}/api-server/auth/login")
                    {
                        Content = new StringContent(
                            $$"""{"firebaseToken":"{{game.Token}}"}""",
                            Encoding.UTF8,
                            "application/json"
                        ),
                    }
                )
                .EnsureSuccessStatusCode();
        game.ExpectError(nameof(QenApiException));

        UIManager.getInstance.ChangePanel(eUIMode.Mode);
        // Two calls run into the ended session together, and confirming a single notice must be
        // enough for both.
        ServerManager.Api.WatchAd();
        ServerManager.Api.GetLegion();
        game.WaitUntil(() => game.CanTap("System/Confirm"));
        // No fault: the game says in its own words why it signs in again.
        Assert.True(game.Sees(Translation.Get("System/SessionEnded_Exp")));
        Assert.False(game.Sees(Translation.Get("System/ServerError_Http")));
        game.Tap("System/Confirm");
        game.WaitUntil(() => Scenes.ActiveIndex == GameApp.SplashScene);
        game.WaitForGame();
        game.DismissPopups();

        Assert.Equal(stage, ModeManager.getInstance.Mode1Stage);
        game.AssertInStepWithServer();
        // One more call shows that the new session works: after a second there is no notice to
        // confirm.
        ServerManager.Api.WatchAd();
        game.Run(1);
        Assert.False(game.CanTap("System/Confirm"));
    }

    [Fact]
    public void AChangeRefusedForItsPaceIsToldInTheGamesWordsWhicheverScreenMadeIt()
    {
        using var game = GameDriver.InLobby();
        string tooFast = Translation.Get("System/TooFast");

        // A screen that explains its own refusals leaves this one to the words of all.
        game.Network.RefuseNext("GetTimeReward", QenErrorCode.EC_TOO_FAST);
        // The callback offers the code to the clan screen's own wording, which must leave this
        // refusal alone. The general words appear and the clan's do not.
        ServerManager.Api.GetTimeReward(isWatchAd: false, (code, _) => ClanTexts.Accepted(code));
        game.WaitUntil(() => game.Sees(tooFast));
        Assert.False(game.Sees(Translation.Get("System/Clan_Refused")));

        // The first notice has to be gone, or it would be taken for the answer to the second call,
        // which passes no callback at all.
        game.WaitUntil(() => !game.Sees(tooFast));
        game.Network.RefuseNext("GetTimeReward", QenErrorCode.EC_TOO_FAST);
        ServerManager.Api.GetTimeReward(isWatchAd: false);
        game.WaitUntil(() => game.Sees(tooFast));
        game.AssertInStepWithServer();
    }

    [Fact]
    public void NothingOfAPlayerIsLeftForWhoeverSignsInNext()
    {
        using var game = GameDriver.InLobby();
        // Leaves traces of this player in the manager, so that the empty lists after the sign-out
        // prove they were cleared.
        PlayerManager.getInstance.SetRecentlyUnlockedClass(UnitIndex.FirstUnit);
        PlayerManager.getInstance.AddMyShopHotDealTimer(new MyShopHotDealTimer { ProductId = 1 });

        ServerManager.getInstance.ServerLogout(isServerLogout: true);
        game.WaitUntil(() => Scenes.ActiveIndex == GameApp.TitleScene);
        game.Run(1);

        Assert.Empty(PlayerManager.getInstance._RecentlyUnlockedClass);
        Assert.Empty(PlayerManager.getInstance.MyShopHotDealTimer);
        // The deck and the count of pulls belong to the player too, and both must be back at their
        // unset state.
        Assert.False(DeckManager.getInstance._IsDeckSet);
        Assert.Equal(0, DataManager.getInstance._PullCount);
    }
}
