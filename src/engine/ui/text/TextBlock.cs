namespace Fangfield.Engine;

/// <summary>A text broken into lines for a width.</summary>
internal sealed class TextBlock
{
    public const float LineSpacing = 1.24f;

    private const float SpriteAdvance = 1.2f;
    private const float ShrinkStep = 0.94f;
    private const string NeverFirstOnLine = "、。，．！？：；）」』】》ー々…,.!?%";
    private const string NeverLastOnLine = "（「『【《";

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
                    : metrics.Advance(letter.CodePoint, face)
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
        int lastBreak = 0;
        float x = 0f;
        for (int i = 0; i < Letters.Count; i++)
        {
            if (i > start && CanBreakBefore(i))
                lastBreak = i;
            x += _advances[i];
            bool overflows = x > width && i > start && Letters[i].CodePoint != ' ';
            if (!overflows && Letters[i].CodePoint != '\n')
                continue;
            keptWordsWhole &= !overflows || lastBreak > start;
            int next =
                !overflows ? i + 1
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
        int inkEnd = end;
        while (inkEnd > start && Letters[inkEnd - 1].CodePoint == ' ')
            inkEnd--;
        float width = 0f;
        float size = 0f;
        for (int i = start; i < end; i++)
        {
            width += i < inkEnd ? _advances[i] : 0f;
            size = MathF.Max(size, Letters[i].Size);
        }
        Lines.Add(new Line(start, end, width, size));
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + size * LineSpacing);
    }

    private bool CanBreakBefore(int index)
    {
        var (before, letter) = (Letters[index - 1].CodePoint, Letters[index].CodePoint);
        if (letter == ' ' || NeverFirstOnLine.Contains((char)letter) || NeverLastOnLine.Contains((char)before))
            return false;
        if (ContinuesPhrase((char)before, (char)letter))
            return false;
        return before == ' '
            || (before == '-' && index > 1 && Letters[index - 2].CodePoint != ' ')
            || HasNoSpaces(before)
            || HasNoSpaces(letter);
    }

    // A number keeps its counter, and a Japanese word stays whole, with its polite prefix and its hiragana ending.
    private bool ContinuesPhrase(char before, char letter) =>
        char.IsAsciiDigit(before)
        || (IsHiragana(letter) && char.IsLetter(before))
        || (IsKatakana(before) && IsKatakana(letter))
        || (_isJapanese && IsKanji(letter) && (IsKanji(before) || before is 'お' or 'ご'));

    private static bool IsKanji(char letter) => letter is >= '\u3400' and <= '\u9FFF';

    private static bool IsHiragana(char letter) => letter is >= 'ぁ' and <= 'ゖ';

    private static bool IsKatakana(char letter) => letter is (>= 'ァ' and <= 'ヺ') or 'ー';

    // Chinese and Japanese need no space to break at; Korean breaks at its spaces.
    private static bool HasNoSpaces(int codePoint) =>
        codePoint is (>= 0x3000 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    public readonly record struct Line(int Start, int End, float Width, float FontSize);
}
