namespace Fangfield.Game;

/// <summary>The round face of a battle action: a picture inside a ring that fills while the action charges.</summary>
public sealed class ActionDial : Widget
{
    public const float Size = 200f;

    private const string PressedClip = "Pressed";

    private Plate _ring = null!;
    private Plate _face = null!;
    private Image _highlight = null!;
    private UiAnimator _animator = null!;

    public Image Picture { get; private set; } = null!;

    /// <param name="charge">The share of the ring that is filled.</param>
    /// <param name="readyTone">Null while the action cannot be used.</param>
    public void Show(float charge, Tone? readyTone)
    {
        _ring.FillAmount = charge;
        _face.Style = Surface.Disc(readyTone ?? Tone.Stone);
        Picture.View.IsGreyed = readyTone is null;
        _highlight.SetActive(readyTone is not null);
    }

    public void Bump() => _animator.Play(PressedClip);

    protected override IUiPart Build()
    {
        _ring = Kit.Plate(Surface.Flat with { Radius = Theme.Round }).Tinted(Tone.Main.Light()).Inset(Theme.Outline);
        _ring.FillFrom = FillOrigin.Clockwise;
        var dial = Kit.Stack(
                _highlight = Kit.Rays(Size * 1.9f),
                Kit.Plate(Surface.Track),
                _ring,
                _face = Kit.Plate(Surface.Disc(Tone.Stone)).Inset(20f),
                Picture = Kit.Image().Inset(26f)
            )
            .Sized(Size);
        _animator = dial.Add<UiAnimator>();
        _animator.Define(PressedClip, 0.25f, Motions.Pulse(dial, 0.18f));
        return dial;
    }
}
