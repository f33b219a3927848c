namespace Fangfield.Game;

/// <summary>A speaker and a bubble whose lines are typed in. One tap completes a line, and the next goes on.</summary>
public sealed class TutorialDialog : Widget
{
    private const string PopUp = nameof(PopUp);
    private const string PopOut = nameof(PopOut);
    private const float TypingSeconds = 1f;
    private const float DeafSeconds = 0.2f;
    private const float ClosingSeconds = 0.3f;

    /// <summary>How long the dialog stays after its last line, as its pieces pop out, before the step goes on.</summary>
    private const float LeavingSeconds = 1f;
    private const int VoiceCount = 21;

    /// <summary>The bubble's padding round its line, across it and from its top to its foot.</summary>
    private const float TextSides = 104f,
        TextEnds = 68f;

    /// <summary>How long a dialog waits for what it must leave clear to come to rest, as a popup that is opening.</summary>
    private const float SettleSeconds = 0.5f;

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

    /// <summary>Neither popping up nor out.</summary>
    public bool IsSettled => !_animator.IsPlaying;

    /// <summary>Where the speaker and the bubble are drawn, on the screen.</summary>
    public IEnumerable<Rect> Covers =>
        from part in (IUiPart[])[_bubble, _isEnemy ? _enemy : _ally]
        let rect = part.View.ScreenRect
        // The ally is drawn mirrored on his usual side.
        select Rect.FromCorners(Vector2.Min(rect.Min, rect.Max), Vector2.Max(rect.Min, rect.Max));

    /// <param name="enemy">The face of an enemy who speaks in the ally's stead.</param>
    /// <param name="clearOf">What the lines are about: the dialog stands where it covers none of it, if it can.</param>
    /// <param name="inSight">
    /// Where on the screen stands what the lines speak of in the field, and then the rest of what is seen there, each
    /// asked once the controls have come to rest. Each is left in sight as far as the controls and those before it
    /// allow: a control that is pointed at next must never be covered. After them, the words of the controls' panels
    /// are left to be read as far as can be.
    /// </param>
    public IEnumerator Speak(
        string[] keys,
        Sprite? enemy,
        IReadOnlyList<IUiPart> clearOf,
        IReadOnlyList<Func<IEnumerable<Rect>>> inSight
    )
    {
        _isEnemy = enemy is not null;
        _EnemyPortrait.Sprite = enemy is Portrait portrait ? portrait with { Material = Material.Enemy } : enemy;
        _DialogPortraits.ShowOnly(_isEnemy ? 1 : 0);
        if (clearOf.Count > 0)
            yield return UntilStill(clearOf);
        Place(Best(clearOf, [.. inSight.Select(sight => sight().ToArray())], keys.All(FitsNarrowBubble)));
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
        yield return Wait.RealSeconds(LeavingSeconds);
        Node.SetActive(false);
    }

    protected override IUiPart Build()
    {
        _ally = Kit.Image(new Portrait(nameof(Axeman)) { Material = Material.Player });
        _enemy = Kit.Plate(
            Surface.Card(Tone.Danger),
            Kit.Stack(_EnemyPortrait = Kit.Image()).Inset(Theme.Outline).Clipped()
        );
        _DialogPortraits = [Kit.Stack(_ally).Bobbing(DialogLayout.AllyBob), _enemy.View];
        _bubble = Kit.Plate(
                Surface.Sheet with
                {
                    Radius = 44f,
                },
                _DialogText = Kit.Paragraph(size: TextSize.Large).AlignedTo(Anchor.Left),
                _more = Kit.Icon("icon_arrow_down", 64f).Floating(Anchor.BottomRight, -30f, -16f).Bobbing(7f, 0.7f)
            )
            .Padded(TextSides / 2f, 28f, TextSides / 2f, TextEnds - 28f)
            .Sized(DialogLayout.BubbleWidth, DialogLayout.BubbleHeight);
        Place(DialogLayout.Usual);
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
    /// cover as little of them, the one that hides least of what is to be kept in sight, in its order, then of the
    /// words of the controls' panels, and then of the rest of the screen's words. At the foot of the screen a dialog
    /// stands where one is looked for, over controls that wait until it has been read; higher up it would hide the
    /// screen's title, the player's name or a bar, so only there do those words count. Failing the fixed places, the
    /// dialog stands in a space between all that it keeps clear of, then between the controls and what is kept in
    /// sight, then between the controls alone.
    /// </summary>
    private DialogLayout Best(IReadOnlyList<IUiPart> clearOf, IReadOnlyList<Rect[]> inSight, bool mayBeNarrow)
    {
        Rect[] controls = [.. clearOf.Select(part => part.View.ScreenRect)];
        Rect[] field = [.. inSight.SelectMany(sight => sight)];
        var words = PanelWords.Beside(clearOf.Select(part => (Node)part.View));
        bool isEnemy = _isEnemy;
        var placement = new Placement<DialogLayout>(layout => layout.Covers(isEnemy)).Keeping(controls);
        foreach (var sight in inSight)
            placement.Keeping(sight);
        var screen = PanelWords.OnScreen(Node.GetInParents<UIPanel>()!);
        return placement
            .Keeping(words)
            .Keeping(screen, where: layout => !layout.IsAtFoot)
            .Best(
                DialogLayout.Places(
                    isEnemy,
                    mayBeNarrow,
                    [.. controls, .. field, .. words, .. screen],
                    [.. controls, .. field, .. words],
                    [.. controls, .. field],
                    controls
                )
            );
    }

    /// <summary>Whether a line fits the narrower bubble.</summary>
    private bool FitsNarrowBubble(string key)
    {
        _DialogText.Term = key;
        return _DialogText.Measure(DialogLayout.NarrowWidth - TextSides).Y <= DialogLayout.BubbleHeight - TextEnds;
    }

    private void Place(DialogLayout layout)
    {
        var (bubble, ally, enemy) = (layout.Bubble, layout.Ally, layout.Enemy);
        _bubble.At(Anchor.BottomLeft, bubble.X, bubble.Y).Sized(bubble.Width, bubble.Height);
        _DialogPortraits[0].At(Anchor.BottomLeft, ally.X, ally.Y);
        _ally.Sized(ally.Width);
        // The ally looks into the screen from either side.
        _ally.Node.LocalScale = new Vector3(layout.IsAcross ? 1f : -1f, 1f, 1f);
        _enemy.At(Anchor.BottomLeft, enemy.X, enemy.Y).Sized(enemy.Width, enemy.Height);
        _enemy.Turned(layout.IsEnemyLeft ? DialogLayout.EnemyTilt : -DialogLayout.EnemyTilt);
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
}
