namespace Fangfield.Server;

/// <summary>The arena's seasons, which follow each other without a gap, and each player's standing.</summary>
internal sealed class Arena(Database database, Tables tables, Clock clock) : Feature, IRollingTables
{
    public override string[] Schema =>
        [
            $"""
            CREATE TABLE ArenaStanding (
                {PlayerRecord.Owner} PRIMARY KEY, Tier INTEGER NOT NULL, TierHighest INTEGER NOT NULL,
                Trophy INTEGER NOT NULL, TrophyHighest INTEGER NOT NULL, Token INTEGER NOT NULL);
            """,
        ];

    public Period Season => Period.At(clock.Now, tables.Config.PVP_Season_Interval);

    public ArenaStanding Of(Player player) => database.Of<ArenaStanding>(player);

    public void AddTrophies(Player player, int amount) =>
        database.Update<ArenaStanding>(
            player,
            standing =>
            {
                standing.Trophy = Math.Max(0, standing.Trophy + amount);
                standing.TrophyHighest = Math.Max(standing.TrophyHighest, standing.Trophy);
            }
        );

    public void AddTokens(Player player, int amount) => database.Update<ArenaStanding>(player, standing => standing.Token += amount);

    public IEnumerable<(string, IEnumerable<object>)> Roll()
    {
        int[] seasons = [Season.Number, Season.Next.Number];
        yield return (
            Tables.NameOf<BattleRewardRow>(),
            seasons.SelectMany(season => tables.Rewrite<BattleRewardRow>(row => new { Index = RewardKey(season, row.Step) }))
        );
        yield return (
            Tables.NameOf<TierRewardRow>(),
            seasons.SelectMany(season => tables.Rewrite<TierRewardRow>(_ => new { Season = season }))
        );
    }

    [Get("v1/pvp/GetSeason")]
    public object GetSeason() => new { season = Season.Number, startDate = Season.Start, endDate = Season.End };

    /// <summary>The rates are percentages of a league. Every season has the same settings.</summary>
    [Get("v1/pvp/GetPvpConfig/{season}")]
    public object GetConfig(int season) =>
        new { LeagueMemberCount = 30, WinnerRate = 20, LoserRate = 20, TwoStepWinnerCount = 1, MatchRefreshGem = 10 };

    // TODO(arena): joining, leagues, opponents, battles, rewards and settling; until then nobody has joined.
    [Get("v1/pvp/IsJoinedSeason/{guid}")]
    public object IsJoined(Player player) => new { IsJoined = false };

    private static int RewardKey(int season, int step) => 100_000 + season * 100 + step;
}
