/*
 * Builds the parts of a reward cell that SetReward later fills and switches. The icon and the card
 * share the same space, and the card starts hidden, as does the received mark.
 */
namespace Fangfield.Game;

public sealed partial class UIRewardCell
{
    /// <summary>
    /// The position in this array is the type number that SetBackgroundType takes, so reordering it
    /// changes the look of existing callers.
    /// </summary>
    private static readonly PlateStyle[] BackgroundTypes =
    [
        Surface.Sheet with
        {
            Bottom = Theme.Inset,
            LipHeight = 0f,
        },
        Surface.Card(Tone.Main),
        Surface.Card(Tone.Magic),
    ];

    public Plate _Background = null!;
    public Image _IconImage = null!;
    public UIUnitCardBase _Card = null!;
    public Label _AmountText = null!;
    public Plate _ConrfirmObj = null!;

    private Button _button = null!;

    protected override IUiPart Build()
    {
        _button = Kit.Tappable(this.Sized(UsualSize));
        _button.Enabled = false;
        // The layout is made for UsualSize and scaled to fit, so a different size given to
        // SetReward needs no other measurements.
        return Kit.Stack(
                _Background = Kit.Plate(BackgroundTypes[0]),
                _IconImage = Kit.Image().Inset(20f, 12f, 20f, 26f),
                _Card = Kit.Make<UIUnitCardBase>().WithoutName().Hidden(),
                _AmountText = Kit.Label()
                    .Sized(UsualSize - 16f, 46f)
                    .AlignedTo(Anchor.Right)
                    .At(Anchor.Bottom, -4f, 6f),
                _ConrfirmObj = Kit.Plate(Surface.Chip with { Radius = Theme.Radius }, Kit.Icon("icon_check", 96f))
                    .Faded(0.9f)
                    .Hidden()
            )
            .Sized(UsualSize)
            .ScaledToFit();
    }
}
