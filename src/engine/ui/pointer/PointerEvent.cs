namespace Fangfield.Engine;

/// <summary>The pointer as it is now. There is one such object per world, so a kept event stays current.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The movement in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>The topmost UI node under the pointer with its ancestors, or else the colliders there, nearest first.</summary>
    public List<Node> Hovered { get; } = [];

    /// <summary>The node that is entered or left, or whose handler is being called.</summary>
    public Node Target { get; internal set; } = null!;
}
