namespace Fangfield.Engine;

/// <summary>The rewarded-video service. A showing that opened always closes; its reward may come before or after that.</summary>
public interface IRewardedVideo
{
    event Action? Opened;

    event Action? Rewarded;

    event Action? ShowFailed;

    event Action? Closed;

    bool IsAvailable { get; }

    void Show();

    void SetPaused(bool isPaused);
}
