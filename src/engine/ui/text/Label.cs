namespace Fangfield.Engine;

/// <summary>Text that wraps and shrinks to fit its rectangle. Its colour is the text's, where no tag says otherwise.</summary>
public sealed class Label : Graphic, IMeasurable
{
    private const float SmallestShare = 0.4f;

    // In ems below the middle of a line: half the height of a capital.
    private const float BaselineDrop = 0.364f;

    // In ems below the line: how far the tails of letters such as g and p reach.
    private const float Descent = 0.24f;

    private string _text = "";
    private TextOrigin? _origin;

    // The language that the text was last made in, while it has an origin.
    private string? _madeIn;
    private TextBlock? _block;

    // The language whose faces the block's marks take.
    private string? _blockLanguage;
    private (Vector2 Room, float Scale)? _fit;

    /// <summary>
    /// A text that the translation table made, whether whole or formatted, or that <see cref="Translation.Join"/>
    /// joined from such texts, keeps following the language as a <see cref="Term"/> does; any other text stays.
    /// </summary>
    public string Text
    {
        get
        {
            if (IsStale)
                (_text, _madeIn, _block, _fit) = (Translation.Remake(_origin!), Translation.Language, null, null);
            return _text;
        }
        set
        {
            _origin = Translation.OriginOf(value);
            _madeIn = _origin is null ? null : Translation.Language;
            Change(ref _text, value);
        }
    }

    /// <summary>A translation term that the text follows through every change of language.</summary>
    public string? Term
    {
        get => _origin?.Term;
        set
        {
            if (_origin is { Arguments: null } && _origin.Term == value && !IsStale)
                return;
            (_origin, _madeIn) = (value is null ? null : new TextOrigin(value, Arguments: null), null);
            Invalidate();
        }
    }

    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = 40f;
    public FontFace Face
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Off for what players wrote.</summary>
    public bool IsRich
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>Asks for as many lines as its width needs, instead of one that shrinks.</summary>
    public bool Wraps
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the text sits in the rectangle; one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>The language whose letter forms to use, when not the current one.</summary>
    public string? Language
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Only this many letters are drawn, in the places that they have in the whole text.</summary>
    public int VisibleLetters { get; set; } = int.MaxValue;

    /// <summary>Tags do not count.</summary>
    public int LetterCount => Block.Letters.Count;

    private TextBlock Block
    {
        get
        {
            var text = Text;
            if (_block is null)
            {
                _blockLanguage = DrawnIn;
                _block = new TextBlock(
                    SharedMarks.TakeTheirFaces(RichText.Parse(text, FontSize, IsRich), _blockLanguage),
                    Face,
                    Invalidate
                );
            }
            return _block;
        }
    }

    private bool IsFadedOut
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
                if (node is UiNode { Alpha: <= 0f })
                    return true;
            return Alpha <= 0f;
        }
    }

    private bool IsStale => _origin is not null && _madeIn != Translation.Language;

    private string DrawnIn => Language ?? Translation.Language;

    public Vector2 Measure(float width)
    {
        _fit = null;
        Block.Break(Wraps ? width + 0.5f : float.PositiveInfinity);
        return new Vector2(Block.Size.X, MathF.Max(Block.Size.Y, FontSize * TextBlock.LineSpacing));
    }

    /// <summary>The middle of the line just after that many letters, in the node's units.</summary>
    public Vector2 PenAfter(int letters)
    {
        var rect = View.Rect;
        var pen = rect.At(Alignment);
        foreach (var (index, left, middle, scale) in Places(rect).Take(letters))
            pen = new Vector2(left + Block.Advance(index) * scale, middle);
        return pen;
    }

    /// <summary>
    /// Where the letters drawn stand on the screen, pictures among them: from the leftmost to the rightmost, and from the
    /// tails that hang below the lowest line to the top of the highest; empty while none is drawn, as when faded out.
    /// </summary>
    public Rect LettersOnScreen
    {
        get
        {
            if (IsFadedOut)
                return default;
            var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
            foreach (var (index, left, middle, scale) in Places(View.Rect).Take(VisibleLetters))
            {
                var letter = Block.Letters[index];
                if (letter.Sprite is null && letter.CodePoint <= ' ')
                    continue;
                float advance = Block.Advance(index) * scale;
                var (foot, head) = letter.Sprite is not null
                    ? (middle - advance / 2f, middle + advance / 2f)
                    : (middle - letter.Size * scale * (BaselineDrop + Descent), middle + letter.Size * scale / 2f);
                (min, max) = (Vector2.Min(min, new(left, foot)), Vector2.Max(max, new(left + advance, head)));
            }
            if (min.X > max.X)
                return default;
            var (a, b) = (View.ToWorld(min.ToVector3()).XY, View.ToWorld(max.ToVector3()).XY);
            return Rect.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    protected override void OnEnable()
    {
        Translation.Changed -= Retranslate;
        Translation.Changed += Retranslate;
        if (IsStale || (_block is not null && _blockLanguage != DrawnIn))
            Invalidate();
    }

    protected override void OnDisable() => Translation.Changed -= Retranslate;

    protected internal override void Paint(Painter painter, Rect rect)
    {
        foreach (var (index, left, middle, scale) in Places(rect).Take(VisibleLetters))
        {
            var letter = Block.Letters[index];
            float size = letter.Size * scale;
            float advance = Block.Advance(index) * scale;
            if (letter.Sprite is not null)
                painter.Picture(
                    letter.Sprite,
                    new Rect(left, middle - advance / 2f, advance, advance),
                    new Rect(0f, 0f, 1f, 1f),
                    Color.White.WithAlpha(Alpha)
                );
            else if (letter.CodePoint > ' ')
                painter.Glyph(
                    letter.CodePoint,
                    new Vector2(left, middle - size * BaselineDrop),
                    size,
                    letter.Color * Color.White.WithAlpha(Alpha) ?? Color,
                    Face,
                    Language,
                    letter.CjkFace
                );
        }
    }

    private IEnumerable<(int Index, float Left, float Middle, float Scale)> Places(Rect rect)
    {
        rect = View.Padding.Shrink(rect);
        if (_fit?.Room != rect.Size)
            _fit = (rect.Size, Block.Fit(rect.Size, SmallestShare));
        float scale = _fit.Value.Scale;
        float top = rect.Top - (rect.Height - Block.Size.Y * scale) * (1f - Alignment.Y);
        foreach (var line in Block.Lines)
        {
            float height = line.FontSize * TextBlock.LineSpacing * scale;
            float x = rect.X + (rect.Width - line.Width * scale) * Alignment.X;
            for (int i = line.Start; i < line.End; i++)
            {
                yield return (i, x, top - height / 2f, scale);
                x += Block.Advance(i) * scale;
            }
            top -= height;
        }
    }

    // Also after a new table has come in, in which the text may read otherwise. A text that stays is measured again
    // too, as the marks in it take the face of the language.
    private void Retranslate()
    {
        if (_origin is not null)
            _madeIn = null;
        Invalidate();
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Invalidate();
    }

    private void Invalidate()
    {
        (_block, _fit) = (null, null);
        (Node as UiNode)?.InvalidateLayout();
    }
}
