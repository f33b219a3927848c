using System.Text;

namespace Fangfield.Engine;

/// <summary>
/// Marks that the Latin face and the Chinese and Japanese faces all have, but that each prints in its own way: the
/// ellipsis with its six dots on the middle of the line, the quotation marks, the middle dots and the reference mark.
/// Each takes the face of the text around it, so 「……」 and “砰” read as Chinese and Japanese type prints them.
/// </summary>
/// <remarks>
/// Korean sets its sentences with spaces and the Latin stops and commas, and its marks keep the Latin face with them.
/// The dash stays Latin too: two of its own join into one stroke, where the Chinese and Japanese faces leave a gap.
/// </remarks>
internal static class SharedMarks
{
    private const string Marks = "…‥“”‘’·‧※";

    // An opening quotation mark belongs to the words it opens; every other mark to the words before it.
    private const string Openers = "“‘";

    /// <param name="language">The language that the text is drawn in. Its face is the one these marks take, and
    /// it decides for marks with no letter on either side, as in a text of "……" alone.</param>
    public static List<Letter> TakeTheirFaces(List<Letter> letters, string language)
    {
        // Found once for the whole text at its first mark, so that a long run of marks costs no more than its length.
        bool?[]? before = null;
        bool?[]? after = null;
        for (int i = 0; i < letters.Count; i++)
        {
            var letter = letters[i];
            if (
                letter.Sprite is not null
                || letter.CodePoint > char.MaxValue
                || !Marks.Contains((char)letter.CodePoint)
            )
                continue;
            before ??= NearestIsCjk(letters, -1);
            after ??= NearestIsCjk(letters, 1);
            var (first, then) = Openers.Contains((char)letter.CodePoint) ? (after, before) : (before, after);
            bool isCjk =
                first[i]
                ?? then[i]
                ?? language
                    is GameLanguage.Japanese
                        or GameLanguage.ChineseSimplified
                        or GameLanguage.ChineseTraditional;
            if (isCjk)
                letters[i] = letter with { CjkFace = language };
        }
        return letters;
    }

    /// <summary>For each letter, whether the nearest letter that way is Chinese or Japanese; null where only marks,
    /// digits and spaces lie that way.</summary>
    private static bool?[] NearestIsCjk(List<Letter> letters, int step)
    {
        var nearest = new bool?[letters.Count];
        bool? seen = null;
        for (int i = step > 0 ? letters.Count - 1 : 0; i >= 0 && i < letters.Count; i -= step)
        {
            nearest[i] = seen;
            seen = IsCjk(letters[i]) ?? seen;
        }
        return nearest;
    }

    /// <summary>Null for what is no letter.</summary>
    private static bool? IsCjk(Letter letter)
    {
        int codePoint = letter.CodePoint;
        if (letter.Sprite is not null || !Rune.IsValid(codePoint))
            return null;
        if (Scripts.IsChineseOrJapanese(codePoint))
            return true;
        return Rune.IsLetter(new Rune(codePoint)) ? false : null;
    }
}
