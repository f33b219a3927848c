using SkiaSharp;

namespace Fangfield.Desktop;

/// <summary>
/// Finds the typeface for each character: Inter where it has one, else the system's font for the language. A mark that
/// both have, set in Chinese or Japanese text, comes from the font of that text.
/// </summary>
internal sealed class Fonts : IFontMetrics
{
    /// <summary>The size at which outlines are fetched; they scale from there without hinting.</summary>
    public const float Em = 128;

    // In ems. Outlines run together, so words need more room to stay apart.
    private const float OutlinedTracking = 0.018f;
    private const float OutlinedSpaceGain = 0.06f;

    // Asked for by name, because matching by character gives the Japanese forms for Chinese text.
    private static readonly Dictionary<string, string[]> FamiliesByLanguage = new()
    {
        ["Japanese"] = ["Noto Sans CJK JP", "Noto Sans JP", "Yu Gothic UI", "Meiryo", "Hiragino Sans"],
        ["Korean"] = ["Noto Sans CJK KR", "Noto Sans KR", "Malgun Gothic", "Apple SD Gothic Neo"],
        ["Simplified Chinese"] = ["Noto Sans CJK SC", "Noto Sans SC", "Microsoft YaHei", "PingFang SC"],
        ["Traditional Chinese"] = ["Noto Sans CJK TC", "Noto Sans TC", "Microsoft JhengHei", "PingFang TC"],
    };

    private readonly Dictionary<FontFace, SKFont> _inter = [];
    private readonly Dictionary<string, SKFont?> _families = [];
    private readonly Dictionary<(int CodePoint, FontFace, string?), float> _advances = [];

    public float Advance(int codePoint, FontFace face, string? cjkFace)
    {
        if (_advances.TryGetValue((codePoint, face, cjkFace), out var advance))
            return advance;

        var font = For(codePoint, face, cjkFace ?? "", isCjkFirst: cjkFace is not null);
        advance = font.MeasureText([font.GetGlyph(codePoint)]) / Em;
        if (face == FontFace.Outlined)
            advance += codePoint == ' ' ? OutlinedSpaceGain : OutlinedTracking;
        return _advances[(codePoint, face, cjkFace)] = advance;
    }

    /// <param name="isCjkFirst">For a mark that the Latin face has too, set in Chinese or Japanese text.</param>
    public bool IsInInter(int codePoint, FontFace face, string language, bool isCjkFirst) =>
        For(codePoint, face, language, isCjkFirst) == Inter(face);

    /// <summary>The character's outline at size <see cref="Em"/>, y down from the baseline; null for a space.</summary>
    /// <param name="isCjkFirst">For a mark that the Latin face has too, set in Chinese or Japanese text.</param>
    public SKPath? Outline(int codePoint, FontFace face, string language, bool isCjkFirst)
    {
        var font = For(codePoint, face, language, isCjkFirst);
        return font.GetGlyphPath(font.GetGlyph(codePoint));
    }

    // Measuring and drawing both come here, so that a letter is measured in the face that it is drawn in.
    private SKFont For(int codePoint, FontFace face, string language, bool isCjkFirst)
    {
        if (isCjkFirst && Cjk(codePoint, language) is { } cjk)
            return cjk;

        var inter = Inter(face);
        if (inter.ContainsGlyph(codePoint))
            return inter;

        return Cjk(codePoint, language)
            ?? (SKFontManager.Default.MatchCharacter(codePoint) is { } any ? Family(any.FamilyName) : null)
            ?? inter;
    }

    private SKFont? Cjk(int codePoint, string language) =>
        FamiliesByLanguage
            .GetValueOrDefault(language, [])
            .Concat(FamiliesByLanguage.Values.SelectMany(all => all))
            .Select(Family)
            .FirstOrDefault(font => font?.ContainsGlyph(codePoint) == true);

    private SKFont Inter(FontFace face)
    {
        if (_inter.TryGetValue(face, out var font))
            return font;

        var file = Assets.Read(AssetLabels.Font, face == FontFace.Outlined ? FontNames.Bold : FontNames.SemiBold);
        return _inter[face] = Open(file == null ? SKTypeface.Default : SKTypeface.FromData(SKData.CreateCopy(file)));
    }

    private SKFont? Family(string name)
    {
        if (_families.TryGetValue(name, out var font))
            return font;

        var typeface = SKFontManager.Default.MatchFamily(name, SKFontStyle.Bold);
        return _families[name] = typeface == null ? null : Open(typeface);
    }

    private static SKFont Open(SKTypeface typeface) =>
        new(typeface, Em)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
        };
}
