namespace Fangfield.Engine;

/// <summary>One character to draw.</summary>
/// <param name="Position">The pen on the baseline, in canvas units.</param>
/// <param name="Size">The em size in canvas units; it changes every frame while a label is being scaled.</param>
/// <param name="Angle">Degrees, anticlockwise about the pen.</param>
public readonly record struct UiGlyph(int CodePoint, Vector2 Position, float Size, float Angle, Color Color);
