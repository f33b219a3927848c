/*
 * Shows the current season's attendance rewards as a grid of cells, one for each day's row. Build
 * lays out the popup and the empty grid, Initialize fills the grid, and Refresh updates the date
 * text and the state of the cells already there. While the panel is enabled, a routine watches the
 * event and closes the panel with a notice when it ends.
 */
using static Fangfield.Game.EventSeasonManager;

namespace Fangfield.Game;

/// <summary>The season's calendar of daily gifts.</summary>
[Panel(eUILobby.EventSeasonAtttendLife)]
public sealed class UISeasonEventAttendLife : SeasonPanel
{
    private Label _EventTimerText = null!;
    private UiNode _AttendLifeParent = null!;

    public List<UISeasonEventAttendLifeCell> _AttendLifePool { get; } = [];

    /// <summary>
    /// Does not open the calendar when DailyReset returns true.
    /// </summary>
    public void OpenPanel()
    {
        if (!DailyTimeManager.getInstance.DailyReset())
            ShowOnTop();
    }

    /// <summary>
    /// Needs the grid from Build and a known season serial. The serial is 0 until the event fetch
    /// succeeds, and the rows are filtered by it.
    /// </summary>
    public override void Initialize()
    {
        foreach (
            var row in DataManager.getInstance._EventSeasonAttendanceData.Values.Where(row =>
                row.SeasonSerial == SeasonEvent._SeasonSerial
            )
        )
        {
            var cell = Kit.Spawn<UISeasonEventAttendLifeCell>(_AttendLifeParent).Named($"{row.GetKey()}");
            cell.SetAttendLife(row);
            _AttendLifePool.Add(cell);
        }
    }

    /// <summary>
    /// Adds no cells: a row that was missing when Initialize ran does not appear through a refresh.
    /// </summary>
    public override void Refresh()
    {
        _EventTimerText.Text = SeasonEvent.GetSeasonEventDate();
        _AttendLifePool.ForEach(cell => cell.RefreshState());
    }

    protected override IUiPart Build() =>
        Kit.Popup(
            Kit.Heading(LOC_SEASON_EVENT_ATTENDANCE),
            ClosePanel,
            Banner(
                190f,
                Kit.Image(new Portrait(nameof(Brachio))).Sized(230f).Floating(Anchor.BottomRight, -10f, 4f),
                Kit.Column(
                        10f,
                        Kit.Label(TextSize.Large, "Season/AttendanceSlogan"),
                        Kit.Chip(_EventTimerText = Kit.Label(TextSize.Tiny))
                    )
                    .Justified(0.5f)
                    .Inset(24f, 0f, 220f, 0f)
            ),
            Kit.Scroll(_AttendLifeParent = Kit.Grid(3, 12f).Justified(0.5f))
        );

    protected override void OnEnable()
    {
        base.OnEnable();
        // Turned off for as long as this panel is enabled; OnDisable turns them on again.
        Panel<UIResources>().SetAddButtons(false);
        StartRoutine(CloseWhenOver());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Skipped while the scene is ending, so that the resources panel is not looked up during
        // teardown.
        if (!IsSceneEnding)
            Panel<UIResources>().SetAddButtons(true);
    }

    private IEnumerator CloseWhenOver()
    {
        // The first step runs before the panel has become the current one.
        yield return null;
        // Waits as long as IsEvent holds, which also turns false when no season is found.
        yield return Wait.While(SeasonEvent.IsEvent);
        // The calendar is removed first, and only then is the notice created.
        UIManager.getInstance.RemovePanel(GetPanelIndex());
        SeasonEvent.EventOverPopup();
    }
}
