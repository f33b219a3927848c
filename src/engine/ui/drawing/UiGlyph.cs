namespace Fangfield.Engine;

/// <summary>One character to draw.</summary>
/// <param name="Position">The pen on the baseline, in canvas units.</param>
/// <param name="Size">The em size in canvas units; it changes every frame while a label is being scaled.</param>
/// <param name="Angle">Degrees, anticlockwise about the pen.</param>
/// <param name="CjkFace">The language whose Chinese, Japanese or Korean face draws it even where the Latin face has
/// it, as for … or “ in Chinese or Japanese text; null for the Latin face first.</param>
public readonly record struct UiGlyph(
    int CodePoint,
    Vector2 Position,
    float Size,
    float Angle,
    Color Color,
    string? CjkFace
);
