/*
 * Runs the two tabs with which a member asks for a card or posts an exchange. A card pressed in
 * the list opens UIClanUnitSelect, which comes back through Choose: on the support tab that sends
 * the request, on the exchange tab it fills a slot. The slots are the only record of the offer,
 * and RefreshTargetCard rebuilds the list, hint and button from them after each change. Successful
 * posts of both kinds end in Posted, while OnUpdate covers the body during the wait.
 */
namespace Fangfield.Game;

/// <summary>Where a member asks the clan for cards, or puts an offer together. Only first-level cards change hands.</summary>
[Panel(eUIMode.UnitSupport)]
public sealed partial class UIUnitSupportPanel : UIPanel
{
    private const int OfferedSlot = 0;

    private static readonly TimeSpan WaitBetweenRequests = TimeSpan.FromHours(24);

    private RequestType _CurrentRequestType;

    /// <summary>The listed cards by family.</summary>
    public SortedDictionary<int, UILegionCard> _TargetCards { get; } = [];

    private static ClanMemberData Me => ClanManager.Me;

    /// <summary>
    /// 0 while nothing is offered.
    /// </summary>
    private int Offered => _slots[OfferedSlot].Index;

    /// <summary>
    /// Empty slots are left out, so a gap closes up: with slot 1 empty and card B in slot 2, the
    /// result is just B, and B is sent as the first wanted card.
    /// </summary>
    private int[] Wanted => [.. _slots.Skip(1).Select(slot => slot.Index).Where(index => index != 0)];

    public void OpenPanel()
    {
        ShowOnTop();
        ChangeRequestUI(RequestType.Support);
    }

    /// <summary>Also closes the bubble or the count popup above it.</summary>
    public void ClosePanel()
    {
        while (UIManager.getInstance.IsAddedPanel(eUIMode.UnitSupport))
            Return();
    }

    /// <summary>
    /// Emptying the offered slot clears all slots and rebuilds the list, so switching tabs drops a
    /// half-made offer.
    /// </summary>
    public void ChangeRequestUI(RequestType type)
    {
        _CurrentRequestType = type;
        _TogglePanel.Select((int)type);
        _exchangeSlots.SetActive(type == RequestType.Exchange);
        _ExchangeConfirmButton.SetActive(type == RequestType.Exchange);
        EmptySlot(OfferedSlot);
    }

    /// <summary>Asks for the card, or puts it into the next free slot, as the tab has it.</summary>
    public void Choose(int family)
    {
        if (_CurrentRequestType == RequestType.Support)
            SendUnitSupportMessage(family);
        else
            AddSelectExchangeUnitCard(family);
    }

    /// <summary>
    /// Needs at least one wanted card, since Wanted[0] throws on an empty array; the button stays
    /// off until there is one. A missing second card is sent as 0.
    /// </summary>
    public void SendUnitExchangeMessage() =>
        ServerManager.Api.PostUnitExchange(
            ChatSender.Me,
            Offered,
            Wanted[0],
            Wanted.ElementAtOrDefault(1),
            (code, _) =>
            {
                if (!Posted(code))
                    return;
                ClanManager.DropTradedCards();
                ServerManager.Api.GetAssetTotal();
            }
        );

    protected override void OnUpdate()
    {
        // Each tab counts from its own last request. If that was 10 hours ago, 14 hours are left
        // and the cover stays up.
        var left =
            (_CurrentRequestType == RequestType.Support ? Me.LastUnitSupportTime : Me.LastUnitExchangeTime)
            + WaitBetweenRequests
            - Now;
        _BlockBackgroundImage.SetActive(left > TimeSpan.Zero);
        if (left > TimeSpan.Zero)
            _RemainedWaitingTimerText.Text = Countdowns.Clock(left);
    }

    private void SendUnitSupportMessage(int family)
    {
        if (Now < Me.LastUnitSupportTime.AddHours(DataManager.getInstance._ClanConfig.UnitSupportCoolTime))
            ClanTexts.Warn("System/Clan_Refused_RequestTooSoon");
        else
            ServerManager.Api.PostChatUnitSupport(ChatSender.Me, family, (code, _) => Posted(code));
    }

    /// <summary>
    /// Handles the reply for both kinds of post. The result tells the exchange whether to drop the
    /// traded cards, which must happen only after an accepted post.
    /// </summary>
    private bool Posted(int code)
    {
        if (!ClanTexts.Accepted(code))
            return false;
        ClosePanel();
        Panel<UIClanChatBox>().MoveToLastMessagePosition();
        // The membership holds the time from which the next wait is counted.
        ServerManager.Api.GetClanMember();
        return true;
    }

    private void AddSelectExchangeUnitCard(int family)
    {
        // Takes the first empty slot, so the first choice becomes the offered card and the next
        // ones the wanted cards. With no slot free the choice is ignored.
        Array.Find(_slots, slot => slot.Index == 0)?.Show(family);
        RefreshTargetCard();
    }

    /// <summary>The offered card takes the wanted ones with it, since it sets their grade.</summary>
    private void EmptySlot(int index)
    {
        // Index 0 clears all three slots, while 1 or 2 clears that one alone.
        foreach (var slot in index == OfferedSlot ? _slots : [_slots[index]])
            slot.Show(0);
        RefreshTargetCard();
    }

    /// <summary>
    /// Must run after each change of tab or slots, since which families are listed depends on both.
    /// </summary>
    private void RefreshTargetCard()
    {
        _TargetCards.Clear();
        Pools.DespawnChildren(_cardParent);
        foreach (
            int family in DeckManager
                .getInstance.GetUnits()
                .Select(card => UnitIndex.FamilyBase(card.Index))
                .Distinct()
                .Where(IsListed)
                .Order()
        )
        {
            // The callback looks the card up by family at the press, by which time the entry has
            // been stored.
            _TargetCards[family] = UIFactory.getInstance.CreateLegionCard(
                LegionCardType.ClanSupport,
                Unit.GetTableData(family),
                _cardParent,
                CardSize,
                () => Panel<UIClanUnitSelect>().OpenPanel(family, _TargetCards[family].View, _CurrentRequestType)
            );
        }
        _scroll.JumpTo(0f);

        bool isFull = _slots.All(slot => slot.Index != 0);
        _ExchangeBlockImage.SetActive(isFull);
        // A full set of slots can also leave the list empty, but the block plate covers that case,
        // so no notice is shown.
        _emptyNotice.SetActive(_TargetCards.Count == 0 && !isFull);
        _hint.Term =
            _CurrentRequestType == RequestType.Support ? "System/Clan_Support_Hint"
            : Offered == 0 ? "System/Clan_Exchange_PickOffer"
            : "System/Clan_Exchange_PickWanted";
        // While no card is wanted, the hint doubles as the reason the button is off: pick an offer
        // first, then a wanted card.
        _ExchangeConfirmButton.Show(Offered, obstacleTerm: Wanted.Length == 0 ? _hint.Term : null);
    }

    /// <summary>
    /// Support lists each family the player has a card of. Exchange lists only families whose base
    /// card is held, that are in no slot yet and, once a card is offered, share its grade.
    /// </summary>
    private bool IsListed(int family) =>
        _CurrentRequestType == RequestType.Support
        || (
            DeckManager.getInstance.HasCard(family, sameLevel: true)
            && _slots.All(slot => slot.Index != family)
            && (Offered == 0 || UnitIndex.Grade(Offered) == UnitIndex.Grade(family))
        );
}
