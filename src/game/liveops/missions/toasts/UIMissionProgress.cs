namespace Fangfield.Game;

/// <summary>Shows the progress of daily missions as toasts, one after another, over whatever screen is up.</summary>
[Panel(eUIOverlay.MissionProgress)]
public sealed class UIMissionProgress : UIPanel
{
    private const float Margin = 14f;
    private const float FirstDelay = 0.5f;
    private const float Interval = 1.5f;
    private const float LingerSeconds = 1f;
    private const float FlagSize = 96f;
    private const float Gap = 6f;
    private const float RowWidth = FlagSize + Gap + UIMissionProgressCell.Width;

    /// <summary>Two toasts often come together, one under the other.</summary>
    private const float RoomHeight = 2f * UIMissionProgressCell.Height + CellGap;

    private const float CellGap = 8f;
    private const float Step = 20f;

    /// <summary>The toasts keep to the upper part of the screen, clear of a board or a list's buttons below.</summary>
    private const float Lowest = Screen.Height * 0.35f;

    private readonly List<(DailyMissionData Mission, int Before)> _Missions = [];

    public UiNode _ProgressCells = null!;

    private UiNode _row = null!;
    private UiAnimator _FlagIconAnimator = null!;
    private bool _isShowingQueue;
    private Vector2 _place;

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
        _place = Places.First();
        _isShowingQueue = true;
        StartRoutine(ShowQueue());
    }

    protected override IUiPart Build()
    {
        var flag = Kit.Icon("icon_mission", FlagSize).Carrying(_FlagIconAnimator = new UiAnimator());
        _FlagIconAnimator.Define("PopUp", 0.3f, Motions.PopIn(flag));
        _FlagIconAnimator.Define("PopOut", 0.2f, Motions.PopOut(flag));
        return _row = Kit.Row(Gap, flag.At(Anchor.Top), (_ProgressCells = Kit.Column(CellGap)).At(Anchor.Top))
            .At(Anchor.TopLeft, Margin, -Margin);
    }

    /// <summary>
    /// Stands in the first place, from the top of the screen down, that hides the least of what the player reads, and
    /// then of the buttons. A screen that opens or fills in moves it only to a place that hides less, or to a clear one
    /// higher up, so it does not wander while the screen stays as it is.
    /// </summary>
    protected override void OnUpdate()
    {
        var here = _place;
        _place = new Placement<Vector2>(Room)
            .Keeping(PanelWords.OnScreen(this))
            .Keeping(ShownNodes.Buttons(this))
            .Best(
                Places.Where(place => place.Y > here.Y).Append(here).Concat(Places.Where(place => place.Y <= here.Y))
            );
        _row.At(Anchor.TopLeft, _place.X, _place.Y - Screen.Height);
    }

    /// <summary>The room that two toasts and the flag take, with its top left corner at a place.</summary>
    private static Outline Room(Vector2 place) =>
        Outline.Of(new Rect(place.X, place.Y - RoomHeight, RowWidth, RoomHeight));

    /// <summary>Top left corners, row by row from the top of the screen, each row from the left.</summary>
    private static IEnumerable<Vector2> Places =>
        from top in Enumerable.Range(0, (int)((Screen.Height - Margin - RoomHeight - Lowest) / Step) + 1)
        from left in (float[])[Margin, (Screen.Width - RowWidth) / 2f, Screen.Width - Margin - RowWidth]
        select new Vector2(left, Screen.Height - Margin - top * Step);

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
