/*
 * Shows the free cards as one stack per unit index. _GroupedCards holds the cards behind each
 * index and _stacks the widget that draws them, and the two change together. Filling the trays,
 * adding a card and removing one all end in ShowGroup, which makes the widget or refreshes it.
 * Sibling order is set apart from that, by SortCards. While a stack's top card is dragged,
 * CreateMergeCard splits the rest off into a second widget, and DestroyMergeCard joins them again.
 */
namespace Fangfield.Game;

// The trays' stacks, one for each unit index among the cards that are not on the board, and their order.
public sealed partial class UIBarrack
{
    private readonly Dictionary<int, UIUnitCard> _stacks = [];
    /// <summary>
    /// A group is dropped with its last card, so a stack can read group[0] for its top card.
    /// </summary>
    private Dictionary<int, List<UnitCard>> _GroupedCards = [];

    /// <summary>The rest of a stack whose top card is being dragged, standing beside it as a partner.</summary>
    private UIUnitCard? _TempMergeCard;

    public ScrollView ShownTray => _trays[(int)Barrack._BarrackType];

    public static Unit.eType TrayOf(UnitCard card) => UnitIndex.IsHero(card.Index) ? Unit.eType.Hero : Unit.eType.Unit;

    /// <summary>The parent of a tray's stacks, which stand in display order.</summary>
    public UiNode ContentOf(Unit.eType type) => _trays[(int)type].Content;

    public UIUnitCard? StackOf(UnitCard card) => _stacks.GetValueOrDefault(card.Index);

    /// <summary>
    /// The action must not add stacks, because the dictionary is being enumerated.
    /// </summary>
    public void ForEachStack(Action<UIUnitCard> action)
    {
        foreach (var stack in _stacks.Values)
            action(stack);
    }

    public void CreateAllUnitCards(List<UnitCard> Cards)
    {
        _GroupedCards = DeckManager.getInstance.GetGroupedCards(Cards.Where(card => !card.IsDeployed()));
        foreach (int index in _GroupedCards.Keys)
            ShowGroup(index);
    }

    public void DestroyAllUnitCards()
    {
        // Goes first, since it redraws the group of the partner and needs that group to be there
        // still.
        DestroyMergeCard();
        ForEachStack(stack => stack.Destroy());
        _stacks.Clear();
        _GroupedCards.Clear();
    }

    public void CreateUnitCard(UnitCard card)
    {
        _GroupedCards.TryAdd(card.Index, []);
        _GroupedCards[card.Index].Add(card);
        ShowGroup(card.Index);
    }

    public void DestroyUnitCard(UnitCard card)
    {
        // A card that is in no group, such as one on the board, changes nothing.
        if (_GroupedCards.GetValueOrDefault(card.Index) is not { } group || !group.Remove(card))
            return;
        if (group.Count > 0)
        {
            ShowGroup(card.Index);
            return;
        }
        _stacks[card.Index].Destroy();
        _stacks.Remove(card.Index);
        _GroupedCards.Remove(card.Index);
    }

    public void CreateMergeCard(UIUnitCard card)
    {
        // Needs at least two cards. With three, the dragged stack shows 1 and the partner shows
        // the last card with a count of 2.
        if (_GroupedCards[card._Card.Index] is not [_, .., var last] group)
            return;
        card.SetCount(1, isSetOnlyText: true);
        _TempMergeCard = UIFactory.getInstance.CreateBarrackUnitCard(last, group.Count - 1, TrayOf(last));
        _TempMergeCard.Node.SiblingIndex = card.Node.SiblingIndex + 1;
        _TempMergeCard.MergeReady(last.Index);

        // Scrolls only if the partner has wrapped to a lower row and sticks out below the tray:
        // with the tray's lower edge at 100 and the card's at 60, the offset grows by 40.
        float hiddenBelow = ShownTray.View.ScreenRect.Y - _TempMergeCard.View.ScreenRect.Y;
        if (hiddenBelow > 0f && _TempMergeCard.Node.Position.Y < card.Node.Position.Y - 1f)
            ShownTray.JumpTo(ShownTray.Offset + hiddenBelow);
    }

    public void DestroyMergeCard()
    {
        if (_TempMergeCard is null)
            return;
        // Gives the dragged stack its full count back.
        ShowGroup(_TempMergeCard._Card.Index);
        _TempMergeCard.Destroy();
        _TempMergeCard = null;
    }

    /// <summary>Descending puts new cards first, then the highest grade or level, then the highest index.</summary>
    public void SortCards(bool isSortWithLevel, bool isDescending, Unit.eType type)
    {
        // Tuples compare from left to right and false sorts before true, so a new card outranks
        // any old one. The index is unique to a stack, so there are no ties. Only the stack's top
        // card is tested for being new.
        var ascending = _stacks.Values.Where(stack => TrayOf(stack._Card) == type).OrderBy(stack => Rank(stack._Card));
        foreach (var (place, stack) in (isDescending ? ascending.Reverse() : ascending).Index())
            stack.Node.SiblingIndex = place;

        (bool, int, int) Rank(UnitCard card) =>
            (
                DeckManager.getInstance._NewUnits.Contains(card),
                isSortWithLevel ? UnitIndex.Step(card.Index) : (int)UnitIndex.Grade(card.Index),
                card.Index
            );
    }

    public void RefreshSortText()
    {
        _sortButton.Caption.Term = Barrack._SortWithLevel ? "Mode/Star" : "Mode/Grade";
        _sortOrderMarks.ShowOnly(Barrack._SortWithDescending ? 0 : 1);
    }

    public void LegionSortButton()
    {
        Barrack.LegionSort(!Barrack._SortWithLevel, Barrack._SortWithDescending);
        Report(Barrack._SortWithLevel ? "Sort:Level" : "Sort:Grade");
    }

    public void SortOrderButton()
    {
        Barrack.LegionSort(Barrack._SortWithLevel, !Barrack._SortWithDescending);
        Report(Barrack._SortWithDescending ? "Sort:Descending" : "Sort:Ascending");
    }

    /// <summary>
    /// The group must exist and hold a card.
    /// </summary>
    private void ShowGroup(int index)
    {
        var group = _GroupedCards[index];
        if (_stacks.TryGetValue(index, out var stack))
            stack.SetUnitCard(group[0], group.Count, bIsDragObject: false, isShowAllCardInfo: true);
        else
            _stacks[index] = UIFactory.getInstance.CreateBarrackUnitCard(group[0], group.Count, TrayOf(group[0]));
    }
}
