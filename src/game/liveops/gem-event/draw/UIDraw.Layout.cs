/*
 * Lays out the draw panel and keeps the nodes that the rest of the class fills later. Build stacks
 * the film, the machine beside the showcase, a scrolling prize row, the bonus track and the two
 * draw buttons, and it hands DrawSkip to the page. Nothing here reads the event's state:
 * RefreshReward, RefreshBonusBox and RefreshCost do that on the fields assigned here, so Build has
 * to run before them.
 */
namespace Fangfield.Game;

public sealed partial class UIDraw
{
    public UiNode _RewardParent = null!;
    public Label _DailyLimitText = null!;
    public RaisedButton _DrawOneButton = null!;
    public RaisedButton _DrawFiveButton = null!;

    /// <summary>
    /// Index 0 is the gem price of a single draw and index 1 that of five. RefreshCost writes both.
    /// </summary>
    private readonly Label[] _PriceCostText = Kit.Repeat(2, _ => Kit.Label(TextSize.Large));
    private IUiPart[] _1GachaCost = [];
    private IUiPart[] _5GachaCost = [];
    private UiNode _showcase = null!;
    private Image _PickupPortrait = null!;
    private UILegionCard _PickupReward = null!;
    private Label _pickupName = null!;
    private UiNode _bonusCells = null!;
    private DrawFilm _film = null!;

    protected override IUiPart Build()
    {
        // The order must match the Payment enum, since RefreshCost casts a Payment to the index of
        // the one face to show: 0 gems, 1 ticket, 2 free.
        _1GachaCost =
        [
            Price(eReward.Gem, _PriceCostText[0]),
            Tickets(1),
            Kit.Label(TextSize.Large, "GemEvent/Free").Tinted(Tone.Main.Light()),
        ];
        // Two faces are enough here, because PaymentOf gives Free only for a count of 1.
        _5GachaCost = [Price(eReward.Gem, _PriceCostText[1]), Tickets(Five)];
        return Page(
            Tone.Magic,
            "System/GemEvent_Draw_00",
            _film = Kit.Make<DrawFilm>(),
            DrawSkip,
            Kit.Row(0f, Kit.Make<DrawMachine>().Sized(420f, 565f), BuildShowcase().Growing().Tall(565f)).Growing(),
            Kit.Plate(Surface.Shade, Kit.ScrollAcross(_RewardParent = Kit.Row(14f).Padded(0f, 20f)))
                .Padded(25f, 0f)
                .Tall(190f),
            BuildBonusTrack(),
            _DailyLimitText = Kit.Label(TextSize.Small),
            Kit.Row(
                    30f,
                    _DrawOneButton = PricedButton(Tone.Go, "GemEvent/DrawOne", () => Draw(1), _1GachaCost)
                        .Holding(SaleBadge()),
                    _DrawFiveButton = PricedButton(Tone.Main, "GemEvent/DrawFive", () => Draw(Five), _5GachaCost)
                )
                .Padded(30f, 0f, 30f, 16f)
        );
    }

    private static UiNode Tickets(int count) =>
        Price(eReward.FreeDrawTicket, Kit.Label(TextSize.Large).Showing(count.ToText()));

    /// <summary>
    /// The whole stack is kept in a field so that RefreshReward can hide portrait, card and name
    /// together when no unit is featured.
    /// </summary>
    private UiNode BuildShowcase() =>
        _showcase = Kit.Stack(
            Kit.Rays(700f).Faded(0.5f),
            _PickupPortrait = Kit.Image().Sized(540f, 480f).At(Anchor.Top).Bobbing(8f),
            Kit.Row(
                    16f,
                    _PickupReward = Kit.Make<UILegionCard>().Sized(136f, 160f),
                    Kit.Column(
                        4f,
                        Kit.Tag(Tone.Danger, Kit.Label(TextSize.Small, "GemEvent/Featured")),
                        _pickupName = Kit.Heading()
                    )
                )
                .At(Anchor.Bottom)
        );

    /// <summary>
    /// The cells' layer shares a stack with the bar, so a cell anchored at a fraction of the
    /// layer's width stands at the same fraction of the bar.
    /// </summary>
    private Plate BuildBonusTrack() =>
        Kit.Plate(
                Surface.Sheet,
                Kit.Row(
                    10f,
                    Kit.Column(
                            0f,
                            Kit.Body(TextSize.Small, "GemEvent/Bonus"),
                            _BonusTimeText = Kit.Heading().Tinted(Tone.Main.Light())
                        )
                        .Wide(150f),
                    Kit.Stack(_BonusTimeSlider = Kit.Bar(Tone.Main, height: 40f), _bonusCells = Kit.Stack().Floating())
                        .Inset(0f, 0f, 46f, 36f)
                        .Growing()
                )
            )
            .Padded(24f, 16f, 24f, 20f)
            .Tall(200f);
}
