using System.Collections.Frozen;

namespace Fangfield.Engine;

/// <summary>
/// The units that a number keeps on its line, in every language: a line never ends at the space between 58 and MB, nor
/// between 12 and m, as a reader takes the two for one.
/// </summary>
internal static class Units
{
    // Of sizes, times and lengths, as the game writes them after a number.
    private static readonly FrozenSet<string> Symbols = FrozenSet.ToFrozenSet(
        ["B", "KB", "MB", "GB", "TB", "ms", "s", "min", "h", "d", "j", "Std", "mm", "cm", "m", "km"],
        StringComparer.Ordinal
    );
    private static readonly int Longest = Symbols.Max(symbol => symbol.Length);

    /// <summary>Whether the letters from the index spell a unit that follows a number and one space.</summary>
    public static bool FollowNumber(List<Letter> letters, int index)
    {
        if (index < 2 || letters[index - 1].CodePoint != ' ' || !IsDigit(letters[index - 2].CodePoint))
            return false;
        int end = index;
        while (end < letters.Count && end - index <= Longest && IsPartOfWord(letters[end].CodePoint))
            end++;
        if (end - index > Longest)
            return false;
        Span<char> spelling = stackalloc char[end - index];
        for (int i = index; i < end; i++)
            spelling[i - index] = (char)letters[i].CodePoint;
        return Symbols.GetAlternateLookup<ReadOnlySpan<char>>().Contains(spelling);
    }

    private static bool IsDigit(int codePoint) => codePoint is (>= '0' and <= '9') or (>= '０' and <= '９');

    // An apostrophe goes on with the word, as in d'attaque, which is no unit.
    private static bool IsPartOfWord(int codePoint) =>
        codePoint is '\'' or '’' || (codePoint <= char.MaxValue && char.IsLetter((char)codePoint));
}
