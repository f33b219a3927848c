namespace Fangfield.Server;

/// <summary>How computer players ask, give and swap. They part only with spares, found just then, never with their legion.</summary>
internal sealed class MateTrading(
    Clock clock,
    Random random,
    Deck deck,
    Roster roster,
    Wallet wallet,
    ClanTrades trades
) : Feature
{
    /// <summary>Of each kind, so that the chat stays readable.</summary>
    private const int MostOpen = 3;

    /// <summary>How much more often each grade is wished for than the next rarer.</summary>
    private const double GradeOdds = 3;

    /// <summary>Answers the oldest request or offer of a person. False when there is none.</summary>
    public bool HelpPeople(Company company)
    {
        ClanMessage? waiting = trades
            .OpenIn(company.Clan.Cid)
            .Find(each => company.IsPerson(each.Sender) && each.CreatedAt <= clock.Now);
        if (waiting is not null)
            Meet(random.Pick(company.Mates), waiting);
        return waiting is not null;
    }

    /// <summary>Posts a request or an offer, or answers a mate's when enough are open. False when nothing suits.</summary>
    public bool Trade(Company company)
    {
        ClanMember mate = random.Pick(company.Mates);
        int kind = random.Chance(0.6) ? ClanMessage.SupportRequest : ClanMessage.ExchangeOffer;
        List<ClanMessage> open = trades.OpenIn(company.Clan.Cid).FindAll(each => each.MessageType == kind);
        if (open.Count >= MostOpen)
        {
            Meet(mate, open[0]);
            return true;
        }

        List<int> known = roster.UnlockedFamilies(mate.Player).FindAll(UnitIndex.IsUnit);
        int wish = Wish(company, known);
        if (kind == ClanMessage.SupportRequest)
        {
            trades.Ask(mate, wish);
            return true;
        }

        int[] others = random.PickDistinct(
            known.Where(family => family != wish && UnitIndex.GradeOf(family) == UnitIndex.GradeOf(wish)),
            2
        );
        if (others.Length == 0)
            return false;
        Equip(mate, others[0], trades.PriceOf(wish));
        trades.Offer(mate, others[0], wish, others.ElementAtOrDefault(1));
        return true;
    }

    /// <summary>A card that one of the people could give, if there is any such.</summary>
    private int Wish(Company company, List<int> known)
    {
        List<int> held =
        [
            .. known.Intersect(company.People.SelectMany(person => deck.Of(person.Player)).Select(card => card.Index)),
        ];
        return random.Pick(
            held.Count > 0 ? held : known,
            family => Math.Pow(GradeOdds, -(int)UnitIndex.GradeOf(family))
        );
    }

    private void Meet(ClanMember mate, ClanMessage message)
    {
        if (message.MessageType == ClanMessage.SupportRequest)
        {
            deck.Add(mate.Player, message.UnitIndex);
            trades.Give(mate, message.MessageId, message.UnitIndex);
            return;
        }

        int card =
            message.WantedUnitIndex2 != 0 && random.Chance(0.5) ? message.WantedUnitIndex2 : message.WantedUnitIndex1;
        Equip(mate, card, trades.PriceOf(card));
        trades.Accept(mate, message.MessageId, card);
    }

    private void Equip(ClanMember mate, int card, Reward gold)
    {
        deck.Add(mate.Player, card);
        wallet.Add(mate.Player, gold);
    }
}
