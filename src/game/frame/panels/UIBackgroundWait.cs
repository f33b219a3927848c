namespace Fangfield.Game;

/// <summary>Up while a service other than the game server is working.</summary>
[Panel(eUIOverlay.BackgroundWait)]
public sealed class UIBackgroundWait : UIWaitPanel
{
    /// <summary>Only blocks: for a pause in which the player should look at what lies beneath.</summary>
    public void OpenUnseen()
    {
        Transition(eTransition.In);
        Node[0].Require<UiAnimator>().Stop();
    }
}
