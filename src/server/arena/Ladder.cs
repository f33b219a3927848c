/*
 * Sorts standings by trophies and turns them into the rows that the client sees. A ranking is a
 * plain list whose positions are the ranks, so callers load it once and pass it to RankIn and Row.
 */
namespace Fangfield.Server;

/// <summary>The standings in order of trophies, as they are stored. Routes call <see cref="Leagues.CatchUp"/> first.</summary>
internal sealed class Ladder(Database database, Accounts accounts, Defense defense) : Feature
{
    /// <summary>
    /// Equal trophies go to the lower PlayerId, which makes the order the same at each call.
    /// </summary>
    public static List<ArenaStanding> Ranked(IEnumerable<ArenaStanding> standings) =>
        [.. standings.OrderByDescending(standing => standing.Trophy).ThenBy(standing => standing.PlayerId)];

    /// <summary>
    /// Mixes all leagues and tiers of the season; Leagues groups the result, and each group keeps
    /// this order.
    /// </summary>
    public List<ArenaStanding> Of(int season) =>
        Ranked(database.Query<ArenaStanding>("SELECT * FROM ArenaStanding WHERE Season = @season", new { season }));

    public List<ArenaStanding> Of(League league) =>
        Ranked(
            database.Query<ArenaStanding>(
                "SELECT * FROM ArenaStanding WHERE Season = @Season AND Tier = @Tier AND LeagueId = @LeagueId",
                league
            )
        );

    /// <summary>
    /// Ranks start at 1. FindIndex gives -1 for a player who is not in the list, which becomes
    /// Unranked.
    /// </summary>
    public static int RankIn(List<ArenaStanding> ranking, Player player) =>
        ranking.FindIndex(each => each.Player == player) is >= 0 and var index ? index + 1 : RankRow.Unranked;

    public RankRow Row(ArenaStanding standing, List<ArenaStanding> ranking)
    {
        Account account = accounts.Of(standing.Player);
        (int level, int hero) = defense.Of(standing.Player);
        int rank = RankIn(ranking, standing.Player);
        return new RankRow(
            standing.PlayerId,
            account.MemberId,
            account.Nickname,
            rank,
            standing.Tier,
            standing.Trophy,
            level,
            hero
        );
    }
}
