/*
 * Builds the reveal screen: a prize in the middle with a ribbon above, two texts below and a
 * confirm button. The prize area holds both the card view and the content picture in one place,
 * and Open shows one of them at a time. The pop-in delays bring in the ribbon first, then the
 * prize at 0.1, the texts at 0.35 and the button at 0.6 seconds.
 */
namespace Fangfield.Game;

public sealed partial class UIUnlock
{
    private const float SingleCardScale = 2f;

    public Label _TitleText = null!;
    public Label _UnlockText = null!;
    public Label _CommentText = null!;
    public Image _UnlockContentImage = null!;
    public Image _LegendaryUnlockImage = null!;

    /// <summary>For a single card, and for a row of them.</summary>
    public UiNode[] _LegionCardParent = [];

    private UiNode _cardView = null!;
    private SparkleBurst _sparkles = null!;

    protected override IUiPart Build()
    {
        // The order matters: UnitUnlock takes index 0 for one card, drawn at double size, and
        // index 1 for several. Both must exist before _cardView takes them in below.
        _LegionCardParent = [Kit.Row(0f).Set(row => row.LocalScale = new Vector3(SingleCardScale)), Kit.Row(20f)];
        var prize = Kit.Stack(
            Kit.Glow(1100f).Faded(0.7f),
            Kit.Rays(1400f).Faded(0.7f),
            Kit.Stack(
                    _cardView = Kit.Stack([
                        _LegendaryUnlockImage = Kit.Icon("icon_crown", 170f).At(Anchor.Top),
                        .. _LegionCardParent,
                    ]),
                    _UnlockContentImage = Kit.Image().Sized(880f, 620f).Bobbing()
                )
                .PoppingIn(delay: 0.1f, seconds: 0.5f),
            _sparkles = Kit.Make<SparkleBurst>().Sized(1200f).Floating(Anchor.Center)
        );
        return Kit.Stack(
            Kit.Backdrop(Tone.Neutral),
            prize.FullWidth().Tall(660f).At(Anchor.Center, 0f, 120f),
            Kit.Ribbon(Tone.Main, _TitleText = Kit.Label(TextSize.Title))
                .Sized(900f, 170f)
                .At(Anchor.Top, 0f, -230f)
                .PoppingIn(),
            Kit.Column(
                    24f,
                    _UnlockText = Kit.Label(TextSize.Large).Tinted(Tone.Main.Light()).Wrapping(),
                    _CommentText = Kit.Label().Wrapping()
                )
                .Sized(900f, 340f)
                .At(Anchor.Bottom, 0f, 350f)
                .PoppingIn(delay: 0.35f),
            Kit.Button(Tone.Go, "System/Confirm", ConfirmButton).At(Anchor.Bottom, 0f, 180f).PoppingIn(delay: 0.6f)
        );
    }
}
