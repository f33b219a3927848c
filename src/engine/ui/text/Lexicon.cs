using System.Collections.Frozen;

namespace Fangfield.Engine;

/// <summary>
/// Words of the game's own that the dictionary cuts or joins wrongly where its texts use them. Each is one word wherever
/// it is read, so that a line never ends inside it, and a word of the dictionary that runs into it ends where it begins.
/// </summary>
/// <param name="words">Each a word of two letters or more, all of the first plane.</param>
/// <param name="onlyAtWordStarts">
/// A word is read only where the dictionary, or a word read before it, lets a word begin, never inside a longer word
/// that the dictionary knows.
/// </param>
internal sealed class Lexicon(FrozenSet<string> words, bool onlyAtWordStarts)
{
    private readonly int _longest = words.Max(word => word.Length);

    /// <summary>Where the words of the text begin, once the lexicon's words are made whole.</summary>
    public bool[] Correct(List<Letter> letters, bool[] wordStarts)
    {
        var starts = (bool[])wordStarts.Clone();
        for (int start = 0; start < letters.Count; )
        {
            int length = !onlyAtWordStarts || starts[start] ? LongestAt(letters, start) : 0;
            if (length == 0)
            {
                start++;
                continue;
            }
            starts[start] = starts[start + length] = true;
            for (int i = start + 1; i < start + length; i++)
                starts[i] = false;
            start += length;
        }
        return starts;
    }

    private int LongestAt(List<Letter> letters, int start)
    {
        Span<char> spelling = stackalloc char[_longest];
        int length = 0;
        for (int i = start; i < letters.Count && length < _longest && letters[i].CodePoint <= char.MaxValue; i++)
            spelling[length++] = (char)letters[i].CodePoint;
        var lookup = words.GetAlternateLookup<ReadOnlySpan<char>>();
        for (; length >= 2; length--)
            if (lookup.Contains(spelling[..length]))
                return length;
        return 0;
    }
}
