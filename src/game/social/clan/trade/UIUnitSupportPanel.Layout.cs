/*
 * Lays out the request panel: two tabs on top, and below them a body of exchange slots, hint, card
 * list and post button. Build runs before the panel is used and assigns the fields that
 * ChangeRequestUI, RefreshTargetCard and OnUpdate later switch and fill. Two blocking plates lie
 * over parts of it: one over the list, one over the whole body.
 */
namespace Fangfield.Game;

public sealed partial class UIUnitSupportPanel
{
    private const float BodyHeight = 1130f;

    private static readonly Vector2 CardSize = UILegionCard.UsualSize * 0.78f;

    /// <summary>
    /// Covers the body while the current tab's waiting time runs; OnUpdate switches it.
    /// </summary>
    public Plate _BlockBackgroundImage = null!;

    private TabBar _TogglePanel = null!;
    private Label _hint = null!;
    private ClanCardSlot[] _slots = [];
    private UiNode _exchangeSlots = null!;
    private ScrollView _scroll = null!;
    private UiNode _cardParent = null!;
    private Label _emptyNotice = null!;
    /// <summary>
    /// Lies over the card list once all three slots are filled, when a further choice would find no
    /// free slot.
    /// </summary>
    private Plate _ExchangeBlockImage = null!;
    private ExchangeButton _ExchangeConfirmButton = null!;
    private Label _RemainedWaitingTimerText = null!;

    protected override IUiPart Build()
    {
        string[] captions = ["System/Clan_Exchange_YouGive", "System/Clan_Exchange_YouGet", "System/Clan_Exchange_Or"];
        // The order is relied on elsewhere: slot 0 is the card given, slots 1 and 2 are the wanted
        // ones. Pressing a slot empties it.
        _slots = Kit.Repeat(captions.Length, slot => ClanCardSlot.Make(captions[slot], () => EmptySlot(slot)));
        var body = Kit.Column(
            16f,
            _exchangeSlots = Kit.Row(
                16f,
                _slots[0],
                Kit.Icon("clan_swap", 100f).At(Anchor.Center, 0f, -20f),
                _slots[1],
                _slots[2]
            ),
            _hint = Kit.Paragraph(size: TextSize.Small),
            Kit.Plate(
                    Surface.Inset,
                    _scroll = Kit.Scroll(_cardParent = Kit.Grid(4, 12f).Padded(14f)),
                    _emptyNotice = Kit.EmptyNotice("System/Clan_Request_Empty"),
                    _ExchangeBlockImage = Kit.Plate(Surface.Inset).Faded(0.7f).Blocking()
                )
                .Growing(),
            _ExchangeConfirmButton = ExchangeButton.Make("System/Clan_Exchange_Post", SendUnitExchangeMessage)
        );
        // The tab's position is cast to RequestType, so the captions must keep the enum's order: 0
        // is Support, 1 is Exchange. The tabs stand outside the stack, so the wait cover leaves
        // them free to switch.
        return Kit.Popup(
            Kit.Heading("System/Clan_Request_Title"),
            ClosePanel,
            _TogglePanel = Kit.Tabs(
                tab => ChangeRequestUI((RequestType)tab),
                "System/Clan_Support",
                "System/Clan_Exchange"
            ),
            Kit.Stack(body, _BlockBackgroundImage = WaitCover()).Tall(BodyHeight)
        );
    }

    private Plate WaitCover() =>
        Kit.Plate(
                Surface.Chip with
                {
                    Radius = Theme.Radius,
                },
                Kit.Column(
                        12f,
                        Kit.Icon("icon_clock", 160f),
                        Kit.Label(term: "System/Clan_Request_Wait").Wrapping(),
                        _RemainedWaitingTimerText = Kit.Label(TextSize.Title)
                    )
                    .Justified(0.5f)
                    .Padded(40f)
            )
            .Inset(-10f)
            .Blocking();
}
