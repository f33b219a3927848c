/*
 * Shows a stack of equal cards and routes its pointer events. SetUnitCard binds everything and
 * installs the barrack's callbacks; the Check methods can then refresh single marks. The pointer
 * handlers are attached once in Build and look up the callback fields when an event arrives, so
 * callbacks can be swapped at any time. A drag is offered to the callback first, and goes to the
 * surrounding list if the barrack has not taken it.
 */
namespace Fangfield.Game;

/// <summary>A stack of equal cards in a scrolling list: the barrack's tray or the altar's.</summary>
public sealed partial class UIUnitCard : Widget
{
    /// <summary>
    /// MergeReady takes a card at or below this alpha as picked up, so the dragged card's own stack
    /// does not light up as its partner.
    /// </summary>
    public const float PickedUpAlpha = 0.5f;

    private Action<PointerEvent>? _onClick,
        _onDown,
        _onUp,
        _onExit,
        _onBeginDrag,
        _onEndDrag;

    /// <summary>The list to which a drag that began on this card is being passed.</summary>
    private ScrollView? _scrolled;

    public UnitCard _Card { get; private set; } = null!;
    public int _Count { get; private set; }

    public void SetUnitCard(UnitCard card, int count, bool bIsDragObject, bool isShowAllCardInfo)
    {
        _Card = card;
        _UnitCardBase.SetUnitCard(Unit.GetTableData(card.Index), isReward: false, isShowAllCardInfo);
        SetCount(count, isSetOnlyText: false);
        (View.Alpha, Node.Layer, _Trigger.Enabled) = (1f, bIsDragObject ? Layer.UI : Layer.UIUnitCard, !bIsDragObject);
        CheckMergable();
        CheckNewAlert();
        CheckDeployedMode3();
        DisableMergeReady();
        // Replaces callbacks set earlier, so a screen that wants its own must set them after this
        // method.
        SetTriggerListener();
    }

    public void SetCount(int count, bool isSetOnlyText)
    {
        // Lets the text differ from the real count: with 5 cards, SetCount(4, true) shows ×4 and
        // _Count stays 5.
        if (!isSetOnlyText)
            _Count = count;
        _CountText.Text = count > 1 ? $"×{count}" : "";
    }

    public void CheckMergable()
    {
        _MergableArrow.SetActive(Barrack.IsUnitReadyMerge(_Card.Index));
        _MergableArrow.Style = Surface.Disc(BarrackManager.IsGrowthStoneLevel(_Card.Index) ? Tone.Go : Tone.Main);
    }

    public void CheckNewAlert() => _Alert.SetAlert(DeckManager.getInstance._NewUnits.Contains(_Card));

    /// <summary>
    /// The mode is tested first, so the barrack is asked about Mode3 only in that mode.
    /// </summary>
    public void CheckDeployedMode3() =>
        _DeployedObject.SetActive(ModeManager.getInstance._Mode == eMode.Mode3 && Barrack.IsMode3Deployed(_Card.Index));

    /// <summary>Lights up if it is a partner of the dragged card.</summary>
    public void MergeReady(int index) => _MergeReady.SetActive(index == _Card.Index && View.Alpha > PickedUpAlpha);

    public void DisableMergeReady() => _MergeReady.SetActive(false);

    public void DisableMergableArrow() => _MergableArrow.SetActive(false);

    public void DisableAlert() => _Alert.SetAlert(false);

    /// <summary>Draws the eye to a card that has just been made.</summary>
    public void Pop() => _animator.Play(nameof(Pop));

    /// <summary>Hands the pointer to the barrack.</summary>
    public void SetTriggerListener() =>
        SetTriggerListener(
            onClick: _ => Barrack.UnitCardClick(this),
            onDown: _ => Barrack.Hold(this),
            onUp: pointer =>
            {
                Barrack.Hold(null);
                Barrack.EndDrag(pointer);
            },
            onBeginDrag: pointer => Barrack.PullUnitCard(pointer)
        );

    /// <summary>
    /// Replaces the whole set: a callback left out becomes null, and the earlier one is dropped.
    /// </summary>
    public void SetTriggerListener(
        Action<PointerEvent>? onClick,
        Action<PointerEvent>? onDown = null,
        Action<PointerEvent>? onUp = null,
        Action<PointerEvent>? onExit = null,
        Action<PointerEvent>? onBeginDrag = null,
        Action<PointerEvent>? onEndDrag = null
    ) =>
        (_onClick, _onDown, _onUp, _onExit, _onBeginDrag, _onEndDrag) = (
            onClick,
            onDown,
            onUp,
            onExit,
            onBeginDrag,
            onEndDrag
        );

    /// <summary>Takes the drag under way back from the list.</summary>
    public void StopScrolling()
    {
        // The list gets an end of drag so that it lets go, and clearing the field stops later
        // moves from reaching it. A second call does nothing, so the DragEnd that follows is
        // harmless.
        _scrolled?.Receive(PointerAction.DragEnd, new PointerEvent());
        _scrolled = null;
    }

    public void Destroy() => Pools.Despawn(Node);

    /// <summary>
    /// A card hidden in the middle of Pop would otherwise keep the size it had at that moment.
    /// </summary>
    protected override void OnDisable() => _animator.SkipToEnd();

    /// <summary>
    /// A click reported while the pointer is dragging is dropped, so a scroll that ends on a card
    /// does not count as a tap. At the end of a drag the list is released before _onEndDrag runs.
    /// </summary>
    private PointerHandler ListenToPointer() =>
        Node.Add<PointerHandler>()
            .On(PointerAction.Click, pointer => (pointer.IsDragging ? null : _onClick)?.Invoke(pointer))
            .On(PointerAction.Down, pointer => _onDown?.Invoke(pointer))
            .On(PointerAction.Up, pointer => _onUp?.Invoke(pointer))
            .On(PointerAction.Exit, pointer => _onExit?.Invoke(pointer))
            .On(PointerAction.DragBegin, BeginScrolling)
            .On(PointerAction.Drag, pointer => _scrolled?.Receive(PointerAction.Drag, pointer))
            .On(PointerAction.DragEnd, _ => StopScrolling())
            .On(PointerAction.DragEnd, pointer => _onEndDrag?.Invoke(pointer));

    private void BeginScrolling(PointerEvent pointer)
    {
        // Must run before the next line: the callback may make the barrack pick up the card, and
        // _IsDrag then keeps the list from scrolling along with it.
        _onBeginDrag?.Invoke(pointer);
        _scrolled = Barrack._IsDrag ? null : Node.GetInParents<ScrollView>();
        _scrolled?.Receive(PointerAction.DragBegin, pointer);
    }
}
