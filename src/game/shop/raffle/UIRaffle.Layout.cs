/*
 * Builds the raffle page and animates its fan of card backs. Build creates the star rows, labels
 * and buttons that OnCardTypeChanged later fills in, and Picture creates as many cards as the
 * largest batch needs. No cards are created after that: FanOut shows the first few and slides them
 * to their places whenever the selection changes. The star rows and the fan take their size from
 * the last entry of the selection lists, so those lists must end with their largest value.
 */
namespace Fangfield.Game;

public sealed partial class UIRaffle
{
    /// <summary>
    /// The angle between neighbouring cards.
    /// </summary>
    private const float FanDegrees = 15f;
    /// <summary>
    /// The cards lie on a circle whose centre is this far below the top of the fan.
    /// </summary>
    private const float FanRadius = 560f;

    /// <summary>
    /// OnCardTypeChanged writes this text. The draw button's KeepingPrice callback reads
    /// _RafflePrice whenever it is called, so it follows the selection too.
    /// </summary>
    public Label _RafflePriceText = null!;

    private UiNode _SelectStarParent = null!;
    private UiNode _CardStarParent = null!;
    private Label _SelectCountText = null!;
    private Label _CardCountText = null!;
    private Label _DescriptionText = null!;
    private RaisedButton _ExplainBox = null!;
    private RaisedButton _drawButton = null!;
    private Image[] _fan = [];

    protected override IUiPart Build() =>
        Kit.Page(
            Tone.Go,
            Kit.Label(TextSize.Title, "Mode/FieldRecruit"),
            BackButton,
            Picture().Growing(),
            Kit.Plate(
                    Surface.Sheet,
                    Kit.Column(
                        20f,
                        _DescriptionText = Kit.Paragraph(),
                        Choice(
                            "Mode/FieldRecruit_Level",
                            Kit.Stepper(
                                "Stars",
                                ArrowStarButton,
                                _SelectStarParent = Kit.Stars(_SelectedStarList[^1], 84f)
                            )
                        ),
                        Choice(
                            "Mode/FieldRecruit_Count",
                            Kit.Stepper("Count", ArrowCountButton, _SelectCountText = Kit.Heading())
                        )
                    )
                )
                .Padded(36f, 30f, 36f, 44f)
                .Inset(30f, 0f),
            _drawButton = Kit.Button(
                    Tone.Main,
                    CardGetButton,
                    Kit.Column(
                            0f,
                            Kit.Heading("Mode/FieldRecruit_Draw"),
                            Kit.Amount(Kit.Icon("reward_gold", 60f), _RafflePriceText = Kit.Label(TextSize.Large))
                        )
                        .Justified(0.5f)
                )
                .Sized(560f, 190f)
                .Inset(0f, 20f, 0f, -110f)
                .KeepingPrice(_RafflePriceText, () => new RewardData(eReward.Gold, _RafflePrice))
        );

    private UiNode Picture()
    {
        // One card back for each card of the largest batch, 5 at present.
        _fan = Kit.Repeat(_SelectedCountList[^1], _ => Kit.Image("card_back").Sized(250f, 294f));
        return Kit.Stack(
            Kit.Rays(1200f).Faded(0.5f),
            Kit.Icon("raffle_drum", 480f).At(Anchor.Center, 0f, -190f),
            Kit.Stack(_fan).At(Anchor.Center, 0f, 170f).Bobbing(),
            _CardStarParent = Kit.Stars(_SelectedStarList[^1], 110f).At(Anchor.Center, 0f, 30f),
            _CardCountText = Kit.Label(TextSize.Title).At(Anchor.Center, 320f, -200f),
            _ExplainBox = Kit.IconButton(Tone.Wood, "icon_info", RaffleExampleBtn)
                .At(Anchor.TopRight, 0f, 132f)
                .Named("Chances")
        );
    }

    private static Plate Choice(string term, UiNode stepper) =>
        Kit.Plate(
                Surface.Inset,
                Kit.Row(16f, Kit.Body(TextSize.Large, term).AlignedTo(Anchor.Left).Growing(), stepper.Wide(500f))
            )
            .Padded(30f, 14f, 14f, 14f);

    /// <summary>
    /// Goes through the surplus cards too, which are hidden but still moved, so a card that appears
    /// later slides in from further along the arc.
    /// </summary>
    private void FanOut(int count)
    {
        foreach (var (i, card) in _fan.Index())
        {
            // Centres the fan on 0. A count of 3 gives -15, 0 and 15 degrees; a count of 5 runs
            // from -30 to 30; a single card stands upright.
            float degrees = (i - (count - 1) / 2f) * FanDegrees;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            // The angle grows clockwise from the top, since x is its sine. The turn takes the
            // opposite sign so that each card leans with its place on the arc.
            card.Turned(-degrees).SetActive(i < count);
            // Tapping the arrows quickly can start a new move within the quarter second of the
            // last; without this, two tweens would pull at the same position.
            card.Node.KillTweens();
            // Subtracting 1 from the cosine puts the top of the arc at the origin. At 15 degrees
            // the card ends about 145 to the side and 19 down.
            card.Node.TweenLocalPosition(new Vector3(sin, cos - 1f, 0f) * FanRadius, 0.25f)
                .Eased(Ease.OutBack)
                .InRealTime();
        }
    }
}
