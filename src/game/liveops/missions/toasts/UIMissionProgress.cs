namespace Fangfield.Game;

/// <summary>Shows the progress of daily missions as toasts, one after another, over whatever screen is up.</summary>
[Panel(eUIOverlay.MissionProgress)]
public sealed class UIMissionProgress : UIPanel
{
    private const float Margin = 14f;
    private const float FirstDelay = 0.5f;
    private const float Interval = 1.5f;
    private const float LingerSeconds = 1f;

    private readonly List<(DailyMissionData Mission, int Before)> _Missions = [];

    public UiNode _ProgressCells = null!;

    private UiNode _row = null!;
    private UiAnimator _FlagIconAnimator = null!;
    private bool _isShowingQueue;

    public void QueueProgress(DailyMissionData mission, int beforeAchieve)
    {
        if (TutorialManager.getInstance._IsTutorial)
            return;

        // A waiting entry refers to the live record, so it shows this progress too.
        if (!_Missions.Exists(waiting => waiting.Mission.Index == mission.Index))
            _Missions.Add((mission, beforeAchieve));
        if (_isShowingQueue)
            return;
        UIManager.getInstance.OpenPanel(eUIOverlay.MissionProgress);
        _isShowingQueue = true;
        StartRoutine(ShowQueue());
    }

    protected override IUiPart Build()
    {
        var flag = Kit.Icon("icon_mission", 96f).Carrying(_FlagIconAnimator = new UiAnimator());
        _FlagIconAnimator.Define("PopUp", 0.3f, Motions.PopIn(flag));
        _FlagIconAnimator.Define("PopOut", 0.2f, Motions.PopOut(flag));
        return _row = Kit.Row(6f, flag.At(Anchor.Top), (_ProgressCells = Kit.Column(8f)).At(Anchor.Top))
            .At(Anchor.TopLeft, Margin, -Theme.TopBarHeight);
    }

    protected override void OnUpdate() => _row.At(Anchor.TopLeft, Margin, -RowTop());

    /// <summary>
    /// Under the top bar, and under the merged card's new numbers that a merge shows in the same corner. A won card or
    /// hero covers the whole screen, top bar and all, and keeps the band above its title free for the toasts.
    /// </summary>
    private static float RowTop()
    {
        var panels = UIManager.getInstance;
        if (panels._PanelIdx != PanelId.None && panels.GetUIPanel<UIPanel>(panels._PanelIdx) is UIGetPanel)
            return Margin;
        return Theme.TopBarHeight + (panels.IsAddedPanel(eUIInGame.UnitStat) ? UIUnitStat.Height : 0f);
    }

    protected override void OnDisable() => _isShowingQueue = false;

    private IEnumerator ShowQueue()
    {
        while (_Missions.Count > 0)
        {
            _FlagIconAnimator.Play("PopUp");
            yield return Wait.RealSeconds(FirstDelay);
            yield return ShowToasts();
            _FlagIconAnimator.Play("PopOut");
            yield return Wait.RealSeconds(LingerSeconds);
        }
        _isShowingQueue = false;
        UIManager.getInstance.ClosePanel(eUIOverlay.MissionProgress);
    }

    private IEnumerator ShowToasts()
    {
        while (_Missions is [var (mission, before), ..])
        {
            _Missions.RemoveAt(0);
            Kit.Spawn<UIMissionProgressCell>(_ProgressCells).SetProgressData(mission, before);
            yield return Wait.RealSeconds(Interval);
            yield return Wait.Until(() => _Missions.Count > 0 || _ProgressCells.ChildCount == 0);
        }
    }
}
