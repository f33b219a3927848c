namespace Fangfield.Engine;

/// <summary>The frame hooks of a component; each name is the method's without its "On".</summary>
[Flags]
internal enum Hooks
{
    Start = 1,
    Update = 2,
    LateUpdate = 4,
}
