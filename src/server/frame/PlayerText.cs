using System.Globalization;
using System.Text;

namespace Fangfield.Server;

/// <summary>The one rule for text that one player writes and others read: nicknames, clan names and chat alike.</summary>
internal static class PlayerText
{
    /// <summary>Letters that draw nothing: fillers of the Korean script and the blank of braille.</summary>
    private static readonly Rune Joiner = new(0x200D);

    private static readonly Rune[] BlankLetters = [new(0x115F), new(0x1160), new(0x3164), new(0xFFA0), new(0x2800)];

    /// <summary>
    /// One line, of at most so many characters, that shows something. Nothing in it may be hidden, turn the
    /// direction of the text around it, or stand for the private use of one font.
    /// </summary>
    public static bool Fits(string text, int maxLength)
    {
        if (string.IsNullOrWhiteSpace(text))
            return false;
        Rune[] runes = [.. text.EnumerateRunes()];
        bool showsSomething = false;
        for (int at = 0; at < runes.Length; at++)
        {
            UnicodeCategory category = Rune.GetUnicodeCategory(runes[at]);
            bool isHidden = IsHidden(category) && !JoinsPictures(runes, at);
            if (isHidden || BlankLetters.Contains(runes[at]) || runes[at] == Rune.ReplacementChar)
                return false;
            showsSomething |= !Rune.IsWhiteSpace(runes[at]) && !IsMark(category);
        }
        return showsSomething && runes.Length <= maxLength;
    }

    /// <summary>The joiner that makes one picture of two, as in a family of faces, is shown as that picture.</summary>
    private static bool JoinsPictures(Rune[] runes, int at) =>
        runes[at] == Joiner
        && at > 0
        && at + 1 < runes.Length
        && Rune.GetUnicodeCategory(runes[at - 1])
            is UnicodeCategory.OtherSymbol
                or UnicodeCategory.ModifierSymbol
                or UnicodeCategory.NonSpacingMark
        && Rune.GetUnicodeCategory(runes[at + 1]) == UnicodeCategory.OtherSymbol;

    private static bool IsHidden(UnicodeCategory category) =>
        category
            is UnicodeCategory.Control
                or UnicodeCategory.Format
                or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator
                or UnicodeCategory.PrivateUse
                or UnicodeCategory.Surrogate
                or UnicodeCategory.OtherNotAssigned;

    private static bool IsMark(UnicodeCategory category) =>
        category
            is UnicodeCategory.NonSpacingMark
                or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.EnclosingMark;
}
