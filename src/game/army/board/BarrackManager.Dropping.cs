/*
 * Decides what a released card does: merge, move, return to the tray or go back to its source.
 * EndDrag brings the judgement up to date through Hovered, which stores JudgeDrop's answer in
 * HoveredDrop, then hands over to DropOnTray or DropOnBoard. Drops that do not merge call
 * AbandonDrag before the board changes; a merge leaves the carried card in place when it starts.
 */
namespace Fangfield.Game;

// Letting go of a dragged card.
public sealed partial class BarrackManager
{
    private const float DustSize = 1.6f;

    public void EndDrag(PointerEvent pointer)
    {
        if (!_IsDrag)
            return;
        // Must run before _IsDrag is cleared, since Hovered does nothing without a drag.
        Hovered(pointer);
        FollowPointer();
        _IsDrag = false;
        var card = _carried!.Card;
        if (_IsCursorOnBarrack)
            DropOnTray(card, Under<UIUnitCard>(pointer));
        else if (_hoveredCell is not null)
            DropOnBoard(card, LandingCell(_hoveredCell));
        else
            AbandonDrag();
    }

    /// <summary>
    /// The order of the tests matters: a blocked landing beats a merge, and a merge beats placing.
    /// </summary>
    private DropKind JudgeDrop(UnitCard card, List<int> landing)
    {
        var covered = CardsOn(landing);
        if (!landing.TrueForAll(_PlayerGrid.HasGrid) || (!IsHero(card) && covered.Exists(IsHero)))
            return DropKind.Blocked;
        if (covered.Exists(other => CanMerge(card, other)))
            return DropKind.Merge;
        // At a full cap, a tray card is refused on an empty cell but may replace a card it covers.
        // If its family is already on the board, only covering a member of that family makes room.
        bool makesRoom = IsFamilyTaken(card)
            ? covered.Exists(other => UnitIndex.SameFamily(other.Index, card.Index))
            : covered.Count > 0;
        return card.IsDeployed() || IsDeployable(card) || makesRoom ? DropKind.Place : DropKind.OverCap;
    }

    private void DropOnBoard(UnitCard card, int cell)
    {
        if (HoveredDrop is DropKind.Place or DropKind.Merge)
            SoundManager.getInstance.Play(SoundEffectConfig.UnitPutOnGrid);
        if (HoveredDrop == DropKind.Merge)
        {
            MergeCards(CardsOn([cell])[0], card).Forget();
            return;
        }
        // Shows the hidden source again before anything moves. HoveredDrop is not reset by this,
        // so it can still be read below.
        AbandonDrag();
        if (HoveredDrop == DropKind.OverCap)
            _UIBarrack.AleartLegionCap();
        else if (HoveredDrop == DropKind.Place && cell != card.Deployed())
            Move(card, cell);
    }

    /// <summary>A card that comes from another cell sends those in its way to the cells that it leaves.</summary>
    private void Move(UnitCard card, int cell)
    {
        if (card.IsDeployed())
        {
            var landing = Footprint.At(cell, card);
            // Read before Withdraw, which clears the card's cell. A unit going from cell 3 to an
            // occupied cell 7 sends the other to 3. Cells that a hero covers both before and after
            // are left out.
            var vacated = Footprint.Of(card).Except(landing);
            Withdraw(card);
            foreach (var (other, freeCell) in CardsOn(landing).Zip(vacated))
                DeployUnit(other, freeCell, ignoreSave: true);
        }
        // Saves once for the whole move, as the swaps above skip saving.
        DeployUnit(card, cell);
        Factory.CreateBattleParticle(BattleEffects.Dust, _PlayerGrid.GetGridPosition(cell), scale: DustSize);
        _OnMove?.Invoke();
    }

    private void DropOnTray(UnitCard card, UIUnitCard? target)
    {
        bool isFromBoard = card.IsDeployed();
        if (target is not null && CanMerge(card, target._Card))
        {
            (isFromBoard ? MergeCards(target._Card, card) : MergeCards(card, target._Card)).Forget();
            return;
        }
        AbandonDrag();
        if (!isFromBoard)
            return;
        // Opens the tray of the card's kind first, so that the card returns to the tray in view.
        SetBarrackType(UIBarrack.TrayOf(card), isInit: false);
        UndeployUnit(card);
    }
}
