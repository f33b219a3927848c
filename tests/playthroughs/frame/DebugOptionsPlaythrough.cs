/*
 * Drives the debug console's battle page in a running fight and checks that its options bring the
 * battle to a win.
 */
namespace Fangfield.Game.Tests;

public sealed class DebugOptionsPlaythrough
{
    [Fact]
    public void The_battle_page_stuns_frightens_and_wins()
    {
        using var game = GameDriver.InLobby(stage: 62);
        game.EnterCampaign();
        game.StartBattle();
        game.Run(1f);

        Services.Current.DebugConsole.IsTriggerEnabled = true;
        game.PressKey(Key.Console);
        game.Tap(nameof(SROptions.AllStun));
        game.Tap(nameof(SROptions.AllFear));
        game.Tap(nameof(SROptions.KillAllEnemy));
        game.PressKey(Key.Console);

        game.WaitFor<UIResult>(seconds: 8f);
        game.CollectResult();
        // Stage 62 plus one: the win must have moved the campaign on.
        Assert.Equal(63, ModeManager.getInstance.Mode1Stage);
    }
}
