/*
 * Drives the whole game through two interruptions, a lost server and a change of day, and checks
 * that each shows its notice, restarts and ends in step with the server.
 */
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
        // The first send and three more have failed by the time the notice appears.
        Assert.Equal(4, game.Network.CountSent("WatchAd"));
        // The line must be up again before the notice is confirmed, because the restart needs the
        // server.
        game.Network.IsDown = false;
        RestartFrom("System/ServerError_Network");

        game.Skip(TimeSpan.FromDays(1));
        UIManager.getInstance.ChangePanel(eUIMode.Mode);
        RestartFrom("System/DailyReset_Exp");
        Assert.False(DailyTimeManager.getInstance.DailyReset());

        void RestartFrom(string notice)
        {
            game.WaitFor<UIConfirm>();
            // Back must not close the notice, so it is looked for again afterwards.
            game.Back();
            Assert.True(game.Sees(Translation.Get(notice)));
            game.Tap("System/Confirm");
            game.WaitUntil(() => !game.IsInGame);
            game.WaitForGame();
            game.DismissPopups();
            game.AssertInStepWithServer();
        }
    }
}
