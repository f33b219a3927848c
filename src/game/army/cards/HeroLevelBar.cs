/*
 * Shows a hero's level on a disc beside a gauge of gathered copies, and marks the gauge once the
 * next level is within reach. Build creates the parts that Show and PunchText use, so it has to
 * run first.
 */
namespace Fangfield.Game;

/// <summary>A hero's level, and the copies gathered towards the next.</summary>
public sealed class HeroLevelBar : Widget
{
    public Label _LevelText = null!;
    public Label _SliderText = null!;
    public Gauge _Slider = null!;

    private Image _readyMark = null!;

    /// <param name="exp">Between whole numbers while the bar is filling.</param>
    public void Show(OwnedHero hero, float exp)
    {
        _LevelText.Text = hero.Level.ToText();
        _SliderText.Text = $"{Maths.RoundToInt(exp)}/{hero.NeededExp}";
        // At the last level the gauge stays empty and so never counts as ready. Otherwise 7.5 of
        // 10 fills it to 0.75 while the text shows whole numbers.
        _Slider.Value = hero.HasNextLevel ? exp / hero.NeededExp : 0f;
        bool isReady = _Slider.Value >= 1f;
        ((Plate)_Slider.Fill).Style = Surface.Fill(isReady ? Tone.Go : Tone.Neutral);
        _readyMark.SetActive(isReady);
    }

    public void PunchText()
    {
        // Stopping the running punch and resetting the scale keeps quick repeats from adding up.
        _SliderText.Node.KillTweens();
        _SliderText.Node.LocalScale = Vector3.One;
        _SliderText.Node.PunchScale(new Vector3(0.5f), 0.1f, 10);
    }

    protected override IUiPart Build() =>
        Kit.Stack(
            _Slider = Kit.Bar(Tone.Neutral, _SliderText = Kit.Label(), height: 62f).Inset(60f, 0f, 0f, 0f),
            Kit.Plate(Surface.Disc(Tone.Neutral), _LevelText = Kit.Label(TextSize.Large)).Sized(92f).At(Anchor.Left),
            _readyMark = Kit.Icon("icon_arrow_up", 76f)
                .Tinted(Tone.Go.Light())
                .Floating(Anchor.Right, 14f, 16f)
                .Bobbing(6f, 0.8f)
        );
}
