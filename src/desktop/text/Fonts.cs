using SkiaSharp;

namespace Fangfield.Desktop;

/// <summary>Finds the typeface for each character: Inter where it has one, else the system's font for the language.</summary>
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
    private readonly Dictionary<(int CodePoint, FontFace), float> _advances = [];

    public float Advance(int codePoint, FontFace face)
    {
        if (_advances.TryGetValue((codePoint, face), out var advance))
            return advance;

        var font = For(codePoint, face, language: "");
        advance = font.MeasureText([font.GetGlyph(codePoint)]) / Em;
        if (face == FontFace.Outlined)
            advance += codePoint == ' ' ? OutlinedSpaceGain : OutlinedTracking;
        return _advances[(codePoint, face)] = advance;
    }

    public bool IsInInter(int codePoint, FontFace face) => Inter(face).ContainsGlyph(codePoint);

    /// <summary>The character's outline at size <see cref="Em"/>, y down from the baseline; null for a space.</summary>
    public SKPath? Outline(int codePoint, FontFace face, string language)
    {
        var font = For(codePoint, face, language);
        return font.GetGlyphPath(font.GetGlyph(codePoint));
    }

    private SKFont For(int codePoint, FontFace face, string language)
    {
        var inter = Inter(face);
        if (inter.ContainsGlyph(codePoint))
            return inter;

        var names = FamiliesByLanguage
            .GetValueOrDefault(language, [])
            .Concat(FamiliesByLanguage.Values.SelectMany(all => all));
        return names.Select(Family).FirstOrDefault(font => font?.ContainsGlyph(codePoint) == true)
            ?? (SKFontManager.Default.MatchCharacter(codePoint) is { } any ? Family(any.FamilyName) : null)
            ?? inter;
    }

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
