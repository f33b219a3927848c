namespace Fangfield.Driver;

/// <summary>Getting through the popups that show what was granted.</summary>
public static class RewardPopups
{
    private const float FlightSeconds = 2f;

    /// <summary>Waits for a reward popup, confirms it and all that follow, and lets the rewards land.</summary>
    public static void DismissRewards(this GameDriver game)
    {
        game.WaitUntil(UIManager.getInstance.IsCollectPanel);
        do
        {
            game.Tap("System/Confirm");
            game.Run(0.3f);
        } while (game.TryWaitUntil(UIManager.getInstance.IsCollectPanel, FlightSeconds));
    }
}
