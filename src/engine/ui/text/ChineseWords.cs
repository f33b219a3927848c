namespace Fangfield.Engine;

/// <summary>
/// Where a line may end in a Chinese text: between any two words, but less gladly before a particle that leans on the
/// word before it, as 的 and 了 do, and between two words of a letter each, which may as well be one word that the
/// dictionary does not know. A verb said twice about 一, as 晃一晃, is one word, and so is each word of the game's own
/// (<see cref="ChineseLexicon"/>).
/// </summary>
internal sealed class ChineseWords(List<Letter> letters, bool[] dictionaryStarts)
{
    // Particles that lean on the word before them.
    private const string Particles = "的了着过们吗呢吧啊呀么";

    private readonly bool[] _starts = ChineseLexicon.Correct(letters, dictionaryStarts);

    private Words Words => new(letters, _starts);

    public Gap Before(int index)
    {
        if (!_starts[index] || IsSaidTwice(index) || IsSaidTwice(index - 1))
            return Gap.Cut;
        var (before, after) = (Words.LengthBefore(index), Words.LengthFrom(index));
        return after == 1 && TextBlock.IsIn(Particles, letters[index].CodePoint) ? Gap.InPhrase
            : before == 1 && after == 1 ? Gap.Word
            : Gap.Phrase;
    }

    // Whether the letter is the 一 between a verb and the same verb again.
    private bool IsSaidTwice(int index) =>
        index > 0
        && index + 1 < letters.Count
        && letters[index].CodePoint == '一'
        && letters[index - 1].CodePoint == letters[index + 1].CodePoint;
}
