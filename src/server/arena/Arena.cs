/*
 * Works out the running season from the clock and the configured interval, and reads and changes
 * the players' ArenaStanding rows. No season is stored here: Season is computed again at each use,
 * so two reads on either side of a boundary can differ. A standing belongs to the running season
 * when its Season equals that number, which OfMember demands. Roll turns the template rows of the
 * reward tables into rows for real seasons, and Edition changes with the season number that those
 * rows depend on.
 */
namespace Fangfield.Server;

/// <summary>The arena's seasons, which follow each other without a gap, and each player's standing.</summary>
internal sealed class Arena(Database database, Tables tables, Clock clock) : Feature, IRollingTables
{
    public override string[] Schema =>
        [
            $"""
                CREATE TABLE ArenaStanding (
                    {PlayerRecord.Owner} PRIMARY KEY, Tier INTEGER NOT NULL, TierHighest INTEGER NOT NULL,
                    Trophy INTEGER NOT NULL, TrophyHighest INTEGER NOT NULL, Token INTEGER NOT NULL,
                    BattleRewardNormal INTEGER NOT NULL, BattleRewardVip INTEGER NOT NULL, PlayCount INTEGER NOT NULL,
                    Season INTEGER NOT NULL, LeagueId INTEGER NOT NULL, TierChange INTEGER NOT NULL);
                """,
        ];

    public Period Season => Period.At(clock.Now, tables.Config.PVP_Season_Interval);

    public ArenaStanding Of(Player player) => database.Of<ArenaStanding>(player);

    /// <summary>The standing of a player who must be in a league of the running season.</summary>
    public ArenaStanding OfMember(Player player)
    {
        ArenaStanding standing = Of(player);
        // A standing left over from an earlier season is refused too, as is one that holds
        // NoSeason.
        Refusal.Unless(standing.Season == Season.Number, ResultCode.NotJoinedSeason);
        return standing;
    }

    /// <summary>
    /// The change goes through the standing's own method, which stops at zero and raises
    /// TrophyHighest.
    /// </summary>
    public void AddTrophies(Player player, int amount) =>
        database.Update<ArenaStanding>(player, standing => standing.AddTrophies(amount));

    public void AddTokens(Player player, int amount) =>
        database.Update<ArenaStanding>(player, standing => standing.Token += amount);

    public string Edition => $"{Season.Number}";

    public IEnumerable<(string, IEnumerable<object>)> Roll()
    {
        // The next season is covered too, so its rewards are already in the tables when the season
        // turns.
        int[] seasons = [Season.Number, Season.Next.Number];
        yield return (
            Tables.NameOf<BattleRewardRow>(),
            seasons.SelectMany(season =>
                tables.Rewrite<BattleRewardRow>(row => new { Index = RewardKey(season, row.Step) })
            )
        );
        yield return (
            Tables.NameOf<TierRewardRow>(),
            seasons.SelectMany(season => tables.Rewrite<TierRewardRow>(_ => new { Season = season }))
        );
    }

    [Get("v1/pvp/GetSeason", OnlyReads = true)]
    public object GetSeason() =>
        new
        {
            season = Season.Number,
            startDate = Season.Start,
            endDate = Season.End,
        };

    /// <summary>Every season has the same settings.</summary>
    [Get("v1/pvp/GetPvpConfig/{season}", OnlyReads = true)]
    public object GetConfig(int season) =>
        new
        {
            LeagueRules.LeagueMemberCount,
            LeagueRules.WinnerRate,
            LeagueRules.LoserRate,
            LeagueRules.TwoStepWinnerCount,
            LeagueRules.MatchRefreshGem,
        };

    [Get("v1/pvp/GetTier/{guid}", OnlyReads = true)]
    public int GetTier(Player player) => Of(player).Tier;

    /// <summary>
    /// Season 12, step 7 gives 101207. BattleRewardRow.Step takes the key modulo 100, so a step
    /// must stay below 100 or it runs into the next season's keys.
    /// </summary>
    public static int RewardKey(int season, int step) => 100_000 + season * 100 + step;
}
