/*
 * Shows 14 daily gifts and claims the due one as it opens. OnEnable first draws the cells from the
 * player's current count, then Achieve sends the claim. If rewards come back, they are handed out
 * and the attendance state is requested again, after which StampToday animates the newest day.
 */
namespace Fangfield.Game;

/// <summary>The calendar of daily gifts. Showing it claims the day that is due.</summary>
[Panel(eUILobby.EventAttendLife)]
public sealed class UIAttendLife : UIPanel
{
    public const int Days = 14;

    private const int DaysPerWeek = 7;
    private const int DaysInFirstRow = 4;
    private const float Gap = 12f;

    public UIAttendLifeCell[] _AttendLifes = [];

    private Label _DateTimeText = null!;

    public void OpenPanel() => ShowOnTop();

    public void ClosePanel() => Return();

    protected override IUiPart Build()
    {
        // Days count from 1 while i counts from 0, so the grand cells are days 7 and 14.
        _AttendLifes = Kit.Repeat(
            Days,
            i => new UiNode().Add(new UIAttendLifeCell(day: i + 1, isGrand: (i + 1) % DaysPerWeek == 0))
        );
        // Each week is split after its fourth day, giving rows of 4, 3, 4 and 3 cells. Chunking by
        // week first keeps a row from mixing two weeks.
        var rows = _AttendLifes
            .Chunk(DaysPerWeek)
            .SelectMany(week => week.Chunk(DaysInFirstRow))
            .Select(days => Kit.Row(Gap, days));
        var words = Kit.Column(
                6f,
                Kit.Label(term: "Attendance/Exp").Wrapping(),
                _DateTimeText = Kit.Label(TextSize.Tiny)
            )
            .Justified(0.5f);
        var banner = Kit.Plate(
            Surface.Wash(Tone.Go),
            Kit.Row(8f, Kit.Image(new Portrait(nameof(Stego))).Sized(210f, 170f), words.Growing()).Padded(16f, 4f)
        );
        return Kit.Popup(Kit.Heading("Lobby/Attendance"), ClosePanel, banner, Kit.Column(Gap, rows));
    }

    protected override void OnEnable()
    {
        // Refreshing before the claim leaves today's cell waiting, so that its stamp can come down
        // afterwards.
        foreach (var cell in _AttendLifes)
            cell.Refresh();
        _DateTimeText.Text =
            $"UTC {Player._AttendLifeStartDate.ToDateAndTime()} - {Player._AttendLifeEndDate.ToDateAndTime()}";
        Achieve();
        Panel<UIResources>().SetAddButtons(false);
    }

    protected override void OnDisable()
    {
        // The screen may be disabled when no UIManager exists any more, and then there are no
        // buttons to restore.
        if (UIManager.Cached is not null)
            Panel<UIResources>().SetAddButtons(true);
    }

    private void Achieve()
    {
        if (!Player.IsAttendLifeEvent())
            return;
        ServerManager.Api.SetAttendLife(
            (_, rewards) =>
            {
                if (rewards is null)
                    return;
                CollectManager.getInstance.ItemGet(eGA_ItemType.Event, "EventAttendLife", rewards, giver: this);
                ServerManager.Api.GetAttendLife(StampToday);
            }
        );
    }

    private void StampToday(int code)
    {
        // The count is the number of the newest day, so a count of 3 stamps index 2. A count of 0
        // gives index -1, for which ElementAtOrDefault returns null and nothing is stamped.
        if (code == 0)
            _AttendLifes.ElementAtOrDefault(Player._AttendLifeCount - 1)?.SetState(UIAttendLifeCell.eState.Achieve);
    }
}
