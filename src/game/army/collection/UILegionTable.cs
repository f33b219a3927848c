/*
 * Lists the families of one type in two grids, owned and not owned, under a progress bar.
 * Initialize makes the cards once, and Refresh then updates their state, sorts them between
 * _OpenParent and _LockParent and recounts the totals. For heroes, Refresh also hands the
 * resulting order to UILegionHero, whose arrows browse it. A tap on a card goes to OpenDetail,
 * which opens the page that _UIInfo picks for the type.
 */
namespace Fangfield.Game;

/// <summary>The collection's cards of one type: the owned families first, then the rest.</summary>
public sealed class UILegionTable(Unit.eType type) : Widget
{
    private const int Columns = 4;

    public Label _TypeNumText = null!;
    public UiNode _OpenParent = null!;
    public UiNode _LockParent = null!;

    private Gauge _progress = null!;
    private Label _noneOwned = null!;
    private UiNode _missingHeading = null!;

    public List<UILegionCard> _Cards { get; } = [];

    private UILegionDetail _UIInfo => type == Unit.eType.Hero ? Panel<UILegionHero>() : Panel<UILegionUnit>();

    public void Initialize()
    {
        // Cards are added without clearing the list, so a second call would double them. They all
        // start in _LockParent and stay there until Refresh sorts them.
        foreach (int index in DataManager.getInstance.GetUnitList((int)type))
        {
            var row = DataManager.getInstance.GetUnit(index)!;
            // A family without a model gets no card, and so is missing from the totals and from
            // the arrows as well.
            if (Models.Find(row.LocalKey) is null)
                continue;
            var card = UIFactory.getInstance.CreateLegionCard(
                LegionCardType.Legion,
                row,
                _LockParent,
                onClick: () => OpenDetail(row)
            );
            _Cards.Add(card.Named($"{index}"));
        }
    }

    public void Refresh()
    {
        foreach (var card in _Cards)
        {
            var row = card._UnitData;
            // Owning and unlocking are separate: carry picks the grid, while unlock decides
            // whether the card shows the stage it waits for.
            bool carry = DeckManager.getInstance.HasCard(row.Index, sameLevel: false);
            bool unlock = !row.IsLockedByStage();
            card.SetAlert(AlertManager.getInstance.IsAlertCondition(DeckManager.Badge(row.Index)));
            card.SetLocked(
                carry,
                unlock,
                unlock ? "" : Translation.Format("Unit/UnlockCond_Portrait", row.UnlockStage)
            );
            // Detaching first makes a card that stays in its grid join again at the end, so after
            // the loop both grids follow the order of _Cards.
            card.Node.SetParent(null);
            card.Node.SetParent(carry ? _OpenParent : _LockParent);
        }
        if (type == Unit.eType.Hero)
        {
            RefreshLevel();
            // Depends on the sorting above. False sorts before true, so owned families lead, and
            // OrderBy is stable, which keeps the order of _Cards within both groups.
            Panel<UILegionHero>()
                .SetLegionList([
                    .. _Cards.OrderBy(card => card.Node.Parent == _LockParent).Select(card => card._UnitData.Index),
                ]);
        }
        // Counts the grid's children, so nothing but cards may be put into _OpenParent.
        int owned = _OpenParent.ChildCount;
        _TypeNumText.Text = $"{owned}/{_Cards.Count}";
        // The cast avoids integer division: 3 of 12 gives 0.25 instead of 0.
        _progress.Value = (float)owned / _Cards.Count;
        _noneOwned.SetActive(owned == 0);
        _missingHeading.SetActive(owned < _Cards.Count);
    }

    public void RefreshLevel() => _Cards.ForEach(card => card.SetLevelSlider());

    protected override IUiPart Build()
    {
        _progress = Kit.Bar(Tone.Go, _TypeNumText = Kit.Label(TextSize.Small)).Wide(360f);
        return Kit.Scroll(
                Kit.Column(
                        26f,
                        Heading("Unit/Collected", _progress),
                        _noneOwned = Kit.Label(term: "Unit/NoneCollected").Tall(160f),
                        _OpenParent = Kit.Grid(Columns, 16f),
                        _missingHeading = Heading("Unit/NotCollected", null),
                        _LockParent = Kit.Grid(Columns, 16f)
                    )
                    .Padded(0f, 8f, 0f, 30f)
            )
            .Carrying(new UIScrollView());

        static UiNode Heading(string term, IUiPart? beside) =>
            Kit.Plate(
                    Surface.Shade,
                    Kit.Row(20f, Kit.Label(TextSize.Large, term).AlignedTo(Anchor.Left).Growing(), beside)
                )
                .Padded(30f, 14f)
                .View;
    }

    protected override void OnDisable()
    {
        if (IsSceneEnding)
            return;
        // Closing the table counts as having seen its cards, so their alerts go off here; Refresh
        // works them out anew.
        DeckManager.getInstance.CheckNewLegion(type);
        _Cards.ForEach(card => card.SetAlert(false));
    }

    private void OpenDetail(UnitData row)
    {
        _UIInfo.OpenPanel();
        _UIInfo.Card(row, open: true, disableArrow: false);
        _Cards.Find(card => card._UnitData == row)!.SetAlert(false);
        Services.Current.Analytics.Design($"Legion:{type}:OpenPortrait");
    }
}
