namespace Fangfield.Server;

/// <summary>The rule for text that one player writes and others read.</summary>
internal static class PlayerText
{
    /// <summary>One line, not blank, of at most so many characters.</summary>
    public static bool Fits(string text, int maxLength) =>
        !string.IsNullOrWhiteSpace(text) && !text.Any(char.IsControl) && text.EnumerateRunes().Count() <= maxLength;
}
