using System.Globalization;
using System.Text;
using ICU4N.Text;

namespace Fangfield.Engine;

/// <summary>
/// Where the words of a Chinese or Japanese text begin, which no space shows: a dictionary of their words tells. It
/// takes some tenths of a second and some tens of megabytes to load, so it is loaded only for a text in those
/// languages, or ahead of one by <see cref="Prepare"/>; a text in any other language never needs it.
/// </summary>
internal static class WordStarts
{
    private static readonly Lazy<BreakIterator> Words = new(Load);

    // The dictionary serves one text at a time, whichever thread asks.
    private static readonly Lock Reading = new();

    /// <summary>Loads the dictionary in the background, so that the first text that needs it need not wait.</summary>
    public static void Prepare()
    {
        if (!Words.IsValueCreated)
            _ = Task.Run(() => Words.Value);
    }

    /// <summary>For each of the letters, true where a word begins.</summary>
    public static bool[] Of(IReadOnlyList<Letter> letters)
    {
        var text = new StringBuilder(letters.Count);
        // The letter that each character of the text belongs to: a letter beyond the first plane takes two.
        var letterOf = new List<int>(letters.Count + 1);
        foreach (var (index, letter) in letters.Index())
        {
            var rune = Rune.IsValid(letter.CodePoint) ? new Rune(letter.CodePoint) : Rune.ReplacementChar;
            for (int i = rune.Utf16SequenceLength; i > 0; i--)
                letterOf.Add(index);
            text.Append(rune.ToString());
        }
        letterOf.Add(letters.Count);

        var starts = new bool[letters.Count + 1];
        lock (Reading)
        {
            var words = Words.Value;
            words.SetText(text.ToString());
            for (int end = words.First(); end != BreakIterator.Done; end = words.Next())
                starts[letterOf[end]] = true;
        }
        return starts;
    }

    private static BreakIterator Load()
    {
        var words = BreakIterator.GetWordInstance(CultureInfo.InvariantCulture);
        // The dictionary itself comes in with the first text of those scripts.
        words.SetText("漢字とかな");
        while (words.Next() != BreakIterator.Done) { }
        return words;
    }
}
