/*
 * Compares the pointer with the last frame and calls handlers in a fixed order: exits and enters,
 * then a press or a drag, then a release, then the wheel. Hover runs first because the later steps
 * search the list it fills. A press stores its handler and the nodes under it, and Drag and
 * Release work from these rather than from what is hovered by then, except to decide on a click.
 */
namespace Fangfield.Engine;

/// <summary>Turns the pointer's state into events for the interface and for colliders in the scene.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 18f;
    private const float Reach = 500f;

    private readonly PointerEvent _pointer = new();
    private readonly List<Node> _hoveredBefore = [];
    private readonly List<RayHit> _hits = [];
    private PointerHandler? _pressed;
    private PointerHandler? _dragged;
    private List<Node> _pressedChain = [];

    public void Update()
    {
        _pointer.Delta = Input.Pointer - _pointer.Position;
        _pointer.Position = Input.Pointer;
        // An idle pointer is not tested again: most frames of a battle are spared the ray.
        if (_pointer.Delta == Vector2.Zero && !Input.IsPointerHeld && !Input.PointerWentUp && Input.Wheel == 0f)
            return;

        Hover();
        if (Input.PointerWentDown)
            Press();
        else if (Input.IsPointerHeld || Input.PointerWentUp)
            Drag();
        // This comes after Drag, so that movement in the last frame is delivered before DragEnd.
        if (Input.PointerWentUp)
            Release();
        if (Input.Wheel != 0f)
            Send(First(_pointer.Hovered, handler => handler.WantsWheel), PointerAction.Wheel);
    }

    private void Hover()
    {
        _hoveredBefore.Clear();
        _hoveredBefore.AddRange(_pointer.Hovered);
        _pointer.Hovered.Clear();
        for (Node? node = Ui.HitTest(_pointer.Position); node is UiNode; node = node.Parent)
            _pointer.Hovered.Add(node);
        // The scene is tested only where no UI node was hit, so the interface hides the colliders
        // behind it.
        if (_pointer.Hovered.Count == 0 && Camera.Current is { } camera && Screen.Bounds.Contains(_pointer.Position))
        {
            Physics.Raycast(camera.ScreenRay(_pointer.Position), Reach, _hits);
            _pointer.Hovered.AddRange(_hits.Select(hit => hit.Collider.Node));
        }

        foreach (var node in _hoveredBefore.Except(_pointer.Hovered))
            Send(node.Get<PointerHandler>(), PointerAction.Exit);
        foreach (var node in _pointer.Hovered.Except(_hoveredBefore))
            Send(node.Get<PointerHandler>(), PointerAction.Enter);
    }

    private void Press()
    {
        _pointer.PressPosition = _pointer.Position;
        _pointer.IsDragging = false;
        // This is a copy, since Hover refills the list while a drag may begin after the pointer
        // has left these nodes.
        _pressedChain = [.. _pointer.Hovered];
        _pressed = First(_pressedChain, handler => handler.WantsPress);
        Send(_pressed, PointerAction.Down);
    }

    private void Drag()
    {
        var travel = _pointer.Position - _pointer.PressPosition;
        // Until a handler claims the drag, the question is asked again in each frame that gets
        // here, so one that refuses the first direction may still accept a later one.
        if (!_pointer.IsDragging && travel.Length() > DragThreshold)
        {
            _dragged = First(_pressedChain, handler => handler.WantsDrag(travel));
            _pointer.IsDragging = _dragged is not null;
            Send(_dragged, PointerAction.DragBegin);
        }
        if (_pointer.Delta != Vector2.Zero)
            Send(_dragged, PointerAction.Drag);
    }

    private void Release()
    {
        var (pressed, dragged) = (_pressed, _dragged);
        (_pressed, _dragged) = (null, null);
        // A handler that took both press and drag still gets its click if the pointer ends over
        // it, but a drag taken by another handler cancels the click. With nothing pressed this may
        // be true as well, and Send then ignores the null.
        bool isClick =
            (dragged is null || dragged == pressed)
            && First(_pointer.Hovered, handler => handler.WantsPress) == pressed;
        Send(pressed, PointerAction.Up);
        if (isClick)
            Send(pressed, PointerAction.Click);
        Send(dragged, PointerAction.DragEnd);
        // Reset last, so that listeners of Up, Click and DragEnd can still see that a drag took
        // place.
        _pointer.IsDragging = false;
    }

    private static PointerHandler? First(List<Node> nodes, Func<PointerHandler, bool> wants)
    {
        foreach (var node in nodes)
        {
            foreach (var component in node.Components)
            {
                if (component is PointerHandler { IsRunning: true } handler && wants(handler))
                    return handler;
            }
        }
        return null;
    }

    private void Send(PointerHandler? handler, PointerAction action)
    {
        // The end of a gesture arrives even if its beginning hid the node.
        if (
            handler is not { IsAlive: true }
            || !(handler.IsRunning || action is PointerAction.Up or PointerAction.DragEnd)
        )
            return;
        _pointer.Target = handler.Node;
        Guard.Run(() => handler.Receive(action, _pointer));
    }
}
