namespace Fangfield.Game;

// A press on a tray card is a tap, a scroll or a pick-up. The card comes up when it is held, when it is pulled in a
// direction in which the tray cannot scroll, or when the pointer leaves the tray with it.
public sealed partial class BarrackManager
{
    private const float HoldSeconds = 0.3f;
    private const float PuffSize = 3f;

    private UIUnitCard? _pressedStack;
    private Routine? _HoldCheckRoutine;
    private bool _isIgnoreUnitCardClick;
    private float _scrollAtPress;

    public void UnitCardClick(UIUnitCard stack)
    {
        if (_isIgnoreUnitCardClick)
            return;
        var card = stack._Card;
        Haptic();
        if (DeployUnitEmptyGrid(card) is var cell and not UnitCard.NotDeployed)
        {
            SoundManager.getInstance.Play(SoundEffectConfig.UnitPutOnGrid);
            Factory.CreateUnitDeadParticle(_PlayerGrid.GetGridPosition(cell), PuffSize);
        }
        else
            _UIBarrack.AleartLegionCap();
        UnitStat(card.Index);
        Deck.RemoveNewUnitCard(card);
        _OnCardClick?.Invoke();
    }

    /// <summary>The pointer went down on a tray card, or with null came up again.</summary>
    public void Hold(UIUnitCard? stack)
    {
        StopRoutine(_HoldCheckRoutine);
        _pressedStack = IsTutorial ? null : stack;
        if (stack is not null)
            _isIgnoreUnitCardClick = false;
        if (_pressedStack is null)
            return;
        _UIBarrack.ShownTray.Velocity = 0f;
        _scrollAtPress = _UIBarrack.ShownTray.Offset;
        _HoldCheckRoutine = StartRoutine(HoldCheck());
    }

    /// <summary>The pressed tray card has begun to move.</summary>
    public void PullUnitCard(PointerEvent pointer)
    {
        _isIgnoreUnitCardClick = true;
        StopRoutine(_HoldCheckRoutine);
        var travel = Vector2.Abs(pointer.Position - pointer.PressPosition);
        if (travel.X > travel.Y || _UIBarrack.ShownTray.MaxOffset == 0f)
            PickUpPressedStack();
    }

    private IEnumerator HoldCheck()
    {
        yield return Wait.RealSeconds(HoldSeconds);
        PickUpPressedStack();
    }

    private void PickUpPressedStack()
    {
        var stack = _pressedStack;
        (_pressedStack, _isIgnoreUnitCardClick) = (null, true);
        if (stack is not { Node.IsActive: true } || !CanPickUp)
            return;
        stack.StopScrolling();
        _UIBarrack.ShownTray.JumpTo(_scrollAtPress);
        _SelectedUnitCard = stack;
        stack.View.Alpha = UIUnitCard.PickedUpAlpha;
        if (IsUnitReadyMerge(stack._Card.Index))
            _UIBarrack.CreateMergeCard(stack);
        Carry(stack._Card);
    }
}
