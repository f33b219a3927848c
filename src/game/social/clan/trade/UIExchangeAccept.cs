/*
 * Lets the player answer a clan mate's exchange offer. OpenPanel fills the offered card and up to
 * two wanted ones, and selects the first; pressing a wanted card moves the selection if the player
 * owns it. Select keeps the locks, the price and the button's state in step, and
 * UnitExchangeAccept sends the choice to the server and settles the outcome in its reply.
 */
namespace Fangfield.Game;

/// <summary>Takes up a clan mate's offer: the player picks which wanted card to give, and pays the price.</summary>
[Panel(eUIMode.ExchangeAcceptPopup)]
public sealed class UIExchangeAccept : UIPanel
{
    public ClanCardSlot[] _wanted = [];

    private ClanCardSlot _offered = null!;
    private ExchangeButton _ConfirmButton = null!;
    private ClanMessageData _ExchangeMessageData = null!;

    public int _SelectWantedUnitIndex { get; private set; }

    public void OpenPanel(ClanMessageData offer)
    {
        _ExchangeMessageData = offer;
        _offered.Show(offer.UnitIndex, withCount: true);
        _wanted[0].Show(offer.WantedUnitIndex1, withCount: true);
        _wanted[1].Show(offer.WantedUnitIndex2, withCount: true);
        // The second wanted card is optional; index 0 means none, and its slot is hidden.
        _wanted[1].SetActive(offer.WantedUnitIndex2 != 0);
        // Skips the ownership test of ChangeSelectUnit, so the popup can open on a card the player
        // lacks, with the button off and the reason given.
        Select(offer.WantedUnitIndex1);
        ShowOnTop();
    }

    public void ClosePanel() => Return();

    public void ChangeSelectUnit(int index)
    {
        if (Owns(index))
            Select(index);
        else
            ClanTexts.Warn("System/Clan_NoCard");
    }

    public void UnitExchangeAccept()
    {
        // The reply arrives later, when the field may already hold another offer; the local keeps
        // the one that was sent.
        var offer = _ExchangeMessageData;
        ClosePanel();
        ServerManager.Api.UpdateUnitExchange(
            offer.Cid,
            offer.SenderGuid,
            offer.MessageId,
            _SelectWantedUnitIndex,
            (code, _) =>
            {
                // A closed request is as finished as a completed one, so its chat cell is marked
                // in both cases. Other refusals leave the cell open.
                if (code is 0 or (int)ClanRefusal.RequestClosed)
                    Panel<UIClanChatBox>()
                        .RequestCells.OfType<UIClanUnitExchangeCell>()
                        .FirstOrDefault(cell => cell.Message == offer)
                        ?.CompleteExchanged();
                if (!ClanTexts.Accepted(code))
                    return;
                ClanManager.DropTradedCards();
                ServerManager.Api.GetAssetTotal();
                // Makes the last fetch look long past, so IsMailFetchTime holds at the next check
                // and the mails are fetched anew.
                InboxManager.getInstance.SetTermMailFetch(DateTime.MinValue);
                ClanTexts.Warn("System/Clan_Exchange_Done");
            }
        );
    }

    protected override IUiPart Build()
    {
        string[] captions = ["System/Clan_Exchange_YouGive", "System/Clan_Exchange_Or"];
        // The index is read at the press, not here, so one slot serves each offer shown later.
        _wanted = Kit.Repeat(
            captions.Length,
            slot => ClanCardSlot.Make(captions[slot], () => ChangeSelectUnit(_wanted[slot].Index))
        );
        return Kit.Popup(
            Kit.Heading("System/Clan_Exchange"),
            ClosePanel,
            Kit.Row(
                16f,
                _offered = ClanCardSlot.Make("System/Clan_Exchange_YouGet"),
                Kit.Icon("clan_swap", 100f),
                _wanted[0],
                _wanted[1]
            ),
            Kit.Paragraph("System/Clan_Exchange_AcceptHint", TextSize.Small),
            _ConfirmButton = ExchangeButton.Make("System/Clan_Trade", UnitExchangeAccept)
        );
    }

    private static bool Owns(int index) => DeckManager.getInstance.HasCard(index, sameLevel: true);

    private void Select(int index)
    {
        _SelectWantedUnitIndex = index;
        // Unlocks just the selected card, and only if it is owned. With cards A and B wanted and B
        // selected, A is locked.
        foreach (var slot in _wanted)
            slot.Card.SetUnitCardLock(slot.Index != index || !Owns(index));
        _ConfirmButton.Show(index, obstacleTerm: Owns(index) ? null : "System/Clan_NoCard");
    }
}
