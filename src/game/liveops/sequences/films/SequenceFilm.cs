namespace Fangfield.Game;

/// <summary>One of the full-screen sequences: a scene and its script, which end in a white flash that fades away.</summary>
public abstract class SequenceFilm : UISequenceObject
{
    private const string ClipName = "Film";
    private const float FadeInSeconds = 0.15f;
    private const float FlashSeconds = 0.22f;
    private const float FadeOutSeconds = 0.35f;

    private readonly UiAnimator _animator = new();
    private UiNode? _scene;
    private Plate _flash = null!;
    private UiNode _light = null!;
    private SparkleBurst _sparkles = null!;

    /// <summary>The second at which the screen is wholly white.</summary>
    protected abstract float Length { get; }

    /// <summary>The colour of the backdrop and of the light.</summary>
    protected abstract Tone Tone { get; }

    /// <summary>The actors, from back to front. It runs at the first showing.</summary>
    protected abstract UiNode Build();

    /// <summary>Runs at each showing.</summary>
    protected abstract void Write(FilmScript script);

    protected override void OnAttach() => View.Blocking().Add(_animator);

    protected override void OnEnable()
    {
        if (_scene is null)
            BuildScene();

        var script = new FilmScript();
        Write(script);
        script.During(0f, FadeInSeconds, Motions.Fade(_scene!, 0f, 1f));
        script.Always(seconds =>
        {
            _scene!.SetActive(seconds < Length);
            _flash.Alpha =
                seconds < Length
                    ? Maths.InverseLerp(Length - FlashSeconds, Length, seconds)
                    : 1f - Maths.InverseLerp(Length, Length + FadeOutSeconds, seconds);
        });
        script.At(Length, WhiteOut).At(Length + FadeOutSeconds, CompleteSequence);
        script.DefineOn(_animator, ClipName, Length + FadeOutSeconds);
        _animator.Play(ClipName);
    }

    protected override void OnDisable() => _animator.Stop();

    /// <summary>Rays and sparkles break out from behind the actors.</summary>
    protected void BurstAt(FilmScript script, float second) =>
        script
            .Shows(_light, second)
            .During(second, second + 0.35f, Motions.PopIn(_light, from: 0.1f))
            .At(second, () => _sparkles.Play(Tone.Light()));

    private void BuildScene()
    {
        var backdrop = Kit.Plate(
            new PlateStyle(Color.Lerp(Tone.Dark(), Theme.Ink, 0.75f), Color.Lerp(Tone.Dark(), Theme.Ink, 0.25f))
        );
        _light = Kit.Stack(Kit.Rays(1700f, Tone)).Hidden();
        _sparkles = Kit.Make<SparkleBurst>().Sized(1300f);
        View.With(
            _scene = Kit.Stack(backdrop, Kit.Glow(1300f, Tone).Faded(0.55f), _light, Build(), _sparkles),
            _flash = Kit.Plate(Surface.Flat)
        );
    }
}
