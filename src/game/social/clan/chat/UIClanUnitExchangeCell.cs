/*
 * Lays out a trade as the card given, a swap icon and the two cards wanted, inside the frame of
 * the base class. SetUnitExchangeMessage fills it from a message, and the trade button passes that
 * same message on to the UIExchangeAccept panel. CompleteExchanged closes the round by noting the
 * answer before the cell leaves.
 */
namespace Fangfield.Game;

/// <summary>A member's offer of one card for another.</summary>
public sealed class UIClanUnitExchangeCell : ClanRequestCell
{
    private const float CardSize = 150f;

    public Button _ExchangeButton = null!;

    private UIUnitCardBase _GivedCardImg = null!;
    private UIUnitCardBase _Wanted1CardImg = null!;
    private UIUnitCardBase _Wanted2CardImg = null!;

    public void SetUnitExchangeMessage(ClanMessageData data)
    {
        Show(data);
        ShowUnit(_GivedCardImg, data.UnitIndex);
        ShowUnit(_Wanted1CardImg, data.WantedUnitIndex1);
        ShowUnit(_Wanted2CardImg, data.WantedUnitIndex2);
        // The player's own offer keeps its button but cannot press it, and Build attaches the
        // reason. Writing the state on each fill also enables the button again when the cell goes
        // from an own offer to someone else's.
        _ExchangeButton.IsInteractable = !IsOwn;
    }

    public void OpenExchangeAcceptPanel() => Panel<UIExchangeAccept>().OpenPanel(Message);

    public void CompleteExchanged()
    {
        NoteAnswer();
        Leave();
    }

    protected override IUiPart Build() =>
        Frame(
            Tone.Magic,
            Kit.Row(
                12f,
                Side("System/Clan_Exchange_Offers", _GivedCardImg = Portrait(CardSize)),
                Kit.Icon("clan_swap", 84f).At(Anchor.Center, 0f, -20f),
                Side(
                    "System/Clan_Exchange_Wants",
                    _Wanted1CardImg = Portrait(CardSize),
                    _Wanted2CardImg = Portrait(CardSize)
                ),
                Kit.Spacer(),
                _ExchangeButton = Kit.Button(Tone.Main, "System/Clan_Trade", OpenExchangeAcceptPanel)
                    .Sized(240f, 120f)
                    .DisabledBecause("System/Clan_Exchange_Own")
            )
        );

    private static UiNode Side(string term, params IUiPart[] cards) =>
        Kit.Column(2f, Kit.Body(TextSize.Small, term), Kit.Row(10f, cards));
}
