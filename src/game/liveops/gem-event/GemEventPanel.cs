/*
 * Runs the common part of an event screen, while a subclass names its Kind and redraws its bonus
 * boxes. OnEnable writes the period and starts two routines: one goes to the home screen when the
 * event is over and no prize is pending, the other keeps the points label and gauge in step with
 * EventManager. Subclasses bracket an animation with SetSequence, whose flag blocks closing,
 * claiming and the info pages.
 */
namespace Fangfield.Game;

/// <summary>What the screens of both gem events share: the period, the bonus points and the lock during an animation.</summary>
public abstract partial class GemEventPanel : UIPanel
{
    /// <summary>The badge condition that makes the home screen's button bounce until the event has been visited.</summary>
    public const string NewEventAlert = "GemEvent_Tutorial";

    private const float BonusGlideSeconds = 0.5f;

    /// <summary>An animation is playing, and only its skip button acts.</summary>
    public bool _IsSequence { get; private set; }

    /// <summary>
    /// An override affects BonusTime and the info pages but not ClosePanel, which looks at
    /// _IsSequence directly.
    /// </summary>
    protected virtual bool IsIdle => !_IsSequence;

    protected abstract EventManager.eEventType Kind { get; }

    // A prize that is on its way, or being shown, is handed over before the screen closes.
    private bool IsAwarding =>
        _IsSequence
        || UIManager.getInstance.IsCollectPanel()
        || CardGetManager.getInstance._IsPlayingHeroGetSequence
        || Panel<UIServerConnecting>().IsShown;

    public void OpenPanel() => ShowOnTop();

    public virtual void ClosePanel()
    {
        if (!_IsSequence)
            Return();
    }

    public void OpenInfo() => OpenInfoPage(UIEventInfo.RulesPage);

    public void OpenReward() => OpenInfoPage(UIEventInfo.PrizesPage);

    public void BonusTime(int step)
    {
        if (!IsIdle || DailyTimeManager.getInstance.DailyReset())
            return;
        if (!GemEvent.IsGemEventBonus(step))
        {
            UIFactory.getInstance.CreateWarning(WhyNotClaimable(step));
            return;
        }
        Track($"BonusTime:{step}");
        GemEvent.GemEventBonus(step, RefreshBonusBox);
    }

    protected abstract void RefreshBonusBox();

    protected void Track(string action) => Services.Current.Analytics.Design($"GemEvent:{Kind}:{action}");

    protected void PlaySound(int number) => SoundManager.getInstance.Play(SoundKey(number));

    protected void StopSounds(int count)
    {
        for (int number = 0; number < count; number++)
            SoundManager.getInstance.Stop(SoundKey(number));
    }

    /// <summary>
    /// A call with true needs a later one with false: until then device back and the add buttons
    /// stay off, and LeaveWhenOver can't finish. The default canSkip hides the skip button again in
    /// the closing call.
    /// </summary>
    protected void SetSequence(bool isPlaying, bool canSkip = false)
    {
        _IsSequence = isPlaying;
        SoundManager.getInstance.PauseSequenceBgm(isPlaying);
        UIManager.getInstance.DeviceBack(!isPlaying);
        Panel<UIResources>().SetAddButtons(!isPlaying);
        _sequenceLayer.SetActive(isPlaying);
        _SkipButton.SetActive(canSkip);
    }

    protected override void OnEnable()
    {
        _EventUtcTimer.Text = GemEvent.GetGemEventDate();
        RefreshBonusBox();
        StartRoutine(LeaveWhenOver());
        StartRoutine(FollowBonusPoints());
    }

    protected override void OnDisable() => AlertManager.Cached?.RemoveAlertCondition(NewEventAlert);

    /// <summary>
    /// With steps at 100, 200, 300 and 400 points, one claimed and 350 points: step 0 is already
    /// claimed, step 3 lacks 50, and step 2 is affordable but must wait for step 1. The step must
    /// exist in BonusSteps, or the indexer throws.
    /// </summary>
    private static string WhyNotClaimable(int step)
    {
        int missing = GemEvent.BonusSteps[step].PointCount - GemEvent._GemEventBonusTrial;
        return step < GemEvent._GemEventGetBonusReward ? Translation.Get("GemEvent/BonusClaimed")
            : missing > 0 ? Translation.Format("GemEvent/BonusMissing", missing)
            : Translation.Get("GemEvent/BonusInOrder");
    }

    /// <summary>
    /// The prefix comes from the enum member's name, "se_eventdraw_" for Draw, so renaming a member
    /// changes the sounds asked for.
    /// </summary>
    private string SoundKey(int number) =>
        SoundEffectConfig.Numbered($"se_event{Kind.ToString().ToLowerInvariant()}_", number);

    private void OpenInfoPage(int page)
    {
        if (IsIdle)
            Panel<UIEventInfo>().OpenPanel(page);
    }

    private IEnumerator LeaveWhenOver()
    {
        yield return null;
        yield return Wait.While(() => GemEvent.IsGemEventActive() || IsAwarding);
        UIManager.getInstance.ChangePanel(eUILobby.Home);
    }

    private IEnumerator FollowBonusPoints()
    {
        // Points past the last step's cost are cut to it; without steps the limit is 0.
        int most = GemEvent.BonusSteps.LastOrDefault()?.PointCount ?? 0;
        int target = Points();
        float shown = target;
        Tweens.Kill(this);
        while (true)
        {
            if (Points() != target)
            {
                target = Points();
                Tweens.Kill(this);
                // Starts from the value on show, not the old target, so a gain during a glide
                // causes no jump: if 120 is gliding to 150 and has reached 135, a rise to 180
                // continues from 135.
                Tweens.To(shown, target, BonusGlideSeconds, value => shown = value).Eased(Ease.InOutSine).On(this);
                RefreshBonusBox();
            }
            _BonusTimeText.Text = ((int)shown).ToText();
            _BonusTimeSlider.Value = shown;
            yield return null;
        }

        int Points() => Math.Min(most, GemEvent._GemEventBonusTrial);
    }
}
