/*
 * Runs a charge of the caller's length and then a half-second burst as a single clip, with time
 * going from 0 to 1. Play defines the clip again at each call, because the charge length decides
 * where the peak falls. Shine drives the glow, and the label and sparkles start at the peak.
 */
namespace Fangfield.Game;

/// <summary>Light that gathers on a hero and bursts into the news of its level.</summary>
public sealed class LevelUpEffect : Widget
{
    private const string Clip = "LevelUp";
    private const float BurstSeconds = 0.5f;

    private UiAnimator _animator = null!;
    private Image _glow = null!;
    private Label _news = null!;
    private SparkleBurst _burst = null!;

    public void Play(float chargeSeconds)
    {
        // A charge of 1.5 s gives a clip of 2 s and a peak at 0.75.
        float peak = chargeSeconds / (chargeSeconds + BurstSeconds);
        Node.SetActive(true);
        _animator
            .Define(
                Clip,
                chargeSeconds + BurstSeconds,
                (t => Shine(t < peak ? t / peak : (1f - t) / (1f - peak)))
                    + Motions.During(peak, 1f, Motions.PopIn(_news, from: 2f))
            )
            .Event(peak, () => _burst.Play(Tone.Main.Light()));
        _animator.Play(Clip);
    }

    protected override IUiPart Build()
    {
        _animator = Node.Add<UiAnimator>();
        return Kit.Stack(
            _glow = Kit.Glow(900f).Holding(Kit.Rays(900f), Kit.Glow(600f, Tone.Stone)),
            _burst = Kit.Make<SparkleBurst>().Sized(900f).Floating(Anchor.Center),
            _news = Kit.Label(TextSize.Title, "Unit/LevelUp_Done").Tinted(Tone.Main.Light()).At(Anchor.Bottom, 0f, 50f)
        );
    }

    private void Shine(float strength)
    {
        _glow.View.Alpha = strength;
        // Squaring makes the size lag behind the brightness: 0.55 at half strength, 1.3 at full.
        _glow.Node.LocalScale = new Vector3(0.3f + strength * strength);
    }
}
