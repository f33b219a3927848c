/*
 * Runs one rewarded video at a time and hands its outcome to the caller's callback. ShowVideo
 * stores the callback and starts the service, whose events drive the rest: opening covers and
 * mutes the game, a reward or failure records the outcome, and closing uncovers the game and
 * reports. An outcome that arrives only after closing is reported at once, because
 * IsStartAdvertise is false by then.
 */
namespace Fangfield.Game;

/// <summary>The bridge to the rewarded-video service: covers and mutes the game while a video plays, and reports once.</summary>
[InScene(GameApp.TitleScene, Order = -50)]
public sealed class ExternalFunctions : SingletonPersistent<ExternalFunctions>
{
    /// <summary>How long the screen stays blocked after a video that closed without an outcome.</summary>
    private const float LateOutcomeSeconds = 1f;

    private bool _isOpen;
    private RewardAdResult rewardAdResult;
    private Action<RewardAdResult>? advertiseResult;

    public ExternalFunctions() => _isDestroyInSplash = true;

    /// <summary>A video has been requested and has not closed yet.</summary>
    public bool IsStartAdvertise { get; private set; }

    /// <summary>
    /// Storing the fallback lets ShowVideo reach the same object that OnEnable subscribed to.
    /// </summary>
    private static IRewardedVideo Service => Services.Current.RewardedVideo ??= new LocalRewardedVideo();

    public void ShowVideo(Action<RewardAdResult> callback)
    {
        if (!Service.IsAvailable)
        {
            callback(RewardAdResult.FillRateError);
            return;
        }
        // A request made while a video runs is dropped, and its callback is not called.
        if (IsStartAdvertise)
            return;

        // A CloseWaitLater still pending from the previous video would close the wait panel of
        // this one.
        StopAllRoutines();
        // State is set before Show because Opened may be raised inside that call, as
        // LocalRewardedVideo does.
        advertiseResult = callback;
        IsStartAdvertise = true;
        rewardAdResult = RewardAdResult.WatchingAD;
        Service.Show();
    }

    protected override void OnEnable()
    {
        Service.Opened += OnOpened;
        Service.Rewarded += OnRewarded;
        Service.ShowFailed += OnShowFailed;
        Service.Closed += OnClosed;
    }

    protected override void OnDisable()
    {
        Service.Opened -= OnOpened;
        Service.Rewarded -= OnRewarded;
        Service.ShowFailed -= OnShowFailed;
        Service.Closed -= OnClosed;
    }

    private static void CloseWait() => UIManager.Cached?.ClosePanel(eUIOverlay.BackgroundWait);

    private static IEnumerator CloseWaitLater()
    {
        yield return Wait.RealSeconds(LateOutcomeSeconds);
        CloseWait();
    }

    private void OnOpened()
    {
        _isOpen = true;
        UIManager.getInstance.OpenPanel(eUIOverlay.BackgroundWait);
        UIManager.getInstance.OpenPanel(eUIOverlay.BlackOutPanel);
        SoundManager.getInstance.MuteAll(true);
    }

    private void OnRewarded() => Settle(RewardAdResult.Complete);

    private void OnShowFailed()
    {
        // A video that never opened will never close either.
        IsStartAdvertise &= _isOpen;
        Settle(RewardAdResult.Fail);
    }

    private void OnClosed()
    {
        UIManager.Cached?.ClosePanel(eUIOverlay.BlackOutPanel);
        SoundManager.getInstance.MuteAll(false);
        IsStartAdvertise = _isOpen = false;
        if (rewardAdResult == RewardAdResult.WatchingAD)
            StartRoutine(CloseWaitLater());
        else
            Report();
    }

    private void Settle(RewardAdResult result)
    {
        rewardAdResult = result;
        if (!IsStartAdvertise)
            Report();
    }

    private void Report()
    {
        CloseWait();
        // The field is cleared before the call, so a second report finds nothing to run, and a
        // callback that requests another video keeps its new registration.
        var callback = advertiseResult;
        advertiseResult = null;
        callback?.Invoke(rewardAdResult);
    }
}
