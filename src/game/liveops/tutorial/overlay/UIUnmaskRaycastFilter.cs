namespace Fangfield.Game;

/// <summary>While enabled, lets touches through its blocking node where the hole is shown.</summary>
public sealed class UIUnmaskRaycastFilter(UiNode m_TargetUnmask) : Component, IPointerFilter
{
    public bool StopsPointer(Vector2 screenPoint) =>
        !IsRunning || !m_TargetUnmask.IsActive || !m_TargetUnmask.ScreenRect.Contains(screenPoint);
}
