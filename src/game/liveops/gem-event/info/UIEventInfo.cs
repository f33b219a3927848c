/*
 * Shows the rules and the prize list of the running gem event in a popup with two tabs. On
 * enabling, it rebuilds the prize cells only if the event has changed, then rewrites the title,
 * picture and rules text. ShowPage switches the tab and brings the kept cells up to date.
 * Everything that differs between the two kinds of event hangs on IsDraw, which treats whatever
 * isn't a draw as the ice board.
 */
namespace Fangfield.Game;

/// <summary>The rules and the prizes of the running gem event.</summary>
[Panel(eUILobby.EventInfo)]
public sealed class UIEventInfo : UIPanel
{
    /// <summary>
    /// These numbers index the pages and the tabs alike, so the order in Build has to match them.
    /// </summary>
    public const int RulesPage = 0;
    public const int PrizesPage = 1;

    private TabBar _TogglePanel = null!;
    private Label _TitleText = null!;
    private Label _InfoText = null!;
    private Image _picture = null!;
    private UiNode _CellParent = null!;
    private ScrollView[] _pages = [];

    /// <summary>The serial of the event whose cells are built.</summary>
    private int _EventIndex = -1;

    /// <summary>
    /// Searched for on each use, so it follows the cells as they are spawned and despawned.
    /// </summary>
    public IEnumerable<UIEventInfoCell> Cells => _CellParent.GetAllInChildren<UIEventInfoCell>();

    private static bool IsDraw => GemEvent._GemEventType == (int)EventManager.eEventType.Draw;

    public void OpenPanel(int page)
    {
        ShowOnTop();
        ShowPage(page);
    }

    public void ClosePanel() => Return();

    protected override IUiPart Build()
    {
        _pages =
        [
            Kit.Scroll(
                Kit.Column(20f, _picture = Kit.Icon(null, 200f), _InfoText = Kit.Paragraph().AlignedTo(Anchor.Left))
            ),
            Kit.Scroll(_CellParent = Kit.Grid(3, 16f).Justified(0.5f)),
        ];
        return Kit.Popup(
            _TitleText = Kit.Heading(),
            ClosePanel,
            _TogglePanel = Kit.Tabs(ShowPage, "GemEvent/Rules", "GemEvent/Prizes"),
            Kit.Stack(_pages).Tall(850f)
        );
    }

    protected override void OnEnable()
    {
        ResetCell(GemEvent._GemEvent.ProductSerial);
        RefreshInfo();
    }

    /// <summary>
    /// Reached both from OpenPanel and from a tap on a tab.
    /// </summary>
    private void ShowPage(int page)
    {
        _TogglePanel.Select(page);
        _pages.ShowOnly(page);
        // Cells outlive a closing of the popup, while a prize may have been found since, so each
        // is refreshed when a page is shown.
        foreach (var cell in Cells)
            cell.RefreshCell();
    }

    private void ResetCell(int serial)
    {
        // The same event keeps its cells. The field starts at -1, so that the first opening builds
        // them.
        if (serial == _EventIndex)
            return;
        _EventIndex = serial;
        Pools.DespawnChildren(_CellParent);
        foreach (var prize in GemEvent.Prizes)
        {
            UIEventInfoCell cell = IsDraw
                ? Kit.Spawn<UIEventInfoDrawCell>(_CellParent)
                : Kit.Spawn<UIEventInfoIceBreakCell>(_CellParent);
            cell.SetCell(prize);
        }
    }

    private void RefreshInfo()
    {
        var config = DataManager.getInstance._GlobalConfig;
        _picture.Sprite = Sprites.Get(IsDraw ? "Gem_Event_00" : "ice_ball");
        _TitleText.Term = IsDraw ? "System/GemEvent_Draw_00" : "System/GemEvent_IceBreakEvent";
        // The texts take their prices from the config: for the draw, one and five; for the ice
        // board, the full price and the half price that UIIceBreak charges at first.
        _InfoText.Text = IsDraw
            ? Translation.Format("readme/GemEvent_Draw_Exp", config.DrawPrice_1, config.DrawPrice_5)
            : Translation.Format("readme/GemEvent_IceBreak_Exp", config.IceBreakPrice, config.IceBreakPrice / 2);
    }
}
