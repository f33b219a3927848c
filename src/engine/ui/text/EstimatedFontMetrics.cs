namespace Fangfield.Engine;

/// <summary>Widths close enough to the real font's for a world that draws nothing.</summary>
internal sealed class EstimatedFontMetrics : IFontMetrics
{
    public float Advance(int codePoint, FontFace face, string? cjkFace) =>
        codePoint switch
        {
            _ when cjkFace is not null => 1f,
            ' ' or 'i' or 'l' or '.' or ',' or ':' or '!' => 0.28f,
            >= 0x1100 => 1f,
            _ => 0.6f,
        };
}
