/*
 * Draws one rung of the reward track as a round marker on a line, with a prize on either side.
 * Build lays the parts out, and Show then fills them from a TrackStep and hands that step on to
 * both prizes.
 */
namespace Fangfield.Game;

/// <summary>A rung of the reward track: the free prize, the tokens needed, and the VIP prize.</summary>
public sealed class UIStepCell : Widget
{
    private const float Height = 220f;

    private TrackPrize _NormalReward = null!;
    private TrackPrize _VipReward = null!;
    private Plate _line = null!;
    private Plate _marker = null!;
    private Label _StepText = null!;

    public void Show(TrackStep step, Action onClaimed)
    {
        Node.Name = $"Step {step.Number}";
        _StepText.Text = $"{step.Tokens}";
        // Both outcomes are assigned here and for the marker, so a cell shown again with an
        // unreached step loses its lit look.
        _line.Color = step.IsReached ? Tone.Main.Light() : Theme.Night;
        _marker.Style = Surface.Disc(step.IsReached ? Tone.Main : Tone.Stone);
        // The two prizes get the same step and callback; only isVipLine tells them apart.
        _NormalReward.Show(step, isVipLine: false, onClaimed);
        _VipReward.Show(step, isVipLine: true, onClaimed);
    }

    protected override IUiPart Build() =>
        Kit.Stack(
                _line = Kit.Plate(Surface.Flat).Wide(24f),
                Kit.Row(
                    0f,
                    (_NormalReward = Kit.Make<TrackPrize>()).Named("Normal").Growing(),
                    _marker = Kit.Plate(Surface.Disc(Tone.Stone), _StepText = Kit.Label(TextSize.Large)).Sized(112f),
                    (_VipReward = Kit.Make<TrackPrize>()).Named("Vip").Growing()
                )
            )
            .Tall(Height);
}
