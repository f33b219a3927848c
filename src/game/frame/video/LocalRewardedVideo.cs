namespace Fangfield.Game;

/// <summary>Stands in for the advertising service with a few seconds of the game's own art.</summary>
public sealed class LocalRewardedVideo : IRewardedVideo
{
    private VideoScreen? _screen;

    public event Action? Opened;
    public event Action? Rewarded;
    public event Action? Closed;

    event Action? IRewardedVideo.ShowFailed
    {
        add { }
        remove { }
    }

    public bool IsAvailable => true;

    public void Show()
    {
        _screen = SystemScreen.Open(new VideoScreen(() => Rewarded?.Invoke()));
        _screen.Closed += () => Closed?.Invoke();
        Opened?.Invoke();
    }

    public void SetPaused(bool isPaused) => _screen?.IsPaused = isPaused;
}
