namespace Fangfield.Engine;

/// <summary>The strength of a vibration.</summary>
public enum HapticKind
{
    MediumImpact,
    HeavyImpact,
}
