namespace Fangfield.Engine;

/// <summary>How the linking of a credential to the current identity ended.</summary>
public enum LinkOutcome
{
    Linked,
    Failed,

    /// <summary>The credential already belongs to another identity.</summary>
    InUse,
}
