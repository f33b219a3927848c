namespace Fangfield.Engine;

/// <summary>Measures text for layout. A world without a window estimates instead.</summary>
public interface IFontMetrics
{
    /// <summary>How far the pen moves after a character, in ems.</summary>
    /// <param name="cjkFace">
    /// The language whose Chinese, Japanese or Korean face the character is drawn from even where the Latin face has
    /// it, as for … or “ in Chinese or Japanese text; null for the Latin face first.
    /// </param>
    float Advance(int codePoint, FontFace face, string? cjkFace);
}
