using System.Collections.Frozen;
using System.Text;

namespace Fangfield.Engine;

/// <summary>
/// Where a line may end in a Japanese text. A phrase is a word and the hiragana that lean on it, its ending and its
/// particles: a new phrase begins where kanji, katakana or a foreign word follow hiragana, unless the dictionary knows
/// them as one word, as もう一度, or that hiragana is the one kana within a compound verb, as in 回り込む; and within
/// hiragana where its words say so. Within a phrase, a line may end only where the phrase alone is longer than its line
/// (<see cref="PlaceWithin"/>), so that a text keeps its size rather than cut it; the dictionary's other words within a
/// phrase, such as the one kanji of a verb before its ending, are no place to end. The dictionary's words are read as
/// the game knows its own (<see cref="JapaneseLexicon"/>).
/// </summary>
internal sealed class JapanesePhrases
{
    // The kana that begin no word, only the rest of one: the kana of a particle before them is a verb's, as や in
    // やれば and が in 上がらせる.
    private const string BeginNoWord = "らりるれろ";

    // Within a run of hiragana, a new phrase begins after a particle that ends one, unless what follows leans on the
    // word before it too, as an ending or another particle does.
    private static readonly FrozenSet<string> PhraseEnds = WordsOf(
        "が を に へ で と は も や ね よ ぞ ば て じゃ から まで より ので のに けど けれど って ても でも では には とは ながら"
    );
    private static readonly FrozenSet<string> Leaning = WordsOf(
        string.Join(' ', PhraseEnds)
            + " です ます ない たい たち だけ ほど など しか こそ だろ だろう でしょう ください ました ません"
            + " ましょう しょう よう でした ですが だけど なのに みたい らしい しだい ている てる なかった られる させる"
            // And the pieces into which the dictionary breaks some endings.
            + " さい せん った てい てく した たら ろう れる せる ちゃ かった る"
            // And the verbs that help the one before them, as in 這い出してくる and 連れていける.
            + " くる くれ いく いける"
    );

    // Words of the game's own that the dictionary splits, as 手に入れる, which the particle within it would end.
    private static readonly string[] KnownWords = ["手に入れ", "手に入る", "手に入り"];

    // Words that begin with the kana of a particle but are words of their own, as よかった after いて and もらう.
    private static readonly string[] OwnWords = ["よかっ", "よく", "よい", "よけれ", "もら"];

    // Verbs that help the verb before them and lean on its て, as もらう in 召喚してもらえます and やる in 出してやろう,
    // which the dictionary knows only as their kana one by one.
    private static readonly string[] HelperVerbs = ["もら", "あげ", "しま", "やる", "やろ", "やれ"];

    // The one kana between two kanji that is a particle, not a part of a compound verb; or that ends a verb before the
    // word it tells of, as る in 手に入る神秘の石, where a compound verb's first verb ends in another kana (回り込む).
    private const string EndsOfWords = "かにをがはのでともへやうくぐすつぬぶむる";

    // The endings before which a phrase longer than its line ends best: those that lean on the word before, the polite
    // verbs that the dictionary takes whole with the word before them, and the forms of する and できる that make a verb
    // of a noun, as in 確認|しましょう and ログイン|しました, which end it better than any ending within them.
    private static readonly FrozenSet<string> Endings = WordsOf(
        string.Join(' ', Leaning)
            + " ございます ございました"
            + " する します しました しましょう しません しますか しない しよう して してください しています していません"
            + " される されます されました されません させる させます できる できます できません できない"
    );

    // The longest of the words that lean on the one before them, and of the endings.
    private static readonly int LongestLeaning = Leaning.Max(word => word.Length);
    private static readonly int LongestEnding = Endings.Max(word => word.Length);

    private readonly List<Letter> _letters;
    private readonly bool[] _wordStarts;
    private readonly Words _words;

    // For each letter, whether it is a kanji of a word that a polite prefix holds, as 試 in お試し.
    private readonly bool[] _isPoliteWord;

    public JapanesePhrases(List<Letter> letters, bool[] dictionaryStarts)
    {
        _letters = letters;
        _wordStarts = JapaneseLexicon.Correct(letters, dictionaryStarts);
        _words = new Words(letters, _wordStarts);
        _isPoliteWord = new bool[_letters.Count];
        for (int i = 1; i < _letters.Count; i++)
            _isPoliteWord[i] =
                Scripts.IsKanji(_letters[i].CodePoint)
                && (
                    Scripts.IsKanji(_letters[i - 1].CodePoint)
                        ? _isPoliteWord[i - 1]
                        : _letters[i - 1].CodePoint is 'お' or 'ご'
                );
    }

    /// <summary>
    /// Within a phrase a line ends only where the phrase alone is longer than its line: between two of its words, and
    /// best before the longest ending that it ends in, as in 見つかりません|でした and ありがとう|ございます, even where the
    /// dictionary knows no word there; without such an ending, between its words nearest its middle. Never within a
    /// katakana word, after a number or within a word that the game knows. A run of one letter said again and again, as
    /// ｗｗｗ, may end a line anywhere.
    /// </summary>
    public void PlaceWithin(Gap[] gaps)
    {
        for (int start = 0, end = 1; end <= _letters.Count; end++)
        {
            if (end < _letters.Count && gaps[end] < Gap.InPhrase)
            {
                if (gaps[end] == Gap.Cut && (IsWithinRun(end) || BeginsEnding(end)))
                    gaps[end] = Gap.WithinPhrase;
                continue;
            }
            int best = BestWithin(gaps, start, end);
            if (best > 0)
                gaps[best] = Gap.BestWithinPhrase;
            start = end;
        }
    }

    // How much better a place among kana is where a whole word of the dictionary ends before it, as 多く|もらえます,
    // than among kana that it knows only one by one, as もら|えます.
    private const double WholeWordBefore = 10;

    private int BestWithin(Gap[] gaps, int start, int end)
    {
        // The marks at the phrase's end, as its 。, stay with its last word.
        int inkEnd = end;
        while (inkEnd > start && Scripts.Of(_letters[inkEnd - 1].CodePoint) == Script.Other)
            inkEnd--;
        int best = -1;
        double bestScore = double.NegativeInfinity;
        for (int i = start + 2; i <= inkEnd - 2; i++)
        {
            bool isPlace = gaps[i] == Gap.WithinPhrase || (gaps[i] == Gap.Cut && MayEndWithin(i));
            // Where the dictionary knows a phrase only as its kana one by one, as 並|ん|で|く|れ, any two of them will
            // do, best after a particle or the て of a verb, as in 並んで|くれたまえ; but not before a kana that leans
            // on the word before it alone, as る in 立ってる, nor within a word of its own, as もらう.
            bool isKana =
                gaps[i] == Gap.Cut
                && IsBetweenKana(i)
                && _letters[i - 1].CodePoint != 'っ'
                && !(LongestFrom(i, Leaning, LongestLeaning) == 1 && !PhraseEnds.Contains(Spelling(i, 1)))
                && !BeginsWordOfItsOwn(i - 1);
            if (!isPlace && !isKana)
                continue;
            double score = -Math.Abs(i - (start + inkEnd) / 2.0);
            if (!isPlace)
                score +=
                    PhraseEnds.Contains(Spelling(i - 1, 1)) && !BeginsWordOfItsOwn(i - 1) && !IsVerbsKana(i - 1, 1)
                        ? -250
                        : -300 + (_words.LengthBefore(i) >= 2 ? WholeWordBefore : 0);
            if (
                inkEnd - i <= LongestEnding
                && Endings.Contains(Spelling(i, inkEnd - i))
                && (_words.LengthBefore(i) >= 2 || EndsLeaning(i))
            )
                score += 1000 + inkEnd - i;
            else if (gaps[i] == Gap.WithinPhrase)
                score += 100;
            // A line that would begin with a particle after a noun, as を after 対戦相手, is the last resort.
            if (!Scripts.IsHiragana(_letters[i - 1].CodePoint) && LongestFrom(i, Leaning, LongestLeaning) > 0)
                score -= 200;
            if (score > bestScore)
                (best, bestScore) = (i, score);
        }
        return best;
    }

    // Within a run of three or more of one letter that is no digit.
    private bool IsWithinRun(int index)
    {
        int letter = _letters[index].CodePoint;
        if (letter != _letters[index - 1].CodePoint || char.IsAsciiDigit((char)letter) || letter is >= '０' and <= '９')
            return false;
        return (index >= 2 && _letters[index - 2].CodePoint == letter)
            || (index + 1 < _letters.Count && _letters[index + 1].CodePoint == letter);
    }

    // An ending or a particle of two letters or more after a word of two letters or more, as でした after ません.
    private bool BeginsEnding(int index) =>
        IsBetweenWordsOfKana(index) && LongestFrom(index, Leaning, LongestLeaning) >= 2;

    // Two words of hiragana are a place within their phrase, as ません and でした are, but not a word of one kana that
    // leans on the word before it, as る in 知ってる.
    private bool MayEndWithin(int index) =>
        IsBetweenWordsOfKana(index)
        && (_words.LengthFrom(index) >= 2 || LongestFrom(index, Endings, LongestEnding) >= 2);

    private bool IsBetweenWordsOfKana(int index) =>
        IsBetweenKana(index) && (_words.LengthBefore(index) >= 2 || EndsLeaning(index));

    private bool IsBetweenKana(int index) =>
        _wordStarts[index]
        && Scripts.IsHiragana(_letters[index].CodePoint)
        && Scripts.IsHiragana(_letters[index - 1].CodePoint)
        && !IsWithinKnownWord(index);

    // Whether the kana before the index end a word that leans on the one before it, as かった does.
    private bool EndsLeaning(int index)
    {
        for (int length = 2; length <= LongestLeaning && length <= index; length++)
            if (_wordStarts[index - length] && Leaning.Contains(Spelling(index - length, length)))
                return true;
        return false;
    }

    // The length of the longest of the words that the kana from the index spell up to the start of a word, or 0: the
    // dictionary may know such a word whole, or only its kana one by one, as か|っ|た.
    private int LongestFrom(int index, FrozenSet<string> words, int longest)
    {
        int found = 0;
        for (int length = 1; length <= longest && index + length <= _letters.Count; length++)
            if (_wordStarts[index + length] && words.Contains(Spelling(index, length)))
                found = length;
        return found;
    }

    public Gap Before(int index)
    {
        var gap = PhraseGap(index);
        return gap > Gap.Cut && IsWithinKnownWord(index) ? Gap.Cut : gap;
    }

    /// <summary>Whether a particle follows a closing bracket, and leans on what it closes, as in データ（58 MB）が.</summary>
    public static bool LeansOnBracket(List<Letter> letters, int index) =>
        TextBlock.IsIn("）」』】〕］｝", letters[index - 1].CodePoint) && Scripts.IsHiragana(letters[index].CodePoint);

    private bool BeginsWordOfItsOwn(int index) => BeginsOneOf(OwnWords, index);

    // Whether the kana from the index spell a particle but are a verb's, as a kana that begins no word follows them.
    private bool IsVerbsKana(int index, int length) =>
        index + length < _letters.Count
        && TextBlock.IsIn(BeginNoWord, _letters[index + length].CodePoint)
        && PhraseEnds.Contains(Spelling(index, length));

    private bool BeginsOneOf(string[] words, int index) =>
        Array.Exists(words, word => index + word.Length <= _letters.Count && IsSpelled(index, word));

    // Whether the letters from the index spell the word, which is of the first plane.
    private bool IsSpelled(int start, string word)
    {
        for (int i = 0; i < word.Length; i++)
            if (_letters[start + i].CodePoint != word[i])
                return false;
        return true;
    }

    private bool IsWithinKnownWord(int index)
    {
        foreach (string word in KnownWords)
            for (int start = Math.Max(0, index - word.Length + 1); start < index; start++)
                if (start + word.Length <= _letters.Count && IsSpelled(start, word))
                    return true;
        return false;
    }

    private Gap PhraseGap(int index)
    {
        var (before, letter) = (Scripts.Of(_letters[index - 1].CodePoint), Scripts.Of(_letters[index].CodePoint));
        if (!_wordStarts[index])
            return Gap.Cut;
        if (before == Script.Hiragana)
            return letter == Script.Hiragana ? HiraganaGap(index)
                : IsWithinCompound(index) ? Gap.WithinPhrase
                : Gap.Phrase;
        bool longWords = _words.LengthBefore(index) >= 2 && _words.LengthFrom(index) >= 2;
        return (before, letter) switch
        {
            (_, Script.Hiragana) => _words.LengthBefore(index) >= 2 ? Gap.WithinPhrase : Gap.Cut,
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
        && !TextBlock.IsIn(EndsOfWords, _letters[index - 1].CodePoint);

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
        // Before a verb that helps the one before it, a line ends only where their phrase is longer than it.
        if (_letters[index - 1].CodePoint is 'て' or 'で' && BeginsOneOf(HelperVerbs, index))
            return Gap.WithinPhrase;
        var (before, after) = (_words.LengthBefore(index), _words.LengthFrom(index));
        // The last kana of a run leans on the word before it.
        bool isLastKana = index + 1 == _letters.Count || !Scripts.IsHiragana(_letters[index + 1].CodePoint);
        bool leans = after <= LongestLeaning && Leaning.Contains(Spelling(index, after)) && !IsVerbsKana(index, after);
        if (isLastKana || (leans && !BeginsWordOfItsOwn(index)))
            return Gap.Cut;
        bool endsPhrase =
            PhraseEnds.Contains(Spelling(index - before, before))
            && !BeginsWordOfItsOwn(index - before)
            && !IsVerbsKana(index - before, before);
        return endsPhrase ? Gap.Phrase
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
