/*
 * Lets the player pick three indexes, one from each pool in ClanManager, and previews the flag
 * they make. OnCreate builds one cell for each pool entry, and each enabling resets the choice.
 * Every pick goes through Select, which updates the preview and the outlines together. The symbol
 * colours sit in a strip that turns without changing what is chosen. CompletePanel hands the
 * indexes to the UICreateClan form and closes; closing otherwise leaves the form as it was.
 */
namespace Fangfield.Game;

/// <summary>Composes a flag from a cloth colour, a symbol and the symbol's colour.</summary>
[Panel(eUIMode.CreateClanFlag)]
public sealed class UICreateClanFlag : UIPanel
{
    /// <summary>How many of the symbol colours show at a time.</summary>
    private const int StripWidth = 5;
    private const int Columns = 6;

    /// <summary>
    /// A cell's place in its array is its index in the pool and the number handed to the form. The
    /// arrays are filled in OnCreate and keep their order even when the strip turns.
    /// </summary>
    public UICreateClanFlagCell[] _FlagColorCellList = [];
    public UICreateClanFlagCell[] _FlagSymbolCellList = [];
    public UICreateClanFlagCell[] _FlagSymbolColorCellList = [];

    private UIClanFlag _ClanFlag = null!;
    private UiNode _FlagColorParent = null!;
    private UiNode _FlagSymbolParent = null!;
    private UiNode _FlagSymbolColorParent = null!;
    private int _SelectFlagColor;
    private int _SelectFlagSymbol;
    private int _SelectFlagSymbolColor;
    /// <summary>
    /// The index of the colour at the left end of the strip, separate from the colour selected,
    /// which may be out of sight.
    /// </summary>
    private int _FirstFlagSymbolColor;

    public void OpenPanel() => ShowOnTop();

    public void ClosePanel() => Return();

    public void SelectFlagColor(int index) => Select(index, _SelectFlagSymbol, _SelectFlagSymbolColor);

    public void SelectFlagSymbol(int index) => Select(_SelectFlagColor, index, _SelectFlagSymbolColor);

    public void SelectFlagSymbolColor(int index) => Select(_SelectFlagColor, _SelectFlagSymbol, index);

    /// <summary>Moves the strip of symbol colours, which wraps round.</summary>
    public void AlignmentFlagSymbolColor(int step)
    {
        int count = _FlagSymbolColorCellList.Length;
        // The highest index is count - 1, so with 8 colours a step of 1 from 7 gives 0, and a step
        // of -1 from 0 gives 7.
        _FirstFlagSymbolColor = ClanKit.Cycle(_FirstFlagSymbolColor, step, count - 1);
        // With 8 colours and the first at 6, the order becomes 6, 7, 0, 1, 2, 3, 4, 5, of which
        // the strip shows 6, 7, 0, 1, 2. Places are filled from 0 upwards, so moving a cell does
        // not disturb those already placed.
        for (int place = 0; place < count; place++)
            _FlagSymbolColorCellList[(_FirstFlagSymbolColor + place) % count].Node.SiblingIndex = place;
        _FlagSymbolColorParent.ShowFirst(StripWidth);
    }

    public void CompletePanel()
    {
        Panel<UICreateClan>().SelectFlag(_SelectFlagColor, _SelectFlagSymbol, _SelectFlagSymbolColor);
        ClosePanel();
    }

    public void ResetSetting()
    {
        Select(0, 0, 0);
        // Stepping back by its own offset brings the strip to 0: from 3 the step is -3. At 0 the
        // call still matters, as it lays out the strip and limits it to StripWidth cells.
        AlignmentFlagSymbolColor(-_FirstFlagSymbolColor);
    }

    protected override IUiPart Build() =>
        Kit.Popup(
            Kit.Heading("System/Clan_Flag"),
            ClosePanel,
            _ClanFlag = UIClanFlag.Make(290f),
            Picker("System/Clan_FlagColor", _FlagColorParent = Kit.Grid(Columns, 10f)),
            Picker("System/Clan_FlagSymbol", _FlagSymbolParent = Kit.Grid(Columns, 10f)),
            Picker(
                "System/Clan_FlagSymbolColor",
                Kit.Stepper(
                    "SymbolColor",
                    AlignmentFlagSymbolColor,
                    _FlagSymbolColorParent = Kit.Grid(StripWidth, 10f),
                    arrowSize: 92f
                )
            ),
            Kit.Button(Tone.Go, "System/Confirm", CompletePanel).Tall(120f)
        );

    protected override void OnCreate()
    {
        // The cells are made once, from the pools as they are now; an entry added to a pool later
        // gets no cell.
        var pools = ClanManager.getInstance;
        _FlagColorCellList = Cells(
            _FlagColorParent,
            pools._FlagColor,
            SelectFlagColor,
            (cell, color) => cell.SetColor(color)
        );
        _FlagSymbolCellList = Cells(
            _FlagSymbolParent,
            pools._FlagSymbolSprite,
            SelectFlagSymbol,
            (cell, sprite) => cell.SetSprite(sprite)
        );
        _FlagSymbolColorCellList = Cells(
            _FlagSymbolColorParent,
            pools._FlagSymbolColor,
            SelectFlagSymbolColor,
            (cell, color) => cell.SetColor(color)
        );
    }

    /// <summary>
    /// Each opening starts from the first cloth colour, symbol and symbol colour. It needs the
    /// cells, so OnCreate must have run.
    /// </summary>
    protected override void OnEnable() => ResetSetting();

    private static UiNode Picker(string term, UiNode cells) =>
        Kit.Column(6f, Kit.Body(TextSize.Small, term).AlignedTo(Anchor.Left), cells).Inset(0f, -8f, 0f, 0f);

    private static UICreateClanFlagCell[] Cells<T>(
        UiNode parent,
        T[] pool,
        Action<int> select,
        Action<UICreateClanFlagCell, T> show
    ) =>
        Kit.Repeat(
            pool.Length,
            index =>
            {
                var cell = Kit.Spawn<UICreateClanFlagCell>(parent);
                // Each call of the lambda has its own index, so each button keeps the number of
                // its own cell.
                cell._FlagButton.SetListener(() => select(index));
                show(cell, pool[index]);
                return cell;
            }
        );

    /// <summary>
    /// Takes all three indexes at once; the single pickers pass the two that stay as they are. The
    /// outlines are set on every cell, which also clears the former choice.
    /// </summary>
    private void Select(int color, int symbol, int symbolColor)
    {
        (_SelectFlagColor, _SelectFlagSymbol, _SelectFlagSymbolColor) = (color, symbol, symbolColor);
        _ClanFlag.SetFlag(color, symbol, symbolColor);
        foreach (
            var (cells, chosen) in new[]
            {
                (_FlagColorCellList, color),
                (_FlagSymbolCellList, symbol),
                (_FlagSymbolColorCellList, symbolColor),
            }
        )
        {
            foreach (var (index, cell) in cells.Index())
                cell.SetSelect(index == chosen);
        }
    }
}
