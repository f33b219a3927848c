namespace Fangfield.Game;

/// <summary>
/// Where the speaker and the bubble of a dialog may stand: at the foot of the screen, at its top, halfway up, or in a
/// space between what they keep clear of; the speaker full-sized or smaller, on his usual side or across; the bubble
/// across the screen, or narrower.
/// </summary>
/// <param name="Bottom">The height of the bubble's foot above the foot of the screen.</param>
/// <param name="IsAcross">The speaker on the other side from his usual one.</param>
/// <param name="IsBeside">The speaker stands at the bubble's side, his feet at its foot, and the bubble gives way.</param>
/// <param name="IsNarrow">
/// A narrower bubble stands in the middle of the screen, a smaller speaker over its corner, both clear of what stands
/// down the screen's sides.
/// </param>
public readonly record struct DialogLayout(
    float Bottom,
    bool IsAcross,
    bool IsSmall,
    bool IsBeside = false,
    bool IsNarrow = false
)
{
    public const float BubbleWidth = 1010f;
    public const float BubbleHeight = 300f;
    public const float BubbleBottom = 70f;

    /// <summary>The top of the bubble where it usually stands, at the foot of the screen.</summary>
    public const float FootTop = BubbleBottom + BubbleHeight;

    private const float AllySize = 520f;

    /// <summary>How far the ally rises and sinks as he breathes.</summary>
    public const float AllyBob = 6f;

    public const float EnemyTilt = 3f;

    /// <summary>The narrower bubble leaves room at either side for a column of buttons and their captions.</summary>
    public const float NarrowWidth = 700f;
    private static readonly Vector2 EnemySize = new(492f, 252f);

    /// <summary>
    /// How much of the ally, at full size, stands behind the bubble: his shoulders and what is below them. A smaller
    /// ally stands as far behind it for his size, so that the bubble never hides his face.
    /// </summary>
    private const float AllyBehindBubble = 170f;
    private const float AllyRise = BubbleHeight - AllyBehindBubble;
    private const float EnemyRise = BubbleHeight - 10f;
    private const float EnemySide = 60f;
    private const float SmallSpeaker = 0.6f;

    /// <summary>Raised this high, the ally's head stays as far from the top as the bubble is from the bottom.</summary>
    private const float HighBottom = Screen.Height - BubbleBottom - AllyRise - AllySize;

    /// <summary>Halfway up, the whole of the dialog stands in the middle of the screen.</summary>
    private const float MiddleBottom = (Screen.Height - AllyRise - AllySize) / 2f;

    /// <summary>The dialog keeps as far from the top of the screen as from its foot.</summary>
    private const float HighestTop = Screen.Height - BubbleBottom;

    /// <summary>Room at the side of a bubble that gives way, for the larger of the two speakers made small.</summary>
    private static readonly float BesideRoom = Math.Max(AllySize, EnemySide + EnemySize.X) * SmallSpeaker;

    private static readonly float Margin = (Screen.Width - BubbleWidth) / 2f;

    /// <summary>
    /// At the foot of the screen, at its top, and halfway up, in the order in which they are tried. The middle comes
    /// last: it hides the board, or the heart of a panel, and stands there only when the foot and the top of the screen
    /// are both wanted.
    /// </summary>
    private static readonly DialogLayout[] Fixed =
    [
        .. from bottom in (float[])[BubbleBottom, HighBottom, MiddleBottom] from layout in Shapes(bottom) select layout,
    ];

    /// <summary>Where the dialog usually stands.</summary>
    public static DialogLayout Usual => Fixed[0];

    public bool IsAtFoot => Bottom <= BubbleBottom;

    private float Scale => IsSmall ? SmallSpeaker : 1f;

    public Rect Bubble =>
        IsBeside ? new(IsAcross ? Margin : BesideRoom, Bottom, Screen.Width - Margin - BesideRoom, BubbleHeight)
        : IsNarrow ? new((Screen.Width - NarrowWidth) / 2f, Bottom, NarrowWidth, BubbleHeight)
        : new(Margin, Bottom, BubbleWidth, BubbleHeight);

    public Rect Ally
    {
        get
        {
            float size = AllySize * Scale;
            float left =
                IsNarrow ? (IsAcross ? Bubble.Right - size : Bubble.X)
                : IsAcross ? Screen.Width - size
                : 0f;
            return new(
                left,
                IsBeside ? Bottom + AllyBob : Bottom + BubbleHeight - AllyBehindBubble * Scale,
                size,
                size
            );
        }
    }

    /// <summary>The enemy's usual side is the right, but beside a bubble he stands where the ally would.</summary>
    public bool IsEnemyLeft => IsAcross != IsBeside;

    public Rect Enemy
    {
        get
        {
            var size = EnemySize * Scale;
            var (left, right) = IsNarrow ? (Bubble.X, Bubble.Right) : (EnemySide, Screen.Width - EnemySide);
            return new(
                IsEnemyLeft ? left : right - size.X,
                IsBeside ? Bottom + (BubbleHeight - size.Y) / 2f : Bottom + EnemyRise,
                size.X,
                size.Y
            );
        }
    }

    /// <summary>
    /// The fixed places, then the dialog in the middle of each space up the screen that is tall enough to hold it, or
    /// else its bubble in the middle of a space that holds the bubble, the speaker at its side rising over what stands
    /// beside the space: the spaces between each of the lists of what it keeps clear of, in their order. Last, where
    /// its lines fit a narrower bubble, the narrow dialog in the spaces that what stands beside it leaves.
    /// </summary>
    public static IEnumerable<DialogLayout> Places(
        bool isEnemy,
        bool mayBeNarrow,
        params IReadOnlyList<IEnumerable<Rect>> keptClearOf
    ) =>
        Fixed
            .Concat(Between(isEnemy, Shapes(0f), keptClearOf))
            .Concat(
                mayBeNarrow
                    ? Between(
                        isEnemy,
                        from isAcross in (bool[])[false, true]
                        select new DialogLayout(0f, isAcross, IsSmall: true, IsNarrow: true),
                        keptClearOf
                    )
                    : []
            );

    private static IEnumerable<DialogLayout> Between(
        bool isEnemy,
        IEnumerable<DialogLayout> shapes,
        IReadOnlyList<IEnumerable<Rect>> keptClearOf
    ) =>
        from kept in keptClearOf
        let reach = shapes.Select(shape => shape.Covers(isEnemy).Bounds).ToArray()
        let left = reach.Min(bounds => bounds.X)
        let right = reach.Max(bounds => bounds.Right)
        from gap in Placement.Spans(kept.Where(rect => rect.X < right && rect.Right > left), BubbleBottom, HighestTop)
        from each in shapes
        let whole = each.Height(isEnemy)
        let held = gap.Top - gap.Bottom >= whole ? whole : BubbleHeight
        let bottom = (gap.Bottom + gap.Top - held) / 2f
        where gap.Top - gap.Bottom >= held && bottom + whole <= Screen.Height
        select each with
        {
            Bottom = bottom,
        };

    /// <summary>
    /// At rest; a tilted enemy card reaches a little beyond its own rectangle, and the ally reaches as high and as low
    /// as he bobs.
    /// </summary>
    public Outline Covers(bool isEnemy) =>
        Outline.Of(
            Bubble,
            isEnemy
                ? Enemy.Inset(-EnemySize.X * EnemyTilt / 90f)
                : new Rect(Ally.X, Ally.Y - AllyBob, Ally.Width, Ally.Height + 2f * AllyBob)
        );

    /// <summary>
    /// The speaker full-sized and smaller, on his usual side and across, at one height; last, a smaller speaker beside
    /// a narrower bubble, for a space of no more than the bubble's height.
    /// </summary>
    private static IEnumerable<DialogLayout> Shapes(float bottom) =>
        from shape in ((bool IsSmall, bool IsBeside)[])[(false, false), (true, false), (true, true)]
        from isAcross in (bool[])[false, true]
        select new DialogLayout(bottom, isAcross, shape.IsSmall, shape.IsBeside);

    /// <summary>From the bubble's foot to the top of the speaker.</summary>
    private float Height(bool isEnemy) => Covers(isEnemy).Bounds.Top - Bottom;
}
