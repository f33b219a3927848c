namespace Fangfield.Engine;

/// <summary>
/// Receives the pointer on a UI node or a collider. A press, drag or wheel turn goes to the first hovered node that
/// wants it; the release and the drag's end go to the node that got their beginning, wherever the pointer is by then.
/// </summary>
public class PointerHandler : Component
{
    private Dictionary<PointerAction, Action<PointerEvent>>? _listeners;

    public PointerHandler On(PointerAction action, Action<PointerEvent> listener)
    {
        _listeners ??= [];
        _listeners[action] = _listeners.GetValueOrDefault(action) + listener;
        return this;
    }

    protected internal virtual bool WantsPress =>
        Listens(PointerAction.Down) || Listens(PointerAction.Up) || Listens(PointerAction.Click);
    protected internal virtual bool WantsWheel => Listens(PointerAction.Wheel);

    /// <summary>Whether a drag that sets off this way is this handler's.</summary>
    protected internal virtual bool WantsDrag(Vector2 direction) =>
        Listens(PointerAction.DragBegin) || Listens(PointerAction.Drag) || Listens(PointerAction.DragEnd);

    /// <summary>Also for a handler that passes a drag on to the scroll view around it.</summary>
    public virtual void Receive(PointerAction action, PointerEvent pointer) =>
        _listeners?.GetValueOrDefault(action)?.Invoke(pointer);

    private bool Listens(PointerAction action) => _listeners?.ContainsKey(action) == true;
}
