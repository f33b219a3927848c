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
        for (int i = 0; i < letters.Count; i++)
        {
            var letter = letters[i];
            if (
                letter.Sprite is not null
                || letter.CodePoint > char.MaxValue
                || !Marks.Contains((char)letter.CodePoint)
            )
                continue;
            int first = Openers.Contains((char)letter.CodePoint) ? 1 : -1;
            bool isCjk =
                NearestIsCjk(letters, i, first)
                ?? NearestIsCjk(letters, i, -first)
                ?? language
                    is GameLanguage.Japanese
                        or GameLanguage.ChineseSimplified
                        or GameLanguage.ChineseTraditional;
            if (isCjk)
                letters[i] = letter with { CjkFace = language };
        }
        return letters;
    }

    /// <summary>Whether the nearest letter that way is Chinese or Japanese; null where only marks, digits and spaces
    /// lie that way.</summary>
    private static bool? NearestIsCjk(List<Letter> letters, int from, int step)
    {
        for (int i = from + step; i >= 0 && i < letters.Count; i += step)
        {
            int codePoint = letters[i].CodePoint;
            if (letters[i].Sprite is not null || !Rune.IsValid(codePoint))
                continue;
            if (Scripts.IsChineseOrJapanese(codePoint))
                return true;
            if (Rune.IsLetter(new Rune(codePoint)))
                return false;
        }
        return null;
    }
}
