namespace Fangfield.Engine;

/// <summary>A control that acts when it is pressed and released.</summary>
public class Button : Control
{
    private const float PressedScale = 0.95f;

    public event Action? Clicked;

    /// <summary>A click on the button while it is not interactable: the moment to say why.</summary>
    public event Action? Refused;

    /// <summary>Shows the pressed state; without one the button shrinks a little.</summary>
    public Action<bool>? PressedLook { get; set; }

    public void ClearListeners() => Clicked = null;

    public override void Receive(PointerAction action, PointerEvent pointer)
    {
        if (action is PointerAction.Down or PointerAction.Up or PointerAction.Exit)
            ShowPressed(action == PointerAction.Down && CanAct);
        base.Receive(action, pointer);
        if (action != PointerAction.Click || !View.AcceptsInput)
            return;
        if (IsInteractable)
            OnClick();
        else
            Refused?.Invoke();
    }

    protected virtual void OnClick() => Clicked?.Invoke();

    protected override void OnDisable() => ShowPressed(false);

    private void ShowPressed(bool isPressed)
    {
        if (PressedLook is null)
            View.Squash = isPressed ? PressedScale : 1f;
        else
            PressedLook(isPressed);
    }
}
