/*
 * Slides a cloth in from one side, holds it over the screen and takes it off at the other, so that
 * the caller can change what lies beneath. Play dresses the cloth for its target and starts the
 * clip, Pose moves it, and Stop hides the node again.
 */
namespace Fangfield.Game;

/// <summary>Sweeps across the home screen while it changes between the campaign and hell.</summary>
public sealed class CampaignCurtain : Widget
{
    private const string Clip = "Transition";
    private const float Seconds = 0.9f;

    private readonly UiAnimator _animator = new();
    private Plate _cloth = null!;
    private Image _emblem = null!;

    public void Play(bool toHell, Action onCovered, Action onEnd)
    {
        var tone = toHell ? Tone.Magic : Tone.Go;
        _cloth.Style = new PlateStyle(tone.Mid(), tone.Dark());
        _emblem.Sprite = Sprites.Get(toHell ? "icon_skull" : "icon_swords");
        // onCovered runs at half time, while the cloth stands still. At the end Stop comes before
        // onEnd, so the curtain is already hidden when the caller goes on.
        _animator.Define(Clip, Seconds, Pose).Event(0.5f, onCovered).Event(1f, Stop + onEnd);
        Node.SetActive(true);
        _animator.Play(Clip);
        SoundManager.getInstance.Play(SoundEffectConfig.Swipe);
    }

    public void Stop()
    {
        _animator.Stop();
        Node.SetActive(false);
    }

    protected override IUiPart Build()
    {
        View.Blocking().Add(_animator);
        return _cloth = Kit.Plate(
            Surface.Flat,
            Kit.Stack().Carrying(new FootprintPattern()),
            Kit.Rays(900f),
            _emblem = Kit.Image().Sized(300f)
        );
    }

    private void Pose(float t)
    {
        // The cloth starts one screen width off, rests at 0 from 0.35 to 0.65 of the clip, and
        // ends one width off on the other side.
        float toCome = 1f - Ease.OutCubic.At(Maths.InverseLerp(0f, 0.35f, t));
        float gone = Ease.InCubic.At(Maths.InverseLerp(0.65f, 1f, t));
        _cloth.View.LocalPosition = new Vector3(Screen.Width * (toCome - gone), 0f, 0f);
        Motions.Pulse(_emblem, 0.3f)(t);
    }
}
