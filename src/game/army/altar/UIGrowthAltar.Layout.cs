/*
 * Builds the altar's page: the shrine with the target and offer slots above, and below it the
 * controls and card list, with the completion view stacked in the same area. Build calls Shrine,
 * Controls, CardList and Completion, which store the nodes that change later in fields; these are
 * null or empty until Build has run. Refreshing and celebrating then only alter those nodes and
 * build no new layout. Taps lead to ResetButton, Growth, ClearOfferCard and ClosePanel.
 */
namespace Fangfield.Game;

public sealed partial class UIGrowthAltar
{
    /// <summary>
    /// The number of promotion goals shown, for the table's star rows 1 to 3. The info panel uses
    /// it for its columns too.
    /// </summary>
    public const int StarRowCount = 3;

    /// <summary>
    /// Offsets from the shrine's centre. The position in this array is the slot number, which also
    /// indexes _offers and the manager's _OfferDeckIndex, so there must be as many places as
    /// OFFER_MAX_COUNT.
    /// </summary>
    private static readonly Vector2[] OfferPlaces =
    [
        new(-400f, 130f),
        new(-310f, -150f),
        new(310f, -150f),
        new(400f, 130f),
    ];

    public UIGrowthAltarOfferCard[] _OfferCard = [];
    public UILegionCard _TargetCard = null!;
    public UiNode _CardParent = null!;
    public RaisedButton _GrowthStoneButton = null!;
    public Label _GrowthStoneButtonText = null!;

    private ScrollView _CardScrollView = null!;
    private Image[] _GrowthStar = [];
    private Label[] _GrowthStarText = [];
    private UiNode _GridPanelCanvasGroup = null!;
    private Node _CloseObject = null!;
    private UiNode _CompleteObject = null!;
    private UiNode _CompleteStar = null!;
    private UiNode _altar = null!;
    private UiNode _shield = null!;
    private UiNode _doneButton = null!;
    private Label _stepText = null!;
    private Label _emptyText = null!;
    private Label _offeredText = null!;
    private Label _trialsText = null!;
    private LevelUpEffect _effect = null!;

    protected override IUiPart Build()
    {
        var page = Kit.Page(
            Tone.Magic,
            Kit.Heading("Mode/GrowthAltar_T"),
            ClosePanel,
            _altar = Shrine(),
            Kit.Stack(
                    _GridPanelCanvasGroup = Kit.Column(16f, Controls(), CardList()),
                    _shield = Kit.Stack(_CompleteObject = Completion()).Blocking()
                )
                .Growing()
        );
        // The back button is found by its node name in the finished page, so the lookup has to
        // follow Kit.Page and depends on the name "Back".
        _CloseObject = page.FindActive("Back")!;
        return page;
    }

    private UiNode Shrine()
    {
        // Made before the stack below, which spreads the finished slots among its children.
        _OfferCard = Kit.Repeat(OfferPlaces.Length, OfferSlot);
        var place = Kit.Plate(Surface.Shade with { Radius = Theme.Radius }, Kit.Icon("icon_plus", 90f).Breathing());
        return Kit.Stack([
                Kit.Glow(900f, Tone.Magic),
                Kit.Image("altar").Sized(760f, 560f).At(Anchor.Center, 0f, -10f),
                Kit.Stack(place, _TargetCard = Kit.Make<UILegionCard>().Named("Target").PoppingIn())
                    .Sized(238f, 280f)
                    .At(Anchor.Center, 0f, 40f),
                .. _OfferCard,
                Kit.Chip(_trialsText = Kit.Label(TextSize.Small)).At(Anchor.Top, 0f, 20f),
                Kit.IconButton(Tone.Neutral, "icon_info", () => Panel<UIGrowthAltarInfo>().OpenPanel())
                    .At(Anchor.TopRight, 0f, 132f)
                    .Named("AltarInfo"),
                _effect = Kit.Make<LevelUpEffect>(),
            ])
            .Tall(640f);
    }

    /// <summary>
    /// The slot number is captured by the tap handler, so a tap on a slot takes back the card lying
    /// there; on an empty slot ClearOfferCard does nothing.
    /// </summary>
    private UIGrowthAltarOfferCard OfferSlot(int slot)
    {
        var view = Kit.Make<UIGrowthAltarOfferCard>()
            .At(Anchor.Center, OfferPlaces[slot].X, OfferPlaces[slot].Y)
            .Named($"Offer{slot}");
        Kit.Tappable(view, () => ClearOfferCard(slot));
        return view;
    }

    private UiNode Controls()
    {
        _GrowthStar = Kit.Repeat(StarRowCount, _ => Kit.Image("icon_star").Floating().PoppingIn());
        _GrowthStarText = Kit.Repeat(StarRowCount, _ => Kit.Label());
        // Each goal is an empty star holding the filled star and the needed sum. Both arrays must
        // be filled first, because the lambda reads them by index.
        var goals = Kit.Repeat(
            StarRowCount,
            i => Kit.Icon("icon_star_empty", 104f).Holding(_GrowthStar[i], _GrowthStarText[i].Inset(0f, 10f, 0f, 0f))
        );
        var offered = Kit.Row(
            4f,
            Kit.Icon("icon_star", 52f),
            _offeredText = Kit.Label(TextSize.Large),
            Kit.Icon("icon_arrow_right", 44f)
        );
        var price = Kit.Amount(Kit.Icon("reward_growth_stone", 52f), _GrowthStoneButtonText = Kit.Label());
        // The price is a callback and not a fixed amount, because ReachedRow changes with each
        // card offered or taken back. It gives null while no row is reached.
        return Kit.Row(
            16f,
            Kit.IconButton(Tone.Danger, "icon_refresh", ResetButton).Named("Reset"),
            Kit.Plate(Surface.Shade, Kit.Row(6f, [offered, .. goals])).Tall(140f).Growing(),
            _GrowthStoneButton = Kit.Button(
                    Tone.Go,
                    Growth,
                    Kit.Column(0f, Kit.Label(term: "Mode/GrowthAltar_Promote"), price).Justified(0.5f)
                )
                .Sized(330f, 150f)
                .KeepingPrice(
                    _GrowthStoneButtonText,
                    () => ReachedRow is { } row ? new RewardData(eReward.GrowthStone, row.NeedGrowthStone) : null
                )
        );
    }

    /// <summary>
    /// The scroll view and the empty notice share one stack; ListCards shows the notice when the
    /// grid has no cells.
    /// </summary>
    private Plate CardList() =>
        Kit.Plate(
                Surface.Sheet,
                Kit.Column(
                    6f,
                    _stepText = Kit.Body(),
                    Kit.Stack(
                            _CardScrollView = Kit.Scroll(_CardParent = Kit.Grid(5, 4f).Padded(0f, 26f)),
                            _emptyText = Kit.EmptyNotice("Mode/GrowthAltar_NoObject")
                        )
                        .Growing()
                )
            )
            .Padded(22f, 20f, 22f, 18f)
            .Growing();

    /// <summary>
    /// One star more than there are goals, since the unit starts at one star: three levels gained
    /// make four. Confirming runs ResetButton, which hides this view and returns to choosing.
    /// </summary>
    private UiNode Completion() =>
        Kit.Column(
                40f,
                Kit.Ribbon(Tone.Main, Kit.Heading("Mode/GrowthAltar_Success")).Wide(820f),
                _CompleteStar = Kit.Row(0f, Kit.Repeat(StarRowCount + 1, _ => Kit.Icon("icon_star", 170f).PoppingIn()))
                    .Tall(170f),
                _doneButton = Kit.Button(Tone.Go, "System/Confirm", ResetButton).View
            )
            .Justified(0.5f);
}
