/*
 * Follows the battle's meteor clock each frame and lays a flashing plate over the bar in the last
 * seconds.
 */
namespace Fangfield.Game;

/// <summary>Fills up to hell's next meteor shower, and flashes ever faster just before it.</summary>
public sealed class UIMeteoBar : Widget
{
    private const string FlashTween = "MeteoSliderColorTween";
    private const float WarningSeconds = 3;

    /// <summary>Each half of a flash lasts this share of the time left.</summary>
    private const float FlashShare = 0.1f;

    private Gauge _MeteoSlider = null!;
    private Plate _flash = null!;

    protected override IUiPart Build()
    {
        _MeteoSlider = Kit.Bar(Tone.Main, height: 40f);
        _flash = Kit.Plate(Surface.Flat with { Radius = Theme.Round }).Inset(Theme.Outline);
        return _MeteoSlider.Holding(_flash, Kit.Icon("battle_meteor", 88f).Floating(Anchor.Right, 50f, 6f)).Wide(480f);
    }

    protected override void OnLateUpdate()
    {
        var battle = BattleManager.getInstance;
        float secondsLeft = battle._MeteoTime - battle._CurMeteoTime;
        // The flash takes the same fill as the bar, so only the filled part lights up. Outside
        // battle both are empty.
        _flash.FillAmount = _MeteoSlider.Value = battle._InBattle ? battle._CurMeteoTime / battle._MeteoTime : 0;
        if (!battle._InBattle || secondsLeft >= WarningSeconds)
        {
            Tweens.Kill(FlashTween);
            _flash.Alpha = 0;
        }
        else if (!Tweens.IsRunning(FlashTween))
            Tweens
                .To(0, 1, secondsLeft * FlashShare, alpha => _flash.Alpha = alpha)
                .Looped(2, LoopMode.BackAndForth)
                .WithId(FlashTween);
    }
}
