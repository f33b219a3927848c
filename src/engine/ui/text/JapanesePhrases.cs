using System.Collections.Frozen;
using System.Text;

namespace Fangfield.Engine;

/// <summary>
/// Where a line may end in a Japanese text. A phrase is a word and the hiragana that lean on it, its ending and its
/// particles: a new phrase begins where kanji, katakana or a foreign word follow hiragana, unless the dictionary knows
/// them as one word, as もう一度, or that hiragana is the one kana within a compound verb, as in 回り込む; and within
/// hiragana where its words say so. Within a phrase, a line may end between two words of two letters or more, as after
/// 募集 in 募集しよう, if it must; the dictionary's other words within a phrase, such as the one kanji of a verb before
/// its ending, are no place to end.
/// </summary>
internal sealed class JapanesePhrases
{
    // Within a run of hiragana, a new phrase begins after a particle that ends one, unless what follows leans on the
    // word before it too, as an ending or another particle does.
    private static readonly FrozenSet<string> PhraseEnds = WordsOf(
        "が を に へ で と は も や ね よ ぞ ば て じゃ から まで より ので のに けど けれど って ても でも では には とは ながら"
    );
    private static readonly FrozenSet<string> Leaning = WordsOf(
        string.Join(' ', PhraseEnds)
            + " です ます ない たい たち だけ ほど など しか こそ だろ だろう でしょう ください ました ません"
            + " ましょう しょう でした ですが だけど なのに みたい らしい しだい ている てる なかった られる させる"
            // And the pieces into which the dictionary breaks some endings.
            + " さい せん った てい てく した たら ろう れる せる ちゃ"
    );

    // The one kana between two kanji that is a particle, not a part of a compound verb.
    private const string Particles = "かにをがはのでともへや";

    // The longest of the words that lean on the one before them.
    private static readonly int LongestLeaning = Leaning.Max(word => word.Length);

    private readonly List<Letter> _letters;
    private readonly bool[] _wordStarts;
    private readonly Words _words;

    // For each letter, whether it is a kanji of a word that a polite prefix holds, as 試 in お試し.
    private readonly bool[] _isPoliteWord;

    public JapanesePhrases(List<Letter> letters, bool[] wordStarts)
    {
        (_letters, _wordStarts, _words) = (letters, wordStarts, new Words(letters, wordStarts));
        _isPoliteWord = new bool[letters.Count];
        for (int i = 1; i < letters.Count; i++)
            _isPoliteWord[i] =
                Scripts.IsKanji(letters[i].CodePoint)
                && (
                    Scripts.IsKanji(letters[i - 1].CodePoint)
                        ? _isPoliteWord[i - 1]
                        : letters[i - 1].CodePoint is 'お' or 'ご'
                );
    }

    public Gap Before(int index)
    {
        var (before, letter) = (Scripts.Of(_letters[index - 1].CodePoint), Scripts.Of(_letters[index].CodePoint));
        if (!_wordStarts[index])
            return Gap.Cut;
        if (before == Script.Hiragana)
            return letter == Script.Hiragana ? HiraganaGap(index)
                : IsWithinCompound(index) ? Gap.InPhrase
                : Gap.Phrase;
        bool longWords = _words.LengthBefore(index) >= 2 && _words.LengthFrom(index) >= 2;
        return (before, letter) switch
        {
            (_, Script.Hiragana) => _words.LengthBefore(index) >= 2 ? Gap.InPhrase : Gap.Cut,
            (Script.Kanji, Script.Kanji) or (Script.Katakana, Script.Katakana) => longWords ? Gap.InPhrase : Gap.Cut,
            _ => Gap.InPhrase,
        };
    }

    /// <summary>
    /// Whether a polite prefix keeps its word with it, as in お試し, wherever the line ends: the word is the kanji after
    /// the prefix, and the first kana of their ending.
    /// </summary>
    public bool HoldsPoliteWord(int index) =>
        _isPoliteWord[index] || (Scripts.IsHiragana(_letters[index].CodePoint) && _isPoliteWord[index - 1]);

    private bool IsWithinCompound(int index) =>
        index >= 2
        && Scripts.IsKanji(_letters[index - 2].CodePoint)
        && Scripts.IsKanji(_letters[index].CodePoint)
        && !TextBlock.IsIn(Particles, _letters[index - 1].CodePoint);

    // Within hiragana, a phrase begins after a particle that ends one, unless what follows leans on it too, and at a
    // polite prefix before its kanji.
    private Gap HiraganaGap(int index)
    {
        if (
            _letters[index].CodePoint is 'お' or 'ご'
            && index + 1 < _letters.Count
            && Scripts.IsKanji(_letters[index + 1].CodePoint)
        )
            return Gap.Phrase;
        var (before, after) = (_words.LengthBefore(index), _words.LengthFrom(index));
        // The last kana of a run leans on the word before it.
        bool isLastKana = index + 1 == _letters.Count || !Scripts.IsHiragana(_letters[index + 1].CodePoint);
        if (isLastKana || (after <= LongestLeaning && Leaning.Contains(Spelling(index, after))))
            return Gap.Cut;
        return PhraseEnds.Contains(Spelling(index - before, before)) ? Gap.Phrase
            : before >= 2 && after >= 2 ? Gap.InPhrase
            : Gap.Cut;
    }

    private string Spelling(int start, int length)
    {
        var spelling = new StringBuilder(length);
        for (int i = start; i < start + length; i++)
            spelling.Append(char.ConvertFromUtf32(_letters[i].CodePoint));
        return spelling.ToString();
    }

    private static FrozenSet<string> WordsOf(string words) => words.Split(' ').ToFrozenSet(StringComparer.Ordinal);
}
