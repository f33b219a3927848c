namespace Fangfield.Engine;

/// <summary>How much of a model a <see cref="Portrait"/> shows.</summary>
public enum PortraitFraming
{
    /// <summary>The whole figure, in a square.</summary>
    Full,

    /// <summary>Head and shoulders, cut by the edges of a square.</summary>
    Square,

    /// <summary>The face, cut by the edges of a strip twice as wide as high.</summary>
    Cut,
}
