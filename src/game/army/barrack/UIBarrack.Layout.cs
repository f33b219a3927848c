/*
 * Lays out the barrack: a bar with back button, growth stones and enemy view at the top, a tray of
 * cards at the bottom, and the formation controls and legion cap just above the tray. Build calls
 * Tray, which calls TrayHeader, and together they fill the fields for the controls that change
 * later; until then these are null or empty. The buttons are only wired here to handlers such as
 * PickTab, LegionSortButton and MergeAllButton. Everything near the tray is placed from
 * TrayHeight, so a change to it moves them together.
 */
namespace Fangfield.Game;

public sealed partial class UIBarrack
{
    /// <summary>A card that is let go below this height is dropped on the tray.</summary>
    public const float TrayHeight = 700f;

    private const int TrayColumns = 5;
    /// <summary>
    /// Shared by the enemy button, the bulk buttons and the sort controls, so that each row keeps
    /// an even height.
    /// </summary>
    private const float ControlHeight = 104f;

    public TabBar _BarrackTogglePanel = null!;
    public RaisedButton _BarrackUnitTogglePanel = null!;
    public RaisedButton _BarrackHeroTogglePanel = null!;
    public RaisedButton _EnemyLegionButton = null!;
    public RaisedButton _MergeAllButton = null!;
    public RaisedButton _UndeployAllButton = null!;
    public Label _ViewEnemyText = null!;
    public Label _GrowthStoneText = null!;

    /// <summary>The badges of the unit tab and the hero tab.</summary>
    private UIAlert[] _Alerts = [];
    private ScrollView[] _trays = [];
    private Image[] _sortOrderMarks = [];
    private RaisedButton _sortButton = null!;
    private Label _emptyNotice = null!;
    private Plate _growthStones = null!;
    /// <summary>
    /// Sits 10 above the tray's top edge, at 710 from the bottom of the screen; the legion cap sits
    /// at 716.
    /// </summary>
    private UiNode _formations = null!;

    protected override IUiPart Build() =>
        Kit.Stack(
            Kit.Row(
                    20f,
                    Kit.IconButton(Tone.Wood, "icon_back", () => Barrack.Barrack(false)).Named("Back"),
                    Kit.Spacer(),
                    _growthStones = Kit.Chip(Kit.Icon("reward_growth_stone", 64f), _GrowthStoneText = Kit.Label()),
                    _EnemyLegionButton = Kit.Button(
                            Tone.Danger,
                            ViewEnemy,
                            Kit.Amount(Kit.Icon("icon_search", 56f), _ViewEnemyText = Kit.Label(TextSize.Small))
                        )
                        .Sized(350f, ControlHeight)
                )
                .FullWidth()
                .Inset(24f, 16f)
                .At(Anchor.Top),
            _formations = Kit.Row(
                    10f,
                    Kit.Make<UIFormationPreset>(),
                    Kit.IconButton(
                            Tone.Wood,
                            "icon_legion",
                            () => UIManager.getInstance.AddPanel(eUIInGame.Formation),
                            UIFormationPreset.ButtonSize
                        )
                        .Named("Formations")
                )
                .At(Anchor.BottomLeft, 24f, TrayHeight + 10f),
            Kit.Make<UILegionCap>().At(Anchor.BottomRight, -24f, TrayHeight + 16f),
            Tray()
        );

    /// <summary>
    /// Full width and growing, so the three buttons share the row instead of each needing a fixed
    /// width.
    /// </summary>
    private static RaisedButton BulkButton(Tone tone, string term, Action onClick) =>
        Kit.Button(tone, onClick, Kit.Label(TextSize.Normal, term)).FullWidth().Tall(ControlHeight).Growing();

    private Plate Tray()
    {
        // Two grids, as there are two tabs. They are stacked in the same area, so showing one
        // means hiding the other.
        _trays = Kit.Repeat(2, _ => Kit.Scroll(Kit.Grid(TrayColumns, 8f).Padded(14f, 26f)));
        _emptyNotice = Kit.EmptyNotice("Barrack/TrayEmpty");
        // TrayHeader runs while this column is being built, so the tab, badge and sort fields are
        // set once Tray returns.
        var column = Kit.Column(
            12f,
            TrayHeader(),
            Kit.Plate(Surface.Parchment, _emptyNotice, Kit.Stack(_trays).Floating().Named("UnitCardContents"))
                .Growing(),
            Kit.Row(
                14f,
                _UndeployAllButton = BulkButton(Tone.Danger, "Barrack/UndeployAll", UndeployAllButton)
                    .DisabledBecause("Barrack/BoardEmpty"),
                BulkButton(Tone.Go, "Barrack/DeployAll", DeployAllButton),
                _MergeAllButton = BulkButton(Tone.Main, "Barrack/MergeAll", MergeAllButton)
                    .DisabledBecause("Barrack/NothingToMerge")
            )
        );
        // The plate is made 50 taller and moved 50 down, which keeps its top at TrayHeight while
        // the lower corners, rounded by 44, fall below the screen. The bottom padding adds the
        // same 50, so 14 of its 64 remain visible under the buttons.
        const float belowScreen = 50f;
        return Kit.Plate(Surface.Card(Tone.Wood) with { Radius = 44f }, column)
            .Padded(22f, 20f, 22f, belowScreen + 14f)
            .FullWidth()
            .Tall(TrayHeight + belowScreen)
            .At(Anchor.Bottom, 0f, -belowScreen)
            .Blocking();
    }

    /// <summary>
    /// The order of the tab terms matters: tab 0 becomes the unit button and tab 1 the hero button,
    /// and the badges are attached in that same order.
    /// </summary>
    private UiNode TrayHeader()
    {
        _BarrackTogglePanel = Kit.Tabs(PickTab, "Barrack/Units", "Barrack/Heroes").Growing();
        (_BarrackUnitTogglePanel, _BarrackHeroTogglePanel) = (_BarrackTogglePanel.Tabs[0], _BarrackTogglePanel.Tabs[1]);
        _Alerts = [Kit.Badge(), Kit.Badge()];
        _BarrackUnitTogglePanel.Holding(_Alerts[0]);
        _BarrackHeroTogglePanel.Holding(_Alerts[1]);
        _sortButton = Kit.Button(Tone.Neutral, "Mode/Grade", LegionSortButton)
            .Sized(220f, ControlHeight)
            .Named("LegionSort");
        // Set on the finished button, whose factory call here takes no text size.
        _sortButton.Caption.FontSize = (int)TextSize.Small;
        // Both arrows lie on top of each other in one button, so the one that does not match the
        // current order has to be hidden.
        _sortOrderMarks = [Kit.Icon("icon_arrow_down", 56f), Kit.Icon("icon_arrow_up", 56f)];
        return Kit.Row(
            12f,
            _BarrackTogglePanel,
            _sortButton,
            Kit.Button(Tone.Neutral, SortOrderButton, Kit.Stack(_sortOrderMarks))
                .Sized(ControlHeight)
                .Named("SortOrder")
        );
    }
}
