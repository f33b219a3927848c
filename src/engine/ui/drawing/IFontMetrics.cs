namespace Fangfield.Engine;

/// <summary>Measures text for layout. A world without a window estimates instead.</summary>
public interface IFontMetrics
{
    /// <summary>How far the pen moves after a character, in ems.</summary>
    float Advance(int codePoint, FontFace face);
}
