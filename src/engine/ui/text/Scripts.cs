namespace Fangfield.Engine;

/// <summary>
/// Which letters are Chinese or Japanese, and of which kind: where a line may end without a space, how a phrase leans
/// on its word, and which face a mark shared with the Latin face takes, all read it from here.
/// </summary>
internal static class Scripts
{
    /// <summary>
    /// Ideographs, kana, their brackets and stops, and the full-width forms: the letters that Chinese and Japanese set
    /// without spaces between their words. Not the Korean letters among them, as Korean ends its lines at its spaces.
    /// </summary>
    public static bool IsChineseOrJapanese(int codePoint) =>
        codePoint
            is (>= 0x2E80 and <= 0x2FFF)
                or (>= 0x3000 and <= 0x312F)
                or (>= 0x3190 and <= 0x31FF)
                or (>= 0xFE30 and <= 0xFE4F)
                or (>= 0xFF00 and <= 0xFF9F)
                or (>= 0xFFE0 and <= 0xFFEF)
        || IsIdeograph(codePoint);

    public static Script Of(int codePoint) =>
        IsHiragana(codePoint) ? Script.Hiragana
        : IsKatakana(codePoint) ? Script.Katakana
        : IsKanji(codePoint) ? Script.Kanji
        : Script.Other;

    /// <summary>An ideograph, or the mark that repeats the one before it, as in 人々.</summary>
    public static bool IsKanji(int codePoint) => IsIdeograph(codePoint) || codePoint == '々';

    public static bool IsHiragana(int codePoint) => codePoint is >= 'ぁ' and <= 'ゖ';

    /// <summary>With the mark that draws out a sound, as in ゴールド.</summary>
    public static bool IsKatakana(int codePoint) => codePoint is (>= 'ァ' and <= 'ヺ') or 'ー';

    // The unified ideographs with their first extension and their compatibility forms, and the planes of the rarer ones.
    private static bool IsIdeograph(int codePoint) =>
        codePoint
            is (>= 0x3400 and <= 0x4DBF)
                or (>= 0x4E00 and <= 0x9FFF)
                or (>= 0xF900 and <= 0xFAFF)
                or (>= 0x20000 and <= 0x3FFFF);
}
