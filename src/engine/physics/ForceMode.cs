namespace Fangfield.Engine;

/// <summary>How a push acts on a <see cref="Body"/>.</summary>
public enum ForceMode
{
    /// <summary>An acceleration for the length of this frame, in metres a second squared.</summary>
    Force,

    /// <summary>An instant change of velocity, in metres a second.</summary>
    Impulse,
}
