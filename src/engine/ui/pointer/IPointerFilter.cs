namespace Fangfield.Engine;

/// <summary>A component that lets the pointer through parts of its blocking node.</summary>
public interface IPointerFilter
{
    bool StopsPointer(Vector2 screenPoint);
}
