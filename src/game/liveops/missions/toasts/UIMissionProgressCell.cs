/*
 * Animates a single toast of mission progress and returns it to the pool afterwards.
 * UIMissionProgress spawns the cell and calls SetProgressData, which starts two things at once: a
 * tween that feeds ShowCount with rising totals, and the ComeAndGo routine that widens, holds and
 * narrows the cell. Both run in real time.
 */
namespace Fangfield.Game;

/// <summary>One toast: a mission's bar fills from its old total to its new one.</summary>
public sealed class UIMissionProgressCell : Widget
{
    private const float GrowSeconds = 0.3f;
    private const float CountSeconds = 1f;
    /// <summary>
    /// Counted from the moment the toast starts to grow, so it includes the second of counting and
    /// leaves about two seconds on the final total.
    /// </summary>
    private const float StaySeconds = 3f;
    private const float ShrinkSeconds = 0.2f;
    /// <summary>
    /// Starts together with the shrinking, so the cell stays as a child, closed, for about 0.8
    /// seconds more before it is despawned.
    /// </summary>
    private const float GapSeconds = 1f;
    public const float Width = 520f;
    public const float Height = 118f;

    public Label _TitleText = null!;
    public Label _ProgressText = null!;
    public Image _Complete = null!;

    private Gauge _ProgressBar = null!;

    public void SetProgressData(DailyMissionData mission, int beforeAchieve)
    {
        int target = mission.DailyMissionInfo.Condition;
        // Reports a clear only for the step that crosses the target: with a target of 5, going
        // from 4 to 5 counts, but from 5 to 6 does not.
        if (beforeAchieve < target && mission.IsAchieve())
            Services.Current.Analytics.Design($"Mission:Daily:Clear:{mission.Index}");
        _TitleText.Text = mission.Description;
        // Hidden before the first ShowCount, which plays the clear sound only if the check mark is
        // not yet active. A cell reused from the pool could still have it on.
        _Complete.SetActive(false);
        ShowCount(beforeAchieve, target);
        Tweens
            .To(beforeAchieve, mission.Achieve, CountSeconds, count => ShowCount(count, target))
            .Eased(Ease.InOutCirc)
            .InRealTime()
            .On(this);
        StartRoutine(ComeAndGo());
    }

    protected override IUiPart Build()
    {
        View.Sized(Width, Height);
        return Kit.Plate(
            Surface.Card(Tone.Wood),
            Kit.Column(
                    2f,
                    _TitleText = Kit.Label(TextSize.Small),
                    _ProgressBar = Kit.Bar(Tone.Go, _ProgressText = Kit.Label(TextSize.Tiny), height: 46f)
                )
                .Padded(20f, 10f),
            _Complete = Kit.Icon("icon_check", 76f).Floating(Anchor.Right, 30f).PoppingIn()
        );
    }

    private void ShowCount(float count, int target)
    {
        bool isComplete = count >= target;
        // Has to be tested before SetActive below, so that the sound plays once and not on each
        // later tween step.
        if (isComplete && !_Complete.Node.IsActiveSelf)
            SoundManager.getInstance.Play(SoundEffectConfig.MissionClear);
        _Complete.SetActive(isComplete);
        // A float division: 3 of 5 gives 0.6. The text below cuts the fraction off, so 3.9 still
        // reads as 3.
        _ProgressBar.Value = count / target;
        _ProgressText.Text = isComplete ? Translation.Get("DailyMission/Complete") : $"{(int)count} / {target}";
    }

    private IEnumerator ComeAndGo()
    {
        // Resets the width that the previous use of a pooled cell left at zero, and gives the
        // growth its starting point.
        Node.LocalScale = new Vector3(0f, 1f, 1f);
        Node.TweenScale(Axis.X, 1f, GrowSeconds).Eased(Ease.OutBack).InRealTime();
        yield return Wait.RealSeconds(StaySeconds);
        Node.TweenScale(Axis.X, 0f, ShrinkSeconds).Eased(Ease.InCirc).InRealTime();
        yield return Wait.RealSeconds(GapSeconds);
        Pools.Despawn(Node);
    }
}
