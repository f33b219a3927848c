namespace Fangfield.Engine;

/// <summary>
/// A text broken into lines for a width. A Chinese or Japanese text, which needs no space to end a line at, has the ends
/// of all its lines chosen together (<see cref="LineEnds"/>), where its words (<see cref="JapanesePhrases"/>,
/// <see cref="ChineseWords"/>) and marks let a line end. Any other text ends each line at the last space that fits.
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

    private readonly float[] _advances;
    private readonly bool _isSetTogether;
    private readonly bool _isJapanese;
    private readonly Action? _breakAgain;

    // Before each letter: how well a line may end there. Found when the text is first broken.
    private Gap[]? _gaps;
    private LineEnds? _lineEnds;
    private readonly List<int> _ends = [];

    /// <param name="breakAgain">Called should the dictionary of words come after the text was broken without it.</param>
    public TextBlock(List<Letter> letters, FontFace face, Action? breakAgain = null)
    {
        _breakAgain = breakAgain;
        var metrics = World.Current.Find<IFontMetrics>() ?? World.Current.Get<EstimatedFontMetrics>();
        Letters = letters;
        _isSetTogether = letters.Exists(letter => Scripts.Of(letter.CodePoint) != Script.Other);
        _isJapanese = letters.Exists(letter => Scripts.Of(letter.CodePoint) is Script.Hiragana or Script.Katakana);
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

    public static bool IsIn(string marks, int codePoint) =>
        codePoint <= char.MaxValue && marks.Contains((char)codePoint);

    /// <summary>Where the ink of the letters from start to end ends: before the spaces at their end.</summary>
    public static int InkEnd(List<Letter> letters, int start, int end)
    {
        while (end > start && letters[end - 1].CodePoint == ' ')
            end--;
        return end;
    }

    // Each line takes the words that fit, and ends at the last space among them.
    private bool BreakInTurn(int start, int end, float width)
    {
        var gaps = _gaps ??= FindGaps();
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

    private bool BreakTogether(int start, int end, float width)
    {
        _ends.Clear();
        bool keptWordsWhole = true;
        // A paragraph that fits on its line is not broken at all, so it needs no dictionary.
        if (FitsOnOneLine(start, end, width))
            _ends.Add(end);
        else
        {
            _lineEnds ??= new LineEnds(Letters, _advances, _gaps ??= FindGaps());
            keptWordsWhole = _lineEnds.Choose(start, end, width, _ends);
        }
        foreach (int to in _ends)
        {
            AddLine(start, to);
            start = to;
        }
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

    // Summed from the end, as the line ends' search sums it, so that the two agree on whether it fits.
    private bool FitsOnOneLine(int start, int end, float width)
    {
        float ink = 0f;
        for (int i = InkEnd(Letters, start, end) - 1; i >= start; i--)
            ink += _advances[i];
        return ink <= width;
    }

    /// <summary>The width of the letters from start to end, less the spaces at their end.</summary>
    private float InkWidth(int start, int end)
    {
        float width = 0f;
        for (int i = start, inkEnd = InkEnd(Letters, start, end); i < inkEnd; i++)
            width += _advances[i];
        return width;
    }

    private Gap[] FindGaps()
    {
        var gaps = new Gap[Letters.Count + 1];
        var wordStarts = _isSetTogether ? World.Current.Get<WordStarts>().Of(Letters, _breakAgain) : null;
        var japanese = _isJapanese && wordStarts is not null ? new JapanesePhrases(Letters, wordStarts) : null;
        Func<int, Gap>? wordGap =
            wordStarts is null ? (_isJapanese ? ScriptGap : null)
            : japanese is not null ? japanese.Before
            : new ChineseWords(Letters, wordStarts).Before;
        for (int i = 1; i < Letters.Count; i++)
            gaps[i] = GapBefore(i, wordGap, japanese);
        japanese?.PlaceWithin(gaps);
        return gaps;
    }

    // The rules of the marks and of numbers and Latin words come first; within Chinese or Japanese letters, the
    // dictionary's words decide.
    private Gap GapBefore(int index, Func<int, Gap>? wordGap, JapanesePhrases? japanese)
    {
        var (before, letter) = (Letters[index - 1].CodePoint, Letters[index].CodePoint);
        if (letter is ' ' or '\n' || IsIn(NeverFirstOnLine, letter) || IsIn(NeverLastOnLine, before))
            return Gap.None;
        if (Units.FollowNumber(Letters, index))
            return Gap.Cut;
        if (before == ' ' || (before == '-' && index > 1 && Letters[index - 2].CodePoint != ' '))
            return Gap.Mark;
        if (!Scripts.IsChineseOrJapanese(before) && !Scripts.IsChineseOrJapanese(letter))
            return Gap.Cut;
        if (IsIn(Closing, before) || IsIn(NeverLastOnLine, letter))
            return _isJapanese && JapanesePhrases.LeansOnBracket(Letters, index) ? Gap.WithinPhrase : Gap.Mark;
        // A number keeps its counter, and the 目 after them that makes the two an ordinal, as in 2つ目, wherever the
        // line ends.
        if (IsDigit(before) || (letter == '目' && index > 1 && IsDigit(Letters[index - 2].CodePoint)))
            return Gap.Cut;
        if (japanese?.HoldsPoliteWord(index) == true)
            return Gap.Cut;
        return wordGap?.Invoke(index) ?? Gap.Phrase;
    }

    private static bool IsDigit(int codePoint) => codePoint is >= '0' and <= '9';

    // Without the dictionary, what the scripts alone tell of Japanese phrases: one begins where kanji, katakana or a
    // foreign word follow hiragana, and a katakana word stays whole.
    private Gap ScriptGap(int index) =>
        (Scripts.Of(Letters[index - 1].CodePoint), Scripts.Of(Letters[index].CodePoint)) switch
        {
            (Script.Hiragana, not Script.Hiragana) => Gap.Phrase,
            (Script.Katakana, Script.Katakana) => Gap.Cut,
            _ => Gap.InPhrase,
        };

    public readonly record struct Line(int Start, int End, float Width, float FontSize);
}
