using System.Globalization;
using System.Text;
using ICU4N.Text;

namespace Fangfield.Engine;

/// <summary>
/// Where the words of a Chinese or Japanese text begin, which no space shows: a dictionary of their words tells. The
/// dictionary takes some tenths of a second and some tens of megabytes to load, once for the whole program, so it is
/// loaded only for a text in those languages, or ahead of one by <see cref="Prepare"/>; a text in any other language
/// never needs it. Each world reads it through a reader of its own.
/// </summary>
internal sealed class WordStarts
{
    private BreakIterator? _reader;

    /// <summary>
    /// Loads the dictionary on another thread, so that the first text that needs it need not wait. Should that fail,
    /// the first text that needs the dictionary tells why.
    /// </summary>
    public static void Prepare() =>
        _ = Tasks.Offload(_ =>
        {
            Read(NewReader(), "漢字とかな");
            return Task.CompletedTask;
        });

    /// <summary>For each of the letters, true where a word begins.</summary>
    public bool[] Of(IReadOnlyList<Letter> letters)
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
        foreach (int start in Read(_reader ??= NewReader(), text.ToString()))
            starts[letterOf[start]] = true;
        return starts;
    }

    private static BreakIterator NewReader() => BreakIterator.GetWordInstance(CultureInfo.InvariantCulture);

    private static List<int> Read(BreakIterator reader, string text)
    {
        reader.SetText(text);
        List<int> starts = [];
        for (int start = reader.First(); start != BreakIterator.Done; start = reader.Next())
            starts.Add(start);
        return starts;
    }
}
