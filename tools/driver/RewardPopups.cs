namespace Fangfield.Driver;

/// <summary>Getting through the popups that show what was granted.</summary>
public static class RewardPopups
{
    private const float FlightSeconds = 2f;

    /// <summary>Waits for a reward popup, closes it and all that follow, and lets the rewards land.</summary>
    public static void DismissRewards(this GameDriver game)
    {
        game.WaitUntil(UIManager.getInstance.IsCollectPanel);
        game.WaitUntil(
            () =>
            {
                game.Run(0.5f);
                if (UIManager.getInstance.IsCollectPanel())
                    game.Back();
                return !game.TryWaitUntil(UIManager.getInstance.IsCollectPanel, FlightSeconds);
            },
            seconds: 2f,
            "the reward popups to end");
    }
}
