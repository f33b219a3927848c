namespace Fangfield.Engine;

/// <summary>The order of the systems in a frame. Components and routines run between the first two.</summary>
public enum SystemPhase
{
    Pointer,
    Tweens,
    Crowd,
    Physics,
    Animation,
    Audio,
}
