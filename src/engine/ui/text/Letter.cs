namespace Fangfield.Engine;

/// <summary>One character of a text, or one inline sprite, with the look that its tags give it.</summary>
/// <param name="Size">The em size before any shrinking.</param>
/// <param name="CjkFace">
/// For a mark that the Latin face has too, as … or “, set among Chinese or Japanese letters: the language whose Chinese,
/// Japanese or Korean face draws it and measures it. Null for the Latin face wherever that has the character.
/// </param>
internal readonly record struct Letter(
    int CodePoint,
    float Size,
    Color? Color,
    Sprite? Sprite = null,
    string? CjkFace = null
);
