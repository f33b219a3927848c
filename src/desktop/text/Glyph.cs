namespace Fangfield.Desktop;

/// <summary>A character in the atlas.</summary>
/// <param name="Area">Where its picture lies about the pen, in ems with y up.</param>
internal readonly record struct Glyph(TextureRegion Picture, Rect Area);
