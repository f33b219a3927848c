namespace Fangfield.Server;

/// <summary>Joining a season, and settling it once it has ended: the new tier, the reward by mail and a fresh track.</summary>
internal sealed class SeasonEntry(
    Database database,
    Tables tables,
    Arena arena,
    Leagues leagues,
    Lessons lessons,
    Inbox inbox
) : Feature
{
    [Get("v1/pvp/IsJoinedSeason/{guid}", OnlyReads = true)]
    public object IsJoined(Player player) => new { IsJoined = arena.Of(player).Season == arena.Season.Number };

    [Get("v1/pvp/GetTierLeague/{guid}", OnlyReads = true)]
    public League LeagueOf(Player player) => arena.OfMember(player).League;

    [Get("v1/pvp/JoinSeason/{guid}")]
    public void Join(Player player)
    {
        lessons.RequireUnlocked(player, Lesson.Arena);
        Refusal.Unless(arena.Of(player).Season != arena.Season.Number, ResultCode.AlreadyJoinedSeason);
        SettleIfDue(player);
        leagues.CatchUp();
        leagues.Seat(arena.Of(player));
    }

    [Post("v1/pvp/CalculateBeforeSeason")]
    public object Settle(Player player)
    {
        League finished = SettleIfDue(player) ?? throw new Refusal(ResultCode.NoSeasonToSettle);
        return new
        {
            Pvp = arena.Of(player),
            PvpTierLeague = finished,
            PvpSeason = arena.GetSeason(),
        };
    }

    /// <summary>The reward is mailed by settling, so asking for it after that changes nothing.</summary>
    [Get("v1/pvp/ReceivePvpReward/{guid}")]
    public void ReceiveReward(Player player) => SettleIfDue(player);

    /// <summary>Returns the finished league, or null when there is none to settle.</summary>
    private League? SettleIfDue(Player player)
    {
        League finished = arena.Of(player).League;
        if (finished.Season == ArenaStanding.NoSeason || finished.Season >= arena.Season.Number)
            return null;

        leagues.CatchUp();
        inbox.Send(player, "ArenaSeason", tables.Row<TierRewardRow>(row => row.Tier == finished.Tier).Rewards);
        database.Update<ArenaStanding>(
            player,
            standing =>
            {
                standing.Tier += standing.TierChange;
                standing.TierHighest = Math.Max(standing.TierHighest, standing.Tier);
                standing.Season = ArenaStanding.NoSeason;
                (standing.Token, standing.BattleRewardNormal, standing.BattleRewardVip) = (0, 0, 0);
            }
        );
        return finished;
    }
}
