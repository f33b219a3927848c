/*
 * Builds the slot's widgets once and keeps those that Refresh later fills or hides. The card
 * stacks three bodies and three pictures, one of each for every eBoxType, and Refresh shows the
 * pair that fits the box's state. Taps lead to AdsBtn, ValueBtn, OpenBtn and Explain in the other
 * half of the class.
 */
namespace Fangfield.Game;

public sealed partial class UIBoxSlot
{
    /// <summary>
    /// Null until Build has run, so Refresh must not be called before it.
    /// </summary>
    public RaisedButton _OpenButton = null!;
    public RaisedButton _OpenNowButton = null!;
    public RaisedButton _AdButton = null!;
    public Label _TimerText = null!;
    public Label _PriceText = null!;
    /// <summary>
    /// The price last put on the button by RefreshWaiting, and null until a wait has been shown.
    /// </summary>
    private RewardData? _shownPrice;
    public Label _AdCountText = null!;

    // Both by eBoxType.
    private IUiPart[] _BoxPool = [];
    /// <summary>
    /// Refresh casts _Type to an index into both arrays, so their order must follow the enum.
    /// </summary>
    private IUiPart[] _pictures = [];

    private Plate _CountBox = null!;
    private Label _CountText = null!;
    private Label _TicketText = null!;
    private Label _AdTimeText = null!;
    private Gauge _progress = null!;
    private Image _priceIcon = null!;
    private RaisedButton _ExplainBox = null!;

    protected override IUiPart Build()
    {
        // Empty, Progress, Complete, in that order. Waiting and Ready also assign the button and
        // label fields as they build.
        _BoxPool = [Kit.Label(term: $"System/{kind.Box}_Empty").Wrapping(), Waiting(), Ready()];
        // The handler reads the field when tapped, by which time it holds the finished button.
        _ExplainBox = Kit.IconButton(
                Tone.Wood,
                "icon_info",
                () => Explain(_ExplainBox, kind.ChanceText, ExplainAlignment.Left),
                80f
            )
            .Named($"{kind.Box}Chances");
        return Kit.Plate(
                Surface.Card(tone),
                Kit.Column(
                    14f,
                    Kit.Label(TextSize.Large, $"System/{kind.Box}"),
                    Kit.Row(0f, _ExplainBox, Kit.Spacer(), Tickets()),
                    Picture(),
                    Kit.Stack(_BoxPool).Tall(390f)
                )
            )
            .Padded(22f);
    }

    private Plate Tickets()
    {
        var chip = Kit.Chip(Kit.Image(UIFactory.GetRewardSprite(kind.Ticket)).Sized(60f), _TicketText = Kit.Label())
            .Named($"{kind.Ticket}");
        // The chip needs a local of its own because the handler uses it as the bubble's anchor.
        Kit.Tappable(chip, () => Explain(chip, Translation.Get($"System/{kind.Ticket}_Exp"), ExplainAlignment.Middle));
        return chip;
    }

    private UiNode Picture()
    {
        // Greyed and faded for no box, bobbing for a waiting one, and set on rays for a ready one.
        _pictures =
        [
            Box().Faded(0.45f).Set(view => view.IsGreyed = true),
            Box().Bobbing(6f),
            Kit.Stack(Kit.Rays(440f), Box().Carrying(new UIPoing())),
        ];
        // Kept out of _pictures, since the tag is shown by the number held and not by the state.
        _CountBox = Kit.Tag(Tone.Danger, _CountText = Kit.Label()).Floating(Anchor.BottomRight, -16f);
        return Kit.Stack([.. _pictures, _CountBox]).Tall(290f);

        // Makes a new image at each call, because each picture is styled differently.
        Image Box() => Kit.Image(UIFactory.GetRewardSprite(kind.Box)).Sized(280f);
    }

    /// <summary>
    /// The body for a running wait: the clock, the video button and the button that opens at once.
    /// RefreshWaiting fills the labels and the price icon, which start out blank.
    /// </summary>
    private UiNode Waiting() =>
        Kit.Column(
                14f,
                _progress = Kit.Bar(Tone.Main, _TimerText = Kit.Label(TextSize.Small), height: 60f),
                _AdButton = TwoLines(
                    Tone.Magic,
                    AdsBtn,
                    _AdTimeText = Kit.Label(TextSize.Small),
                    Kit.Image("icon_video"),
                    _AdCountText = Kit.Label()
                ),
                _OpenNowButton = TwoLines(
                        Tone.Go,
                        ValueBtn,
                        Kit.Label(TextSize.Small, "System/Box_OpenNow"),
                        _priceIcon = Kit.Image(),
                        _PriceText = Kit.Label()
                    )
                    .KeepingPrice(_PriceText, () => _shownPrice)
            )
            .Justified(1f);

    /// <summary>
    /// Opening a ready box costs nothing, so its button goes straight to OpenBtn with no
    /// confirmation.
    /// </summary>
    private UiNode Ready() =>
        Kit.Column(
                40f,
                Kit.Label(TextSize.Large, "System/Box_Ready"),
                _OpenButton = Kit.Button(Tone.Main, "System/Box_Open", OpenBtn).FullWidth().Tall(148f)
            )
            .Justified(1f);

    /// <summary>
    /// Sets a caption above an icon with its amount. The height equals that of the open button in
    /// Ready.
    /// </summary>
    private static RaisedButton TwoLines(Tone tone, Action onClick, Label caption, Image icon, Label amount) =>
        Kit.Button(tone, onClick, Kit.Column(0f, caption, Kit.Amount(icon.Sized(52f), amount)).Justified(0.5f))
            .FullWidth()
            .Tall(148f);
}
