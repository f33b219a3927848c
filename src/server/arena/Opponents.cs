/*
 * Offers a player a few opponents from the same league and tracks which of them have been fought.
 * The offer is kept through Daily as two id lists: Listed is what the client sees, and Open
 * shrinks as MarkFought removes ids. ArenaBattles asks IsOnOffer before an attack and calls
 * MarkFought when it is reported.
 */
namespace Fangfield.Server;

/// <summary>The day's opponents, drawn from the player's neighbours in the league. A list that is used up is renewed for free.</summary>
internal sealed class Opponents(
    Daily daily,
    Random random,
    Wallet wallet,
    Defense defense,
    Arena arena,
    Leagues leagues,
    Ladder ladder
) : Feature
{
    private const string OfferKey = "Arena.Opponents";
    private const int Offered = 5;
    private const int Neighbours = 12;

    [Post("v1/pvp/GetOpponent")]
    public List<RankRow> Of(Player player)
    {
        List<ArenaStanding> league = LeagueOf(player);
        List<RankRow> rows = Rows(OfferTo(player), league);
        // TrueForAll also holds for an empty list, so a player without an offer gets a first draw
        // here, as does one whose listed opponents have all left the league.
        return rows.TrueForAll(row => row.IsAlreadyFight) ? Rows(Draw(player, league), league) : rows;
    }

    [Post("v1/pvp/RefreshOpponent")]
    public List<RankRow> Refresh(Player player)
    {
        List<ArenaStanding> league = LeagueOf(player);
        // Comes after LeagueOf, so a player who has not joined the season is refused before
        // paying.
        wallet.Spend(player, Reward.Gem(LeagueRules.MatchRefreshGem));
        return Rows(Draw(player, league), league);
    }

    /// <summary>
    /// A player without an offer has no opponent on it, so null counts as false.
    /// </summary>
    public bool IsOnOffer(Player player, Player opponent) =>
        daily.Recent<Offer>(player, OfferKey)?.Open.Contains(opponent.Id) == true;

    public void MarkFought(Player player, Player opponent)
    {
        Offer offer = OfferTo(player);
        // Listed stays as it was, so the opponent is still shown, marked as fought.
        daily.Set(player, OfferKey, offer with { Open = [.. offer.Open.Where(id => id != opponent.Id)] });
    }

    private Offer OfferTo(Player player) => daily.Get(player, OfferKey, () => new Offer([], []));

    private List<ArenaStanding> LeagueOf(Player player)
    {
        League league = arena.OfMember(player).League;
        // Catching up moves trophies but not a player's league, so the league read above still
        // holds, while the ranking must be loaded afterwards.
        leagues.CatchUp();
        return ladder.Of(league);
    }

    private Offer Draw(Player player, List<ArenaStanding> league)
    {
        int own = Ladder.RankIn(league, player);
        // Nearest ranks first, leaving out anyone without a defence. For rank 10 the order is 9,
        // 11, 8, 12; five are then drawn from the first twelve.
        IEnumerable<int> neighbours =
            from standing in league
            where standing.Player != player && defense.Of(standing.Player).DefenseLevel > 0
            orderby Math.Abs(Ladder.RankIn(league, standing.Player) - own)
            select standing.PlayerId;
        int[] drawn = random.PickDistinct(neighbours.Take(Neighbours), Offered);
        return daily.Set(player, OfferKey, new Offer(drawn, drawn));
    }

    /// <summary>
    /// Rows follow the ranking, not the draw, and a listed opponent who has left the league drops
    /// out.
    /// </summary>
    private List<RankRow> Rows(Offer offer, List<ArenaStanding> league) =>
        [
            .. from standing in league
            where offer.Listed.Contains(standing.PlayerId)
            select ladder.Row(standing, league) with
            {
                IsAlreadyFight = !offer.Open.Contains(standing.PlayerId),
            },
        ];

    /// <param name="Open">Those of the listed players who have not been fought yet.</param>
    private sealed record Offer(int[] Listed, int[] Open);
}
