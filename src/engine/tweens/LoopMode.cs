namespace Fangfield.Engine;

/// <summary>Where each further loop of a tween begins.</summary>
public enum LoopMode
{
    /// <summary>At the start again.</summary>
    Restart,

    /// <summary>At the end, going back the way it came.</summary>
    BackAndForth,

    /// <summary>At the end, going as far again.</summary>
    Onward,
}
