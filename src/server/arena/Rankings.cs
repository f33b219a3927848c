/*
 * Builds each ranking afresh on request: the ladder supplies the ordered standings, and Page cuts
 * out one page and turns its standings into rows. Every path runs leagues.CatchUp before it reads
 * standings, either directly or through Everyone. A page number below 1 or past the end gives an
 * empty list, not an error.
 */
namespace Fangfield.Server;

/// <summary>The rankings of a league, of a tier and of the whole arena.</summary>
internal sealed class Rankings(Arena arena, Leagues leagues, Ladder ladder) : Feature
{
    /// <summary>
    /// Bounds pageCount, which is the number of rows on a page; its lower bound of 1 matters
    /// because Chunk throws on a smaller size.
    /// </summary>
    private const int LongestPage = 150;

    [Post("v1/pvp/GetTierLeagueRank")]
    public List<RankRow> OfLeague(int season, int tier, int leagueId, int pageNo, [Range(1, LongestPage)] int pageCount)
    {
        leagues.CatchUp();
        return Page(ladder.Of(new League(season, tier, leagueId)), pageNo, pageCount);
    }

    /// <summary>
    /// The filtered list is also the ranking handed to ladder.Row, so rows are placed among this
    /// tier's standings only.
    /// </summary>
    [Get("v1/pvp/GetTierTopRank")]
    public List<RankRow> OfTier(int tier, int pageNo, [Range(1, LongestPage)] int pageCount) =>
        Page(Everyone().FindAll(standing => standing.Tier == tier), pageNo, pageCount);

    [Get("v1/pvp/GetTopRank")]
    public List<RankRow> OfAll(int pageNo, [Range(1, LongestPage)] int pageCount) =>
        Page(Everyone(), pageNo, pageCount);

    [Get("v1/pvp/GetTierLeagueMyRank/{guid}")]
    public RankRow OwnRow(Player player)
    {
        leagues.CatchUp();
        ArenaStanding standing = arena.OfMember(player);
        return ladder.Row(standing, ladder.Of(standing.League));
    }

    [Get("v1/pvp/GetTopMyRank/{guid}")]
    public int OwnOverallRank(Player player) => Ladder.RankIn(Everyone(), player);

    private List<ArenaStanding> Everyone()
    {
        leagues.CatchUp();
        return ladder.Of(arena.Season.Number);
    }

    /// <param name="number">From 1.</param>
    private List<RankRow> Page(List<ArenaStanding> ranking, int number, int size) =>
        [
            .. (ranking.Chunk(size).ElementAtOrDefault(number - 1) ?? []).Select(standing =>
                ladder.Row(standing, ranking)
            ),
        ];
}
