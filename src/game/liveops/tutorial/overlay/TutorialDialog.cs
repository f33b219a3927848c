namespace Fangfield.Game;

/// <summary>A speaker and a bubble whose lines are typed in. One tap completes a line, and the next goes on.</summary>
public sealed class TutorialDialog : Widget
{
    private const string PopUp = nameof(PopUp);
    private const string PopOut = nameof(PopOut);
    private const float TypingSeconds = 1f;
    private const float DeafSeconds = 0.2f;
    private const float ClosingSeconds = 0.3f;
    private const int VoiceCount = 21;
    private const float BubbleWidth = 1010f;
    private const float BubbleHeight = 300f;
    private const float BubbleBottom = 70f;

    /// <summary>The top of the bubble where it usually stands, at the foot of the screen.</summary>
    public const float FootTop = BubbleBottom + BubbleHeight;
    private const float AllySize = 520f;

    /// <summary>How much of the ally, at full size, stands behind the bubble: his shoulders and what is below them.</summary>
    private const float AllyBehindBubble = 170f;
    private const float AllyRise = BubbleHeight - AllyBehindBubble;
    private static readonly Vector2 EnemySize = new(492f, 252f);
    private const float EnemyRise = BubbleHeight - 10f;
    private const float EnemySide = 60f;
    private const float EnemyTilt = 3f;
    private const float SmallSpeaker = 0.6f;

    /// <summary>How far the ally rises and sinks as he breathes.</summary>
    private const float AllyBob = 6f;

    /// <summary>Raised this high, the ally's head stays as far from the top as the bubble is from the bottom.</summary>
    private const float HighBottom = Screen.Height - BubbleBottom - AllyRise - AllySize;

    /// <summary>Halfway up, the whole of the dialog stands in the middle of the screen.</summary>
    private const float MiddleBottom = (Screen.Height - AllyRise - AllySize) / 2f;

    /// <summary>The dialog keeps as far from the top of the screen as from its foot.</summary>
    private const float HighestTop = Screen.Height - BubbleBottom;

    /// <summary>How long a dialog waits for what it must leave clear to come to rest, as a popup that is opening.</summary>
    private const float SettleSeconds = 0.5f;

    /// <summary>
    /// Where the dialog stands, in the order in which they are tried: at the foot of the screen, at its top, and halfway
    /// up. The middle comes last: it hides the board, or the heart of a panel, and stands there only when the foot and
    /// the top of the screen are both wanted. Failing all of these, the dialog stands in a space between what it keeps
    /// clear of.
    /// </summary>
    private static readonly Layout[] Layouts =
    [
        .. from bottom in (float[])[BubbleBottom, HighBottom, MiddleBottom] from layout in Shapes(bottom) select layout,
    ];

    private readonly UiAnimator _animator = new() { PlaysOnEnable = PopUp };

    /// <summary>The ally, and the enemy.</summary>
    private UiNode[] _DialogPortraits = [];
    private Image _ally = null!;
    private Plate _enemy = null!;
    private Image _EnemyPortrait = null!;
    private Plate _bubble = null!;
    private Image _more = null!;
    private bool _isEnemy;

    public Label _DialogText { get; private set; } = null!;

    /// <summary>Where the speaker and the bubble are drawn, on the screen.</summary>
    public IEnumerable<Rect> Covers =>
        from part in (IUiPart[])[_bubble, _isEnemy ? _enemy : _ally]
        let rect = part.View.ScreenRect
        // The ally is drawn mirrored on his usual side.
        select Rect.FromCorners(Vector2.Min(rect.Min, rect.Max), Vector2.Max(rect.Min, rect.Max));

    /// <param name="enemy">The face of an enemy who speaks in the ally's stead.</param>
    /// <param name="clearOf">What the lines are about: the dialog stands where it covers none of it, if it can.</param>
    /// <param name="inSight">
    /// Where on the screen stands what the lines speak of in the field, asked once the controls have come to rest. It
    /// is left in sight as far as the controls allow: a control that is pointed at next must never be covered. After
    /// it, the words of the controls' panels are left to be read as far as can be.
    /// </param>
    public IEnumerator Speak(
        string[] keys,
        Sprite? enemy,
        IReadOnlyList<IUiPart> clearOf,
        Func<IEnumerable<Rect>>? inSight = null
    )
    {
        _isEnemy = enemy is not null;
        _EnemyPortrait.Sprite = enemy is Portrait portrait ? portrait with { Material = Material.Enemy } : enemy;
        _DialogPortraits.ShowOnly(_isEnemy ? 1 : 0);
        if (clearOf.Count > 0)
            yield return UntilStill(clearOf);
        Place(
            Best(
                [.. clearOf.Select(part => part.View.ScreenRect).Where(rect => !rect.IsEmpty)],
                [.. (inSight?.Invoke() ?? []).Where(rect => !rect.IsEmpty)],
                PanelWords.Beside(clearOf.Select(part => (Node)part.View)),
                PanelWords.OnScreen(Node.GetInParents<UIPanel>()!)
            )
        );
        Node.SetActive(true);
        SoundManager.getInstance.Play(SoundEffectConfig.DialogueStart);
        foreach (string key in keys)
        {
            if (key != keys[0])
                _bubble.Node.PunchScale(0.05f, DeafSeconds).InRealTime();
            if (enemy is null)
                SoundManager.getInstance.Play(
                    SoundEffectConfig.Numbered(SoundEffectConfig.DialogueAxemanPrefix, Rng.Range(0, VoiceCount))
                );
            yield return Say(key);
        }
        SoundManager.getInstance.Play(SoundEffectConfig.DialogueEnd);
        _animator.Play(PopOut);
        yield return Wait.RealSeconds(ClosingSeconds);
        Node.SetActive(false);
    }

    protected override IUiPart Build()
    {
        _ally = Kit.Image(new Portrait(nameof(Axeman)) { Material = Material.Player });
        _enemy = Kit.Plate(
            Surface.Card(Tone.Danger),
            Kit.Stack(_EnemyPortrait = Kit.Image()).Inset(Theme.Outline).Clipped()
        );
        _DialogPortraits = [Kit.Stack(_ally).Bobbing(AllyBob), _enemy.View];
        _bubble = Kit.Plate(
                Surface.Sheet with
                {
                    Radius = 44f,
                },
                _DialogText = Kit.Paragraph(size: TextSize.Large).AlignedTo(Anchor.Left),
                _more = Kit.Icon("icon_arrow_down", 64f).Floating(Anchor.BottomRight, -30f, -16f).Bobbing(7f, 0.7f)
            )
            .Padded(52f, 28f, 52f, 40f)
            .Sized(BubbleWidth, BubbleHeight);
        Place(Layouts[0]);
        var speakers = Kit.Stack(_DialogPortraits);
        Node.Add(_animator);
        _animator.Define(
            PopUp,
            ClosingSeconds,
            Motions.PopIn(_bubble) + Motions.SlideIn(speakers, new Vector2(0f, -200f)) + Motions.Fade(speakers, 0f, 1f)
        );
        _animator.Define(
            PopOut,
            ClosingSeconds,
            Motions.PopOut(_bubble) + Motions.During(0f, 0.5f, Motions.Fade(speakers, 1f, 0f))
        );
        return Kit.Stack(speakers, _bubble);
    }

    /// <summary>
    /// The first place that covers none of the controls, or else the one that covers least of them; among those that
    /// cover as little of them, the one that hides least of what is to be kept in sight, then of the words of the
    /// controls' panels, and then of the rest of the screen's words. At the foot of the screen a dialog stands where
    /// one is looked for, over controls that wait until it has been read; higher up it would hide the screen's title,
    /// the player's name or a bar, so only there do those words count.
    /// </summary>
    private Layout Best(
        IReadOnlyList<Rect> clearOf,
        IReadOnlyList<Rect> inSight,
        IReadOnlyList<Rect> words,
        IReadOnlyList<Rect> screen
    ) =>
        Layouts
            .Concat(Between(clearOf, inSight, words))
            .MinBy(layout =>
                (
                    Covered(layout, clearOf),
                    Covered(layout, inSight),
                    Covered(layout, words),
                    layout.Bottom <= BubbleBottom ? 0f : Covered(layout, screen)
                )
            );

    /// <summary>
    /// The dialog in the middle of each space up the screen that is tall enough to hold it, or else its bubble in the
    /// middle of a space that holds the bubble, the speaker at its side rising over what stands beside the space: the
    /// spaces between all that it keeps clear of, then between the controls and what is kept in sight, then between the
    /// controls alone.
    /// </summary>
    private IEnumerable<Layout> Between(
        IReadOnlyList<Rect> clearOf,
        IReadOnlyList<Rect> inSight,
        IReadOnlyList<Rect> words
    ) =>
        from kept in (IReadOnlyList<Rect>[])
            [
                [.. clearOf, .. inSight, .. words],
                [.. clearOf, .. inSight],
                clearOf,
            ]
        from gap in PanelWords.Spans(kept, BubbleBottom, HighestTop)
        from shape in Shapes(0f)
        let whole = shape.Height(_isEnemy)
        let held = gap.Top - gap.Bottom >= whole ? whole : BubbleHeight
        let bottom = (gap.Bottom + gap.Top - held) / 2f
        where gap.Top - gap.Bottom >= held && bottom + whole <= Screen.Height
        select shape with
        {
            Bottom = bottom,
        };

    /// <summary>
    /// The speaker full-sized and smaller, on his usual side and across, at one height. A smaller ally rises first so
    /// that his face shows above the bubble, and stands as low as a full-sized one only where rising would hide more.
    /// Last, a smaller speaker stands beside a narrower bubble, for a space of no more than the bubble's height.
    /// </summary>
    private static IEnumerable<Layout> Shapes(float bottom) =>
        from shape in ((bool IsSmall, bool IsRisen, bool IsBeside)[])
            [(false, false, false), (true, true, false), (true, false, false), (true, false, true)]
        from isAcross in (bool[])[false, true]
        select new Layout(bottom, isAcross, shape.IsSmall, shape.IsRisen, shape.IsBeside);

    private float Covered(Layout layout, IReadOnlyList<Rect> rects) =>
        rects.Sum(rect => layout.Covers(_isEnemy).Sum(cover => cover.Intersect(rect).Area));

    private void Place(Layout layout)
    {
        var (bubble, ally, enemy) = (layout.Bubble, layout.Ally, layout.Enemy);
        _bubble.At(Anchor.BottomLeft, bubble.X, bubble.Y).Sized(bubble.Width, bubble.Height);
        _DialogPortraits[0].At(Anchor.BottomLeft, ally.X, ally.Y);
        _ally.Sized(ally.Width);
        // The ally looks into the screen from either side.
        _ally.Node.LocalScale = new Vector3(layout.IsAcross ? 1f : -1f, 1f, 1f);
        _enemy.At(Anchor.BottomLeft, enemy.X, enemy.Y).Sized(enemy.Width, enemy.Height);
        _enemy.Turned(layout.IsEnemyLeft ? EnemyTilt : -EnemyTilt);
    }

    /// <summary>
    /// Waits, for a short while at most, until what the dialog must leave clear has stopped moving and its panels have
    /// faded in, so that the words beside it are there to be seen.
    /// </summary>
    private static IEnumerator UntilStill(IReadOnlyList<IUiPart> parts)
    {
        const float Stillness = 2f;
        double start = Time.RealNow;
        Rect[] before = [.. parts.Select(part => part.View.ScreenRect)];
        bool IsComingIn() =>
            parts.Any(part => part.View.GetInParents<UIPanel>() is { _CurTransition: UIPanel.eTransition.In });
        while (Time.RealNow - start < SettleSeconds)
        {
            yield return null;
            Rect[] now = [.. parts.Select(part => part.View.ScreenRect)];
            if (
                !IsComingIn()
                && now.Zip(before)
                    .All(pair =>
                        Vector2.Distance(pair.First.Min, pair.Second.Min) < Stillness
                        && Vector2.Distance(pair.First.Max, pair.Second.Max) < Stillness
                    )
            )
                yield break;
            before = now;
        }
    }

    private IEnumerator Say(string key)
    {
        _DialogText.Term = key;
        double start = Time.RealNow;
        bool isWhole = false;
        while (true)
        {
            float seconds = (float)(Time.RealNow - start);
            isWhole |= seconds >= TypingSeconds;
            _DialogText.VisibleLetters = isWhole
                ? int.MaxValue
                : (int)(_DialogText.LetterCount * seconds / TypingSeconds);
            _more.SetActive(isWhole);
            yield return null;
            if (!Input.PointerWentUp || seconds < DeafSeconds)
                continue;
            UIButtonSupport.PlayButtonClick();
            if (isWhole)
                yield break;
            isWhole = true;
        }
    }

    /// <param name="Bottom">The height of the bubble's foot above the foot of the screen.</param>
    /// <param name="IsAcross">The speaker on the other side from his usual one.</param>
    /// <param name="IsRisen">A smaller ally shows as much of himself above the bubble as a full-sized one does.</param>
    /// <param name="IsBeside">The speaker stands at the bubble's side, his feet at its foot, and the bubble gives way.</param>
    private readonly record struct Layout(
        float Bottom,
        bool IsAcross,
        bool IsSmall,
        bool IsRisen = false,
        bool IsBeside = false
    )
    {
        /// <summary>Room at the side of a bubble that gives way, for the larger of the two speakers made small.</summary>
        private static readonly float BesideRoom = Math.Max(AllySize, EnemySide + EnemySize.X) * SmallSpeaker;

        private static readonly float Margin = (Screen.Width - BubbleWidth) / 2f;

        private float Scale => IsSmall ? SmallSpeaker : 1f;

        public Rect Bubble =>
            IsBeside
                ? new(IsAcross ? Margin : BesideRoom, Bottom, Screen.Width - Margin - BesideRoom, BubbleHeight)
                : new(Margin, Bottom, BubbleWidth, BubbleHeight);

        public Rect Ally =>
            new(
                IsAcross ? Screen.Width - AllySize * Scale : 0f,
                IsBeside ? Bottom + AllyBob : Bottom + BubbleHeight - AllyBehindBubble * (IsRisen ? Scale : 1f),
                AllySize * Scale,
                AllySize * Scale
            );

        /// <summary>The enemy's usual side is the right, but beside a bubble he stands where the ally would.</summary>
        public bool IsEnemyLeft => IsAcross != IsBeside;

        public Rect Enemy
        {
            get
            {
                var size = EnemySize * Scale;
                return new(
                    IsEnemyLeft ? EnemySide : Screen.Width - EnemySide - size.X,
                    IsBeside ? Bottom + (BubbleHeight - size.Y) / 2f : Bottom + EnemyRise,
                    size.X,
                    size.Y
                );
            }
        }

        /// <summary>
        /// At rest; a tilted enemy card reaches a little beyond its own rectangle, and the ally reaches as high and as
        /// low as he bobs.
        /// </summary>
        public Rect[] Covers(bool isEnemy) =>
            [
                Bubble,
                isEnemy
                    ? Enemy.Inset(-EnemySize.X * EnemyTilt / 90f)
                    : new Rect(Ally.X, Ally.Y - AllyBob, Ally.Width, Ally.Height + 2f * AllyBob),
            ];

        /// <summary>From the bubble's foot to the top of the speaker.</summary>
        public float Height(bool isEnemy) => Covers(isEnemy).Max(cover => cover.Top) - Bottom;
    }
}
