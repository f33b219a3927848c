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
    private const float BubbleHeight = 300f;
    private const float BubbleBottom = 70f;
    private const float BubbleTop = BubbleBottom + BubbleHeight;

    private readonly UiAnimator _animator = new() { PlaysOnEnable = PopUp };

    /// <summary>The ally, and the enemy.</summary>
    private UiNode[] _DialogPortraits = [];
    private Image _EnemyPortrait = null!;
    private Plate _bubble = null!;
    private Image _more = null!;

    public Label _DialogText { get; private set; } = null!;

    /// <param name="enemy">The face of an enemy who speaks in the ally's stead.</param>
    public IEnumerator Speak(string[] keys, Sprite? enemy)
    {
        _EnemyPortrait.Sprite = enemy is Portrait portrait ? portrait with { Material = Material.Enemy } : enemy;
        _DialogPortraits.ShowOnly(enemy is null ? 0 : 1);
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
        var ally = Kit.Image(new Portrait(nameof(Axeman)) { Material = Material.Player }).Sized(520f);
        ally.Node.LocalScale = new Vector3(-1f, 1f, 1f);
        var enemy = Kit.Plate(
                Surface.Card(Tone.Danger),
                Kit.Stack(_EnemyPortrait = Kit.Image()).Inset(Theme.Outline).Clipped()
            )
            .Sized(492f, 252f);
        _DialogPortraits =
        [
            Kit.Stack(ally).Bobbing(6f).At(Anchor.BottomLeft, 0f, BubbleTop - 170f),
            enemy.Turned(-3f).At(Anchor.BottomRight, -60f, BubbleTop - 10f).View,
        ];
        _bubble = Kit.Plate(
                Surface.Sheet with
                {
                    Radius = 44f,
                },
                _DialogText = Kit.Paragraph(size: TextSize.Large).AlignedTo(Anchor.Left),
                _more = Kit.Icon("icon_arrow_down", 64f).Floating(Anchor.BottomRight, -30f, -16f).Bobbing(7f, 0.7f)
            )
            .Padded(52f, 28f, 52f, 40f)
            .Sized(1010f, BubbleHeight)
            .At(Anchor.Bottom, 0f, BubbleBottom);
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
