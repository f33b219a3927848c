namespace Fangfield.Engine;

/// <summary>What the pointer did.</summary>
public enum PointerAction
{
    Enter,
    Exit,
    Down,
    Up,
    Click,
    DragBegin,
    Drag,
    DragEnd,
    Wheel,
}
