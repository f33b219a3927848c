/*
 * Counts the units that an advanced account has deployed for attack in each mode, and checks the
 * unlocked modes and the match with the server.
 */
namespace Fangfield.Game.Tests;

public sealed class ReturningGuestPlaythrough
{
    [Fact]
    public void AnAdvancedAccountArrivesWithEveryModeOpenAndALegionSetOutForEach()
    {
        using var game = GameDriver.InLobby(60);
        var modes = ModeManager.getInstance;

        int[] deployed =
        [
            .. from mode in new[] { eMode.Mode1, eMode.Mode3, eMode.Mode4 }
            select DeckManager.getInstance.GetDeployed((int)mode, iFormation: 0, isDefense: false)!.Count(),
        ];

        Assert.True(modes.IsMode3Unlocked() && modes.IsMode4Unlocked());
        // The counts follow the order of the modes above, so Mode1 holds one unit over
        // LegionUnitCap.
        Assert.Equal([DataManager.getInstance._GlobalConfig.LegionUnitCap + 1, 9, 3], deployed);
        game.AssertInStepWithServer();
    }
}
