using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Fangfield;

/// <summary>The texts that one player writes and others read.</summary>
internal enum PlayerTextKind
{
    Nickname,
    ClanName,
    ClanDescription,
    ChatMessage,
}

/// <summary>What keeps a text from being sent.</summary>
internal enum TextFault
{
    None,

    /// <summary>A letter that draws nothing, or a break in the line.</summary>
    Invisible,

    /// <summary>A mark that turns the direction of the text around it.</summary>
    TurnsAround,

    /// <summary>A sign that no font draws, or only one font of its own.</summary>
    UnknownSign,

    /// <summary>Nothing in it shows.</summary>
    Empty,
    TooShort,
    TooLong,

    /// <summary>A nickname is one word: letters, digits and _.</summary>
    NotOneWord,

    /// <summary>A word with which a player could pass for the game's staff.</summary>
    Forbidden,
}

/// <summary>
/// The one rule for text that one player writes and others read: nicknames, clan names and chat alike. The game
/// applies it while the player types and the server when the text arrives, so that the game sends nothing that the
/// server refuses. Both compile this same file.
/// </summary>
internal static partial class PlayerText
{
    private const int ShortestNickname = 2;

    private static readonly string[] ForbiddenWords = ["ADMIN", "OPERATOR", "MODERATOR", "FANGFIELD"];

    /// <summary>Letters that draw nothing: fillers of the Korean script and the blank of braille.</summary>
    private static readonly Rune[] BlankLetters = [new(0x115F), new(0x1160), new(0x3164), new(0xFFA0), new(0x2800)];

    /// <summary>The marks that embed, override or isolate a direction of writing.</summary>
    private static readonly Rune[] DirectionMarks =
    [
        new(0x061C),
        new(0x200E),
        new(0x200F),
        .. Enumerable.Range(0x202A, 5).Select(code => new Rune(code)),
        .. Enumerable.Range(0x2066, 4).Select(code => new Rune(code)),
    ];

    private static readonly Rune Joiner = new(0x200D);

    // Word characters take in Hangul, kana and ideographs. Unlike $, \z lets no line break through.
    [GeneratedRegex(@"\A\w+\z")]
    private static partial Regex OneWord { get; }

    /// <summary>The most characters of each kind of text.</summary>
    public static int MaxLength(PlayerTextKind kind) =>
        kind switch
        {
            PlayerTextKind.Nickname => 12,
            PlayerTextKind.ClanName => 16,
            PlayerTextKind.ClanDescription => 80,
            _ => 120,
        };

    /// <summary>A nickname is judged as it is kept, in capitals.</summary>
    public static string AsKept(string text, PlayerTextKind kind) =>
        kind == PlayerTextKind.Nickname ? text.ToUpperInvariant() : text;

    /// <summary>Letters, digits and _ only, as a nickname must be.</summary>
    public static bool IsOneWord(string text) => OneWord.IsMatch(text);

    public static bool HasForbiddenWord(string text) =>
        ForbiddenWords.Any(word => text.Contains(word, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// The first thing that keeps the text from being sent. It must be one line that shows something, of at most so
    /// many characters; nothing in it may be hidden, turn the direction of the text around it, or stand for the
    /// private use of one font.
    /// </summary>
    public static TextFault FaultOf(string? text, PlayerTextKind kind)
    {
        text = AsKept(text ?? "", kind);
        Rune[] runes = [.. text.EnumerateRunes()];
        bool showsSomething = false;
        for (int at = 0; at < runes.Length; at++)
        {
            if (CharacterFault(runes, at) is var fault and not TextFault.None)
                return fault;
            UnicodeCategory category = Rune.GetUnicodeCategory(runes[at]);
            showsSomething |= !Rune.IsWhiteSpace(runes[at]) && !IsMark(category);
        }
        if (kind == PlayerTextKind.Nickname)
            return runes.Length < ShortestNickname ? TextFault.TooShort
                : runes.Length > MaxLength(kind) ? TextFault.TooLong
                : !IsOneWord(text) ? TextFault.NotOneWord
                : !showsSomething ? TextFault.Empty
                : HasForbiddenWord(text) ? TextFault.Forbidden
                : TextFault.None;
        return !showsSomething ? TextFault.Empty
            : runes.Length > MaxLength(kind) ? TextFault.TooLong
            : kind == PlayerTextKind.ClanName && HasForbiddenWord(text) ? TextFault.Forbidden
            : TextFault.None;
    }

    private static TextFault CharacterFault(Rune[] runes, int at)
    {
        Rune rune = runes[at];
        if (DirectionMarks.Contains(rune))
            return TextFault.TurnsAround;
        UnicodeCategory category = Rune.GetUnicodeCategory(rune);
        if (
            rune == Rune.ReplacementChar
            || category is UnicodeCategory.PrivateUse or UnicodeCategory.Surrogate or UnicodeCategory.OtherNotAssigned
        )
            return TextFault.UnknownSign;
        bool isHidden =
            category
                is UnicodeCategory.Control
                    or UnicodeCategory.Format
                    or UnicodeCategory.LineSeparator
                    or UnicodeCategory.ParagraphSeparator
            && !JoinsPictures(runes, at);
        return isHidden || BlankLetters.Contains(rune) ? TextFault.Invisible : TextFault.None;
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

    private static bool IsMark(UnicodeCategory category) =>
        category
            is UnicodeCategory.NonSpacingMark
                or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.EnclosingMark;
}
