namespace Fangfield.Engine;

/// <summary>The game's two ways of drawing text.</summary>
public enum FontFace
{
    /// <summary>Bold and slightly thickened, with an ink outline and drop.</summary>
    Outlined,

    /// <summary>Semi-bold, plain.</summary>
    Body,
}
