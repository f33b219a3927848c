using System.Collections.Frozen;
using System.Text;

namespace Fangfield.Engine;

/// <summary>
/// A text broken into lines for a width. A Chinese or Japanese text, which needs no space to end a line at, has the ends
/// of all its lines chosen together, as a typesetter chooses them for a short text: words stay whole, and the lines
/// share the text so that none is left far short or holding a scrap of one or two letters. Any other text ends each line
/// at the last space that fits.
/// </summary>
internal sealed class TextBlock
{
    public const float LineSpacing = 1.24f;

    private const float SpriteAdvance = 1.2f;
    private const float ShrinkStep = 0.94f;
    private const string NeverFirstOnLine =
        "、。，．！？：；）」』】》〉〕］｝”’ー々ゝゞヽヾ・…‥～〜,.!?%ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ";
    private const string NeverLastOnLine = "（「『【《〈〔［｛“‘";

    // The marks after which a line ends best.
    private const string Closing = "、。，．！？：；）」』】》〉〕］｝”’…‥,.!?%";

    // What a typesetter minds in a Chinese or Japanese text, in one measure that the chosen ends keep least. Each line
    // costs a little, so that a text takes no more lines than it needs, and more for the room that it leaves empty, the
    // last line less so.
    private const double PerLine = 4;
    private const double Unfilled = 12;
    private const double LastUnfilled = 3;

    // A line but the last that fills less than half its width, and a line of one or two letters, are faults; cutting a
    // word is worse than any of them, and overfilling a line worse still.
    private const double FarShort = 100;
    private const double Scrap = 100;
    private const double Overfull = 1e9;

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

    // Chinese particles that lean on the word before them.
    private const string ChineseParticles = "的了着过们吗呢吧啊呀么";

    private readonly float[] _advances;
    private readonly bool _isSetTogether;
    private readonly bool _isJapanese;

    // Before each letter: how well a line may end there. Found when the text is first broken.
    private Gap[]? _gaps;

    public TextBlock(List<Letter> letters, FontFace face)
    {
        var metrics = World.Current.Find<IFontMetrics>() ?? World.Current.Get<EstimatedFontMetrics>();
        Letters = letters;
        _isSetTogether = letters.Exists(letter => ScriptOf(letter.CodePoint) != Script.Other);
        _isJapanese = letters.Exists(letter => ScriptOf(letter.CodePoint) is Script.Hiragana or Script.Katakana);
        _advances =
        [
            .. letters.Select(letter =>
                letter.Size
                * (
                    letter.Sprite is not null ? SpriteAdvance
                    : letter.CodePoint == '\n' ? 0f
                    : metrics.Advance(letter.CodePoint, face, letter.CjkFace)
                )
            ),
        ];
    }

    public List<Letter> Letters { get; }
    public List<Line> Lines { get; } = [];

    /// <summary>Before shrinking.</summary>
    public Vector2 Size { get; private set; }

    public float Advance(int letter) => _advances[letter];

    /// <summary>Breaks the text for the largest scale at which it fits, and returns that scale.</summary>
    public float Fit(Vector2 room, float smallestScale)
    {
        for (float scale = 1f; scale > smallestScale; scale *= ShrinkStep)
        {
            bool keptWordsWhole = Break(room.X / scale + 0.5f);
            // A single line may stand taller than its room, as the space above and below it is empty.
            float height = Lines.Count == 1 ? Size.Y / LineSpacing : Size.Y;
            if (keptWordsWhole && height * scale <= room.Y + 0.5f)
                return scale;
        }
        Break(room.X / smallestScale);
        return smallestScale;
    }

    /// <summary>False when a word had to be cut in two, as it was longer than a line.</summary>
    public bool Break(float width)
    {
        Lines.Clear();
        Size = Vector2.Zero;
        _gaps ??= FindGaps();
        bool keptWordsWhole = true;
        // Each paragraph ends after its line break, if it has one.
        for (int start = 0; start < Letters.Count; )
        {
            int end = Letters.FindIndex(start, letter => letter.CodePoint == '\n') + 1;
            if (end == 0)
                end = Letters.Count;
            keptWordsWhole &= _isSetTogether ? BreakTogether(start, end, width) : BreakInTurn(start, end, width);
            start = end;
        }
        return keptWordsWhole;
    }

    // Each line takes the words that fit, and ends at the last space among them.
    private bool BreakInTurn(int start, int end, float width)
    {
        var gaps = _gaps!;
        bool keptWordsWhole = true;
        int lastBreak = start;
        float x = 0f;
        for (int i = start; i < end; i++)
        {
            if (i > start && gaps[i] > Gap.Cut)
                lastBreak = i;
            x += _advances[i];
            if (x <= width || i == start || Letters[i].CodePoint == ' ')
                continue;
            keptWordsWhole &= lastBreak > start;
            int next = lastBreak > start ? lastBreak : i;
            AddLine(start, next);
            (start, i, x) = (next, next - 1, 0f);
        }
        AddLine(start, end);
        return keptWordsWhole;
    }

    // Of all the ways to end the lines where the rules let them end, the one that costs least. The text is short, so
    // the least cost of the lines before each place where a line may end is kept, from the first such place to the last.
    private bool BreakTogether(int start, int end, float width)
    {
        var gaps = _gaps!;
        int count = end - start;
        var least = new double[count + 1];
        var lineStart = new int[count + 1];
        for (int j = 1; j <= count; j++)
        {
            least[j] = double.PositiveInfinity;
            int lineEnd = start + j;
            if (j < count && gaps[lineEnd] == Gap.None)
                continue;
            int inkEnd = InkEnd(start, lineEnd);
            float ink = 0f;
            for (int i = j - 1; i >= 0; i--)
            {
                if (start + i < inkEnd)
                    ink += _advances[start + i];
                if (double.IsPositiveInfinity(least[i]))
                    continue;
                // A letter wider than the line has nowhere else to go.
                bool overfull = ink > width && j - i > 1;
                if (overfull && !double.IsPositiveInfinity(least[j]))
                    break;
                double cost =
                    least[i]
                    + LineCost(start, start + i, lineEnd, end, ink, width)
                    + (j < count ? CostOf(gaps[lineEnd]) : 0)
                    + (overfull ? Overfull : 0);
                if (cost < least[j])
                    (least[j], lineStart[j]) = (cost, i);
                if (overfull)
                    break;
            }
        }

        var ends = new Stack<int>();
        for (int j = count; j > 0; j = lineStart[j])
            ends.Push(start + j);
        int from = start;
        foreach (int to in ends)
        {
            AddLine(from, to);
            from = to;
        }
        // Whatever else the lines cost, it is far less than a cut.
        return least[count] < CostOf(Gap.Cut);
    }

    private double LineCost(int paragraphStart, int start, int end, int paragraphEnd, float ink, float width)
    {
        double cost = PerLine;
        double empty = ink >= width ? 0 : 1 - ink / width;
        bool isLast = end == paragraphEnd;
        if (!isLast)
            cost += Unfilled * empty * empty + (ink * 2f < width - 1f ? FarShort : 0);
        else if (start > paragraphStart)
            cost += LastUnfilled * empty * empty;
        bool isWholeParagraph = start == paragraphStart && isLast;
        int letters = 0;
        for (int i = start; i < end && letters <= 2; i++)
            letters += Letters[i].CodePoint is ' ' or '\n' || (isLast && !IsLetter(Letters[i])) ? 0 : 1;
        return cost + (letters <= 2 && !isWholeParagraph ? Scrap : 0);
    }

    // The last line's marks are no letters: 「宝石。」 left at the end is a scrap of two, as 「们。」 is one of one.
    private static bool IsLetter(Letter letter) =>
        letter.Sprite is not null || (Rune.TryCreate(letter.CodePoint, out Rune rune) && Rune.IsLetterOrDigit(rune));

    private static double CostOf(Gap gap) =>
        gap switch
        {
            Gap.Mark => 0,
            Gap.Phrase => 2,
            Gap.Word => 8,
            Gap.InPhrase => 20,
            _ => 1e6,
        };

    private void AddLine(int start, int end)
    {
        float width = InkWidth(start, end);
        float size = 0f;
        for (int i = start; i < end; i++)
            size = MathF.Max(size, Letters[i].Size);
        Lines.Add(new Line(start, end, width, size));
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + size * LineSpacing);
    }

    /// <summary>The width of the letters from start to end, less the spaces at their end.</summary>
    private float InkWidth(int start, int end)
    {
        float width = 0f;
        for (int i = start, inkEnd = InkEnd(start, end); i < inkEnd; i++)
            width += _advances[i];
        return width;
    }

    private int InkEnd(int start, int end)
    {
        while (end > start && Letters[end - 1].CodePoint == ' ')
            end--;
        return end;
    }

    private Gap[] FindGaps()
    {
        var gaps = new Gap[Letters.Count + 1];
        var wordStarts = _isSetTogether ? World.Current.Get<WordStarts>().Of(Letters) : null;
        for (int i = 1; i < Letters.Count; i++)
            gaps[i] = GapBefore(i, wordStarts);
        return gaps;
    }

    private Gap GapBefore(int index, bool[]? wordStarts)
    {
        var (before, letter) = (Letters[index - 1].CodePoint, Letters[index].CodePoint);
        if (letter is ' ' or '\n' || IsIn(NeverFirstOnLine, letter) || IsIn(NeverLastOnLine, before))
            return Gap.None;
        if (before == ' ' || (before == '-' && index > 1 && Letters[index - 2].CodePoint != ' '))
            return Gap.Mark;
        if (!HasNoSpaces(before) && !HasNoSpaces(letter))
            return Gap.Cut;
        if (IsIn(Closing, before) || IsIn(NeverLastOnLine, letter))
            return Gap.Mark;
        if (StaysTogether(index))
            return Gap.Cut;
        if (wordStarts is null)
            return Gap.Phrase;
        return _isJapanese ? JapaneseGap(index, wordStarts) : ChineseGap(index, wordStarts);
    }

    // Chinese ends a line between any two words, but less gladly before a particle that leans on the word before it,
    // as 的 and 了 do, and between two words of a letter each, which may as well be one word that the dictionary does
    // not know. A verb said twice about 一, as 晃一晃, is one word.
    private Gap ChineseGap(int index, bool[] wordStarts)
    {
        if (!wordStarts[index] || IsSaidTwice(index) || IsSaidTwice(index - 1))
            return Gap.Cut;
        var (before, after) = (WordLengthBefore(index, wordStarts), WordLengthFrom(index, wordStarts));
        return after == 1 && IsIn(ChineseParticles, Letters[index].CodePoint) ? Gap.InPhrase
            : before == 1 && after == 1 ? Gap.Word
            : Gap.Phrase;
    }

    // Whether the letter is the 一 between a verb and the same verb again.
    private bool IsSaidTwice(int index) =>
        index > 0
        && index + 1 < Letters.Count
        && Letters[index].CodePoint == '一'
        && Letters[index - 1].CodePoint == Letters[index + 1].CodePoint;

    // A Japanese phrase is a word and the hiragana that lean on it, its ending and its particles: a new phrase begins
    // where kanji, katakana or a foreign word follow hiragana, unless the dictionary knows them as one word, as もう一度,
    // or that hiragana is the one kana within a compound verb, as in 回り込む; and within hiragana where its words say
    // so. Within a phrase, a line may end between two words of two letters or more, as after 募集 in 募集しよう, if it
    // must; the dictionary's other words within a phrase, such as the one kanji of a verb before its ending, are no
    // place to end.
    private Gap JapaneseGap(int index, bool[] wordStarts)
    {
        var (before, letter) = (ScriptOf(Letters[index - 1].CodePoint), ScriptOf(Letters[index].CodePoint));
        if (!wordStarts[index])
            return Gap.Cut;
        if (before == Script.Hiragana)
            return letter == Script.Hiragana ? HiraganaGap(index, wordStarts)
                : IsWithinCompound(index) ? Gap.InPhrase
                : Gap.Phrase;
        bool longWords = WordLengthBefore(index, wordStarts) >= 2 && WordLengthFrom(index, wordStarts) >= 2;
        return (before, letter) switch
        {
            (_, Script.Hiragana) => WordLengthBefore(index, wordStarts) >= 2 ? Gap.InPhrase : Gap.Cut,
            (Script.Kanji, Script.Kanji) or (Script.Katakana, Script.Katakana) => longWords ? Gap.InPhrase : Gap.Cut,
            _ => Gap.InPhrase,
        };
    }

    private bool IsWithinCompound(int index) =>
        index >= 2
        && IsKanji(Letters[index - 2].CodePoint)
        && IsKanji(Letters[index].CodePoint)
        && !IsIn(Particles, Letters[index - 1].CodePoint);

    // Within hiragana, a phrase begins after a particle that ends one, unless what follows leans on it too, and at a
    // polite prefix before its kanji.
    private Gap HiraganaGap(int index, bool[] wordStarts)
    {
        if (
            Letters[index].CodePoint is 'お' or 'ご'
            && index + 1 < Letters.Count
            && IsKanji(Letters[index + 1].CodePoint)
        )
            return Gap.Phrase;
        var (before, after) = (WordLengthBefore(index, wordStarts), WordLengthFrom(index, wordStarts));
        int rest = Letters.Skip(index).TakeWhile(letter => IsHiragana(letter.CodePoint)).Count();
        if (rest < 2 || Leaning.Contains(Spelling(index, after)))
            return Gap.Cut;
        return PhraseEnds.Contains(Spelling(index - before, before)) ? Gap.Phrase
            : before >= 2 && after >= 2 ? Gap.InPhrase
            : Gap.Cut;
    }

    private string Spelling(int start, int length) =>
        string.Concat(Letters.Skip(start).Take(length).Select(letter => char.ConvertFromUtf32(letter.CodePoint)));

    private static FrozenSet<string> WordsOf(string words) => words.Split(' ').ToFrozenSet(StringComparer.Ordinal);

    private static int WordLengthBefore(int index, bool[] wordStarts)
    {
        int start = index - 1;
        while (start > 0 && !wordStarts[start])
            start--;
        return index - start;
    }

    private static int WordLengthFrom(int index, bool[] wordStarts)
    {
        int end = index + 1;
        while (!wordStarts[end])
            end++;
        return end - index;
    }

    // A number keeps its counter, and a Japanese polite prefix its word, as in お試し, wherever the line ends.
    private bool StaysTogether(int index)
    {
        var (before, letter) = (Letters[index - 1].CodePoint, Letters[index].CodePoint);
        if (before is >= '0' and <= '9')
            return true;
        // The word is the kanji after the prefix, and the first kana of their ending.
        if (!_isJapanese || !(IsKanji(letter) || (IsHiragana(letter) && IsKanji(before))))
            return false;
        int word = index - 1;
        while (word >= 0 && IsKanji(Letters[word].CodePoint))
            word--;
        return word >= 0 && Letters[word].CodePoint is 'お' or 'ご';
    }

    private static bool IsIn(string marks, int codePoint) =>
        codePoint <= char.MaxValue && marks.Contains((char)codePoint);

    private static Script ScriptOf(int codePoint) =>
        IsHiragana(codePoint) ? Script.Hiragana
        : IsKatakana(codePoint) ? Script.Katakana
        : IsKanji(codePoint) ? Script.Kanji
        : Script.Other;

    private static bool IsKanji(int letter) => letter is (>= 0x3400 and <= 0x9FFF) or '々';

    private static bool IsHiragana(int letter) => letter is >= 'ぁ' and <= 'ゖ';

    private static bool IsKatakana(int letter) => letter is (>= 'ァ' and <= 'ヺ') or 'ー';

    // Chinese and Japanese need no spaces to break at; Korean breaks at its spaces.
    private static bool HasNoSpaces(int codePoint) =>
        codePoint is (>= 0x3000 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    public readonly record struct Line(int Start, int End, float Width, float FontSize);

    // How well a line may end before a letter, from not at all to best.
    private enum Gap
    {
        None,

        // Within a word: only when the word alone is longer than a line.
        Cut,

        // Between two words of one phrase.
        InPhrase,

        // Between two words that may be two phrases.
        Word,
        Phrase,

        // After a space or a mark that ends a clause, or before an opening one.
        Mark,
    }

    private enum Script
    {
        Other,
        Hiragana,
        Katakana,
        Kanji,
    }
}
