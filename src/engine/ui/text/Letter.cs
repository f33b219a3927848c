namespace Fangfield.Engine;

/// <summary>One character of a text, or one inline sprite, with the look that its tags give it.</summary>
/// <param name="Size">The em size before any shrinking.</param>
internal readonly record struct Letter(int CodePoint, float Size, Color? Color, Sprite? Sprite = null);
