namespace Fangfield.Game;

/// <summary>Closes its popup when the player presses beside the window.</summary>
public sealed class UIPopupClose : Component
{
    protected override void OnEnable() => StartRoutine(WatchForOutsidePress());

    private IEnumerator WatchForOutsidePress()
    {
        // The press that opened the popup is not one beside it.
        yield return null;
        var manager = UIManager.getInstance;
        var panel = Node.GetInParents<UIPanel>()!.GetPanelIndex();
        yield return Wait.Until(() =>
            Input.PointerWentDown && manager._PanelIdx == panel && !IsOnWindowOrWaiting(Ui.HitTest(Input.Pointer))
        );
        manager.ReturnAddedPanel();
    }

    private bool IsOnWindowOrWaiting(UiNode? hit) =>
        hit is not null
        && (
            hit.IsInside(Node)
            || hit.GetInParents<UIWaitPanel>() is not null
            || hit.GetInParents<SystemScreen>() is not null
        );
}
