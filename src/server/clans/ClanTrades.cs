/*
 * Runs card requests and card swaps as clan messages that stay open until met, withdrawn or
 * expired. Ask and Offer check the wait and post; Give and Accept find the message through
 * Answerable, take the card, mail the goods, credit points and save the message. An offer's card
 * and gold leave the player when it is posted, so the open message is the record of what is owed,
 * and Withdraw mails it back. The routes check membership and pass on to these methods, which
 * computer players can use too.
 */
namespace Fangfield.Server;

/// <summary>
/// Asking clan mates for cards, and swapping cards with them. Cards and gold leave a player only through that player's
/// own call, and arrive by mail, so no running game's deck changes behind its back.
/// </summary>
internal sealed class ClanTrades(
    Database database,
    Clock clock,
    Tables tables,
    Clans clans,
    ClanChat chat,
    Deck deck,
    Roster roster,
    Wallet wallet,
    Inbox inbox
) : Feature
{
    [Post("v1/clan/chat/PostUnitSupport", ChatLine = true)]
    public ClanMessage PostUnitSupport(Call call, int cid, int unitIndex) => Ask(clans.In(cid, call.Player), unitIndex);

    [Post("v1/clan/chat/PostUnitExchange", ChatLine = true)]
    public ClanMessage PostUnitExchange(
        Call call,
        int cid,
        int unitIndex,
        int wantedUnitIndex1,
        int wantedUnitIndex2
    ) => Offer(clans.In(cid, call.Player), unitIndex, wantedUnitIndex1, wantedUnitIndex2);

    [Post("v1/clan/chat/UpdateUnitSupport")]
    public ClanMessage UpdateUnitSupport(Player player, int cid, long messageId, int wantedUnitIndex) =>
        Give(clans.In(cid, player), messageId, wantedUnitIndex);

    /// <remarks>The request's "guid" names the offerer, whom the message already tells.</remarks>
    [Post("v1/clan/chat/UpdateUnitExchange")]
    public ClanMessage UpdateUnitExchange(Call call, int cid, long messageId, int wantedUnitIndex) =>
        Accept(clans.In(cid, call.Player), messageId, wantedUnitIndex);

    /// <summary>
    /// Closes what has expired in the whole clan, not just the caller's own offers.
    /// </summary>
    [Post("v1/clan/chat/CheckClanMessageAndReturnAssetAsync")]
    public void ReturnExpiredOffers(Player player) => CloseExpired(clans.Ranked(player).Cid);

    public ClanMessage Ask(ClanMember member, int family)
    {
        // Both checks precede the new time stamp, so a refused request does not restart the wait.
        Refusal.Unless(CanWant(member.Player, family), ResultCode.BadRequest);
        Refusal.Unless(
            HasWaited(member.LastUnitSupportTime, tables.Clan.UnitSupportCoolTime),
            ResultCode.RequestTooSoon
        );
        database.Update<ClanMember>(member.Player, row => row.LastUnitSupportTime = clock.Now);
        return chat.Post(member, new ClanMessage { MessageType = ClanMessage.SupportRequest, UnitIndex = family });
    }

    /// <summary>
    /// Gives one card towards a request, which may take several givers. The giver earns points, and
    /// the asker gets the card by mail.
    /// </summary>
    public ClanMessage Give(ClanMember giver, long messageId, int index)
    {
        ClanMessage request = Answerable(giver, messageId, ClanMessage.SupportRequest);
        Refusal.Unless(index == request.UnitIndex, ResultCode.BadRequest);
        // The card's grade decides how many cards fill the request and what a giver earns.
        SupportRow terms = tables.Row<SupportRow>(row => row.Grade == UnitIndex.GradeOf(index));

        // Throws when the giver has no such card, before anything is mailed or credited.
        TakeCard(giver.Player, index);
        inbox.Send(request.Sender, "ClanSupport", Reward.Card(index));
        clans.AddPoints(giver.Player, terms.RewardClanPoint);
        // Counts this card first and then compares: with an Amount of 3 and 2 already given, the
        // count becomes 3 and the request closes.
        request.IsClosed = ++request.SupportedCount >= terms.Amount;
        database.Save(request);
        chat.Announce(giver, "Clan_Support_00", request.SenderNickname, request.MessageId, request.SupportedCount);
        return request;
    }

    /// <summary>The card and the price are held from now on, and mailed back if nobody accepts.</summary>
    /// <param name="orWanted">0 when only one card will do.</param>
    public ClanMessage Offer(ClanMember member, int offered, int wanted, int orWanted)
    {
        int[] cards = orWanted == 0 ? [offered, wanted] : [offered, wanted, orWanted];
        Refusal.Unless(cards.All(card => CanWant(member.Player, card)), ResultCode.BadRequest);
        // The cards must all differ and share one grade. Price and points go by grade, so both
        // sides of a swap pay and earn the same, whichever wanted card is given.
        Refusal.Unless(
            cards.Distinct().Count() == cards.Length && cards.DistinctBy(UnitIndex.GradeOf).Count() == 1,
            ResultCode.BadRequest
        );
        Refusal.Unless(
            HasWaited(member.LastUnitExchangeTime, tables.Clan.UnitExchangeCoolTime),
            ResultCode.RequestTooSoon
        );

        // Refused when the player does not own the card. From here until the swap or the
        // withdrawal, neither the deck nor the wallet shows what is held.
        TakeCard(member.Player, offered);
        wallet.Spend(member.Player, PriceOf(offered));
        database.Update<ClanMember>(member.Player, row => row.LastUnitExchangeTime = clock.Now);
        return chat.Post(
            member,
            new ClanMessage
            {
                MessageType = ClanMessage.ExchangeOffer,
                UnitIndex = offered,
                WantedUnitIndex1 = wanted,
                WantedUnitIndex2 = orWanted,
            }
        );
    }

    public ClanMessage Accept(ClanMember taker, long messageId, int given)
    {
        ClanMessage offer = Answerable(taker, messageId, ClanMessage.ExchangeOffer);
        // WantedUnitIndex2 is 0 when one card was asked for, so a given 0 would match it without
        // the first test.
        Refusal.Unless(
            given != 0 && (given == offer.WantedUnitIndex1 || given == offer.WantedUnitIndex2),
            ResultCode.BadRequest
        );

        // The taker pays here; the offerer paid when posting. Neither price is given back after a
        // swap.
        TakeCard(taker.Player, given);
        wallet.Spend(taker.Player, PriceOf(given));
        // The cards cross over: if 10 was offered and the taker gives 20, the taker is mailed 10
        // and the offerer 20. Each side earns the points of the card it receives.
        foreach ((Player receiver, int card) in new[] { (taker.Player, offer.UnitIndex), (offer.Sender, given) })
        {
            inbox.Send(receiver, "ClanExchange", Reward.Card(card));
            clans.AddPoints(receiver, ExchangeTerms(card).RewardClanPoint);
        }
        // Once closed, the offer is no longer in OpenIn, so it can be neither accepted again nor
        // mailed back on expiry.
        offer.IsClosed = true;
        database.Save(offer);
        chat.Announce(taker, "Clan_Exchange_00", offer.SenderNickname, offer.MessageId);
        return offer;
    }

    /// <summary>The requests and offers that nobody has met, oldest first.</summary>
    public List<ClanMessage> OpenIn(int cid) =>
        database.Query<ClanMessage>(
            "SELECT * FROM ClanMessage WHERE Cid = @cid AND MessageType >= @SupportRequest AND NOT IsClosed ORDER BY MessageId",
            new { cid, ClanMessage.SupportRequest }
        );

    /// <summary>
    /// Messages expire when somebody calls this, not by a timer. ClanMates does so on every turn
    /// and after catching up.
    /// </summary>
    public void CloseExpired(int cid) => OpenIn(cid).FindAll(HasExpired).ForEach(Withdraw);

    /// <summary>
    /// Needs the member's Cid as it was before leaving, so ClanRoll.Release calls it before
    /// clearing that.
    /// </summary>
    public void WithdrawAllOf(ClanMember member) =>
        OpenIn(member.Cid).FindAll(each => each.Sender == member.Player).ForEach(Withdraw);

    public Reward PriceOf(int index) => Reward.Gold(ExchangeTerms(index).Price);

    private ExchangeRow ExchangeTerms(int index) =>
        tables.Row<ExchangeRow>(row => row.Grade == UnitIndex.GradeOf(index));

    /// <summary>
    /// The slack is added to the present time, so a wait counts as over that much early.
    /// </summary>
    private bool HasWaited(DateTime since, int hours) => clock.Now + Clock.ClientSlack >= since.AddHours(hours);

    /// <summary>
    /// Requests and offers have separate lifetimes in hours. With 8 hours, a message of 10:00 has
    /// expired at 18:00 sharp; no slack is added here.
    /// </summary>
    private bool HasExpired(ClanMessage message) =>
        clock.Now
        >= message.CreatedAt.AddHours(
            message.MessageType == ClanMessage.SupportRequest
                ? tables.Clan.UnitSupportAvailableTime
                : tables.Clan.UnitExchangeAvailableTime
        );

    /// <summary>Only first-level units change hands, and only such as the player knows.</summary>
    private bool CanWant(Player player, int index) =>
        UnitIndex.IsUnit(index)
        && (
            roster.UnlockedFamilies(player).Contains(index)
            || deck.Of(player).Exists(card => UnitIndex.FamilyOf(card.Index) == index)
        );

    /// <summary>
    /// Finds an open message of the wanted type in the member's own clan. One past its time is
    /// refused even if CloseExpired has not reached it yet, and players cannot answer their own.
    /// </summary>
    private ClanMessage Answerable(ClanMember member, long messageId, int type)
    {
        ClanMessage? message = OpenIn(member.Cid).Find(each => each.MessageId == messageId && each.MessageType == type);
        Refusal.Unless(message is not null && !HasExpired(message), ResultCode.RequestClosed);
        Refusal.Unless(message.Sender != member.Player, ResultCode.BadRequest);
        return message;
    }

    /// <summary>Takes the copy that is least likely to be missed: one outside the defence legion, and the newest.</summary>
    private void TakeCard(Player player, int index) =>
        deck.Remove(
            deck.Of(player)
                .Where(card => card.Index == index)
                .OrderBy(card => card.Deployed_Defense == Card.NotDeployed)
                .LastOrDefault()
                ?? throw new Refusal(ResultCode.NotEnough, "No such card")
        );

    /// <summary>
    /// Expects an open message, as OpenIn returns them; a second call for the same offer would mail
    /// its card and gold again. A support request holds nothing, so it is just closed. The refund
    /// is worked out from the price table now, not from a sum stored with the offer.
    /// </summary>
    private void Withdraw(ClanMessage message)
    {
        message.IsClosed = true;
        database.Save(message);
        if (message.MessageType == ClanMessage.ExchangeOffer)
            inbox.Send(message.Sender, "ClanReturn", Reward.Card(message.UnitIndex), PriceOf(message.UnitIndex));
    }
}
