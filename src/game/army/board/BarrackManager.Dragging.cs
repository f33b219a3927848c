namespace Fangfield.Game;

// Picking a card up, from the board or the tray, and carrying it.
public sealed partial class BarrackManager
{
    private Routine? _editRoutine;

    /// <summary>Outlasts <see cref="_IsDrag"/> while a free merge waits for the server.</summary>
    private CarriedCard? _carried;

    // The drag's source is one of these two. A squad stays entered on its cells, hidden.
    private List<Unit>? _SelectedUnits;
    private UIUnitCard? _SelectedUnitCard;

    private GridBox? _pressedCell;
    private GridBox? _hoveredCell;
    private UIUnitInfo? _CreatedEnemyInfo;

    public bool _IsDrag { get; private set; }
    public bool _IsDraggingHero => _carried is not null && IsHero(_carried.Card);
    public bool _IsCursorOnBarrack => Input.Pointer.Y < UIBarrack.TrayHeight && IsBarrackOpened();

    /// <summary>What a drop on the hovered cell would do.</summary>
    public DropKind HoveredDrop { get; private set; }

    private bool CanPickUp => _editRoutine is not null && _carried is null;

    public void LegionEditable(bool bStart)
    {
        AbandonDrag();
        StopRoutine(_editRoutine);
        _editRoutine = bStart ? StartRoutine(LegionEditRoute()) : null;
    }

    /// <summary>A press on a cell of the board.</summary>
    public void BeginDrag(PointerEvent pointer)
    {
        if (!CanPickUp || Under<GridBox>(pointer) is not { _Units: [{ _UnitCard: { } card }, ..] squad } cell)
            return;
        (_SelectedUnits, _pressedCell) = (squad, cell);
        squad.ForEach(body => body.SetActive(false));
        Carry(card);
        Hovered(pointer);
        Deck.RemoveNewUnitCard(card, ignoreRefreshBarrack: true);
    }

    /// <summary>Colours the cells on which the dragged card would land.</summary>
    public void Hovered(PointerEvent pointer)
    {
        if (!_IsDrag)
            return;
        _hoveredCell = Under<GridBox>(pointer) is { _IsPlayer: true } cell ? cell : null;
        List<int> landing = [];
        if (_hoveredCell is not null)
        {
            landing = Footprint.At(LandingCell(_hoveredCell), _carried!.Card);
            HoveredDrop = JudgeDrop(_carried.Card, landing);
        }
        foreach (var box in _PlayerGrid._Grids.Values)
            box.HoverGridColor(landing);
    }

    /// <summary>Puts the drag's source back, and clears everything that the drag has made.</summary>
    public void AbandonDrag()
    {
        if (_carried is not { } carried)
            return;
        _SelectedUnits?.ForEach(body => body.SetActive(true));
        _SelectedUnitCard?.View.Alpha = 1f;
        (_IsDrag, _carried, _SelectedUnits, _SelectedUnitCard, _pressedCell, _hoveredCell) = (
            false,
            null,
            null,
            null,
            null,
            null
        );
        carried.Destroy();
        DespawnAll(_MergeHighlight);
        foreach (var box in _PlayerGrid._Grids.Values)
            box.ResetColor();
        _UIBarrack.DestroyMergeCard();
        _UIBarrack.ForEachStack(stack => stack.DisableMergeReady());
        Deck.RemoveNewUnitCard(carried.Card);
        UIManager.getInstance.DeviceBack(true);
        Haptic();
        _OnEndDrag?.Invoke();
    }

    /// <summary>Names the enemy squad under the pointer.</summary>
    public void SelectEnemyGrid(PointerEvent pointer)
    {
        DeselectEnemyGrid();
        if (Under<GridBox>(pointer)?._Units?.FindLast(body => body._isCaptain) is not { } captain)
            return;
        _CreatedEnemyInfo = UIFactory.getInstance.CreateUnitInfo(captain._Data);
        _CreatedEnemyInfo.PlaceAbove(Camera.Main.WorldToScreen(captain.Position));
        Haptic();
    }

    public void DeselectEnemyGrid()
    {
        _CreatedEnemyInfo?.Destroy();
        _CreatedEnemyInfo = null;
    }

    private static T? Under<T>(PointerEvent pointer)
        where T : class => pointer.Hovered.Select(node => node.Get<T>()).OfType<T>().FirstOrDefault();

    private static void Haptic() => GameManager.getInstance.Haptic(HapticKind.MediumImpact);

    /// <summary>A hero that is let go where it was pressed stays put, whichever of its nine cells that is.</summary>
    private int LandingCell(GridBox hovered) => hovered == _pressedCell ? _carried!.Card.Deployed() : hovered._Index;

    private void Carry(UnitCard card)
    {
        (_carried, _IsDrag) = (new CarriedCard(card), true);
        FollowPointer();
        if (IsUnitReadyMerge(card.Index))
        {
            HighlightMergableUnits(card);
            _UIBarrack.ForEachStack(stack => stack.MergeReady(card.Index));
            SoundManager.getInstance.Play(SoundEffectConfig.MergeAble);
        }
        SoundManager.getInstance.Play(SoundEffectConfig.UnitSelect);
        Haptic();
        UnitStat(card.Index);
        UIManager.getInstance.DeviceBack(false);
        _OnDrag?.Invoke();
    }

    private void FollowPointer() => _carried?.Follow(Input.Pointer, _IsCursorOnBarrack, _hoveredCell);

    private IEnumerator LegionEditRoute()
    {
        while (true)
        {
            if (_IsDrag)
                FollowPointer();
            else if (_pressedStack is not null && !_IsCursorOnBarrack)
                PickUpPressedStack();
            yield return null;
        }
    }
}
