namespace Fangfield.Engine;

/// <summary>A text broken into lines for a width.</summary>
internal sealed class TextBlock
{
    public const float LineSpacing = 1.24f;

    private const float SpriteAdvance = 1.2f;
    private const float ShrinkStep = 0.94f;
    private const string NeverFirstOnLine =
        "、。，．！？：；）」』】》〉〕］｝”’ー々ゝゞヽヾ・…‥～〜,.!?%ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ";
    private const string NeverLastOnLine = "（「『【《〈〔［｛“‘";

    // A line may end inside a phrase only where ending it before the phrase would leave it shorter than this.
    private const float FullEnough = 2f / 3f;

    private readonly float[] _advances;
    private readonly bool _isJapanese;

    public TextBlock(List<Letter> letters, FontFace face)
    {
        var metrics = World.Current.Find<IFontMetrics>() ?? World.Current.Get<EstimatedFontMetrics>();
        Letters = letters;
        _isJapanese = letters.Exists(letter => IsHiragana((char)letter.CodePoint));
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

    /// <summary>False when a word had to be cut in two.</summary>
    public bool Break(float width)
    {
        Lines.Clear();
        Size = Vector2.Zero;
        bool keptWordsWhole = true;
        int start = 0;
        // Where the line could end last: anywhere that the rules allow, and between two phrases.
        int lastBreak = 0;
        int lastPhraseEnd = 0;
        float x = 0f;
        for (int i = 0; i < Letters.Count; i++)
        {
            var gap = i > start ? GapBefore(i) : Gap.None;
            if (gap != Gap.None)
                lastBreak = i;
            if (gap == Gap.BetweenPhrases)
                lastPhraseEnd = i;
            x += _advances[i];
            bool overflows = x > width && i > start && Letters[i].CodePoint != ' ';
            if (!overflows && Letters[i].CodePoint != '\n')
                continue;
            keptWordsWhole &= !overflows || lastBreak > start;
            int next =
                !overflows ? i + 1
                : lastPhraseEnd > start && InkWidth(start, lastPhraseEnd) >= width * FullEnough ? lastPhraseEnd
                : lastBreak > start ? lastBreak
                : i;
            AddLine(start, next);
            (start, i, x) = (next, next - 1, 0f);
        }
        if (start < Letters.Count)
            AddLine(start, Letters.Count);
        return keptWordsWhole;
    }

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
        while (end > start && Letters[end - 1].CodePoint == ' ')
            end--;
        float width = 0f;
        for (int i = start; i < end; i++)
            width += _advances[i];
        return width;
    }

    private Gap GapBefore(int index)
    {
        var (before, letter) = ((char)Letters[index - 1].CodePoint, (char)Letters[index].CodePoint);
        if (letter == ' ' || NeverFirstOnLine.Contains(letter) || NeverLastOnLine.Contains(before))
            return Gap.None;
        if (before == ' ' || (before == '-' && index > 1 && Letters[index - 2].CodePoint != ' '))
            return Gap.BetweenPhrases;
        if ((!HasNoSpaces(before) && !HasNoSpaces(letter)) || StaysTogether(index))
            return Gap.None;
        return ContinuesPhrase(before, letter) ? Gap.WithinPhrase : Gap.BetweenPhrases;
    }

    // A number keeps its counter, and a Japanese polite prefix its word, as in お試し, wherever the line ends.
    private bool StaysTogether(int index)
    {
        var (before, letter) = ((char)Letters[index - 1].CodePoint, (char)Letters[index].CodePoint);
        if (char.IsAsciiDigit(before))
            return true;
        // The word is the kanji after the prefix, and the first kana of their ending.
        if (!_isJapanese || !(IsKanji(letter) || (IsHiragana(letter) && IsKanji(before))))
            return false;
        int word = index - 1;
        while (word >= 0 && IsKanji((char)Letters[word].CodePoint))
            word--;
        return word >= 0 && Letters[word].CodePoint is 'お' or 'ご';
    }

    // A Japanese phrase is its word and the hiragana after it, a word of katakana or of kanji.
    private bool ContinuesPhrase(char before, char letter) =>
        (IsHiragana(letter) && char.IsLetter(before))
        || (IsKatakana(before) && IsKatakana(letter))
        || (_isJapanese && IsKanji(before) && IsKanji(letter));

    private static bool IsKanji(char letter) => letter is >= '\u3400' and <= '\u9FFF';

    private static bool IsHiragana(char letter) => letter is >= 'ぁ' and <= 'ゖ';

    private static bool IsKatakana(char letter) => letter is (>= 'ァ' and <= 'ヺ') or 'ー';

    // Chinese and Japanese need no space to break at; Korean breaks at its spaces.
    private static bool HasNoSpaces(int codePoint) =>
        codePoint is (>= 0x3000 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    public readonly record struct Line(int Start, int End, float Width, float FontSize);

    private enum Gap
    {
        None,
        WithinPhrase,
        BetweenPhrases,
    }
}
