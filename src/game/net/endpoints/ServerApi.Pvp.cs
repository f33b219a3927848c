/*
 * Handles the arena: the season and its settings, joining and settling it, leagues and rankings,
 * opponents, battles and their log. GetSeason is the entry point. It stores the season in Ranks,
 * then fetches its settings and, while the season runs, whether the player has joined, which in
 * turn loads the league. CalculateBeforeSeason ends by calling GetSeason, so settling starts the
 * same chain again. Rankings, tiers and opponents go to the callback alone and are not stored.
 * Claiming a battle reward sends a key made of season and step, but marks the plain step in Ranks.
 */
namespace Fangfield.Game;

public sealed partial class ServerApi
{
    /// <summary>
    /// Page size for a request fixed to page 1, so the tier ranking stops after 50 rows.
    /// </summary>
    private const int TierTopRankRows = 50;
    /// <summary>
    /// Same for the overall ranking, which asks for page 1 with 100 rows.
    /// </summary>
    private const int TopRankRows = 100;

    /// <summary>The league in which the player stands at the moment of the call.</summary>
    private static (string, object)[] MyLeague
    {
        get
        {
            // Before a league has been fetched, a new TierLeagueData stands in, and its default
            // season, tier and league id are sent instead of failing on null.
            var league = Ranks._TierLeagueData ?? new TierLeagueData();
            return [("Season", league.Season), ("Tier", league.Tier), ("LeagueId", league.LeagueId)];
        }
    }

    /// <summary>Calls back with the season alone; the league and its settings are fetched behind it.</summary>
    public void GetSeason(Action<int>? OnComplete = null) =>
        Call(
            Get("v1/pvp/GetSeason"),
            code =>
            {
                // The caller hears first, also on a refusal, and does not wait for the two
                // requests below.
                OnComplete?.Invoke(code);
                // After a refusal Ranks holds no new season, so the follow-up requests would ask
                // about an old one.
                if (code != 0)
                    return;

                // Outside a running season the joined state is not asked for, so the flag in Ranks
                // stays as it was and no league is fetched from here.
                if (Ranks.GetDateState() == RankManager.eSeasonState.InSeason)
                    IsJoinedSeason();
                // Relies on the reply handler having stored the new season in Ranks before this
                // callback runs.
                GetPvpConfig(Ranks._Season);
            },
            reply => Ranks.SetSeason(reply.Int("season"), reply.Date("startDate"), reply.Date("endDate"))
        );

    public void GetPvpConfig(int season, Action<int>? OnComplete = null) =>
        Call(
            Get($"v1/pvp/GetPvpConfig/{season}"),
            OnComplete,
            reply =>
            {
                // The settings are written before the event fires, so its listeners read the new
                // values. The swapped order would show them the old ones.
                SetAssetValues(Ranks, reply);
                Ranks.OnRankSeasonFetched?.Invoke();
            }
        );

    public void IsJoinedSeason(Action<int, bool>? OnComplete = null) =>
        Call(
            Get($"v1/pvp/IsJoinedSeason/{_guid}"),
            OnComplete,
            reply => reply.Bool("IsJoined"),
            reply =>
            {
                Ranks.SetJoinSeason(reply.Bool("IsJoined"));
                // The league is fetched just for players who have joined. The check reads back the
                // flag set in the line before.
                if (Ranks._IsJoinedSeason)
                    Ranks.FetchTierLeague();
            }
        );

    /// <summary>
    /// Leaves Ranks untouched. Call IsJoinedSeason afterwards to update the joined flag and load
    /// the league.
    /// </summary>
    public void JoinSeason(Action<int>? OnComplete = null) => Call(Get($"v1/pvp/JoinSeason/{_guid}"), OnComplete);

    /// <param name="OnComplete">The code, the league of the settled season, and a season with its start and end.</param>
    public void CalculateBeforeSeason(Action<int, TierLeagueData?, int, DateTime, DateTime>? OnComplete = null) =>
        Call<(TierLeagueData League, int Season, DateTime Start, DateTime End)>(
            Post("v1/pvp/CalculateBeforeSeason", Me),
            (code, settled) => OnComplete?.Invoke(code, settled.League, settled.Season, settled.Start, settled.End),
            reply =>
            {
                // The season number and its dates sit in an object of their own, apart from the
                // settled league under PvpTierLeague.
                var season = reply.At("PvpSeason");
                return (
                    reply.Read<TierLeagueData>("PvpTierLeague"),
                    season.Int("season"),
                    season.Date("startDate"),
                    season.Date("endDate")
                );
            },
            reply =>
            {
                SetAssetValues(Ranks, reply.Optional("Pvp"));
                // Settling can put mail in the inbox, so the list is fetched again.
                Inbox.FetchInboxes();
                // Reloads the season, its settings and the joined state, since what Ranks holds
                // may belong to the season just settled.
                GetSeason();
            },
            usualRefusals: [QenErrorCode.EC_PVP_ALREADY_CALCULATE_BEFORE_SEASON]
        );

    /// <summary>
    /// The reply is not read for rewards; a success triggers a fetch of the waiting inbox items
    /// instead.
    /// </summary>
    public void ReceivePvpReward(Action<int>? OnComplete = null) =>
        Call(Get($"v1/pvp/ReceivePvpReward/{_guid}"), OnComplete, _ => Inbox.FetchWaitInboxes());

    /// <param name="rewardIndex">The step of the season's reward track, from 1.</param>
    public void GetBattleReward(
        bool isVipLine,
        int season,
        int rewardIndex,
        Action<int, ServerItem?>? OnComplete = null
    ) =>
        Call(
            Post(
                "v1/pvp/GetBattleReward",
                Me,
                ("isVipLine", isVipLine),
                ("rewardIndex", BattleRewardData.GetKey(season, rewardIndex))
            ),
            OnComplete,
            Rewards,
            _ => Ranks.SetBattleReward(isVipLine, rewardIndex)
        );

    /// <summary>
    /// Stone replaces whatever tier value comes with a refusal, so the callback gets a defined tier
    /// for every code.
    /// </summary>
    public void GetTier(Action<int, eTier>? OnComplete = null) =>
        Fetch<eTier>(
            Get($"v1/pvp/GetTier/{_guid}"),
            (code, tier) => OnComplete?.Invoke(code, code == 0 ? tier : eTier.Stone)
        );

    /// <summary>
    /// Gives the league to the callback and does not store it in Ranks, so MyLeague keeps sending
    /// the old one until the caller stores it.
    /// </summary>
    public void GetTierLeague(Action<int, TierLeagueData?>? OnComplete = null) =>
        Fetch(Get($"v1/pvp/GetTierLeague/{_guid}"), OnComplete);

    public void GetTierLeagueMyRank(Action<int, RankData?>? OnComplete = null) =>
        Fetch(Get($"v1/pvp/GetTierLeagueMyRank/{_guid}"), OnComplete);

    public void GetTopMyRank(Action<int, int>? OnComplete = null) =>
        Fetch(Get($"v1/pvp/GetTopMyRank/{_guid}"), OnComplete);

    /// <summary>
    /// Works for any league, not just the player's own, so it sends no player entry and takes the
    /// page from the caller.
    /// </summary>
    public void GetTierLeagueRank(
        int Season,
        int Tier,
        int LeagueId,
        int PageNo,
        int PageCount,
        Action<int, List<RankData>?>? OnComplete = null
    ) =>
        Fetch(
            Post(
                "v1/pvp/GetTierLeagueRank",
                ("Season", Season),
                ("Tier", Tier),
                ("LeagueId", LeagueId),
                ("PageNo", PageNo),
                ("PageCount", PageCount)
            ),
            OnComplete
        );

    public void GetTierTopRank(int tier, Action<int, List<RankData>?>? OnComplete = null) =>
        Fetch(Get("v1/pvp/GetTierTopRank", ("Tier", tier), ("PageNo", 1), ("PageCount", TierTopRankRows)), OnComplete);

    public void GetTopRank(Action<int, List<RankData>?>? OnComplete = null) =>
        Fetch(Get("v1/pvp/GetTopRank", ("PageNo", 1), ("PageCount", TopRankRows)), OnComplete);

    /// <summary>
    /// The league is added to the request as it stands in Ranks at this moment, so it should be
    /// loaded first; otherwise default values go out.
    /// </summary>
    public void GetOpponent(Action<int, List<RankData>?>? OnComplete = null) =>
        Fetch(Post("v1/pvp/GetOpponent", [Me, .. MyLeague]), OnComplete);

    /// <summary>
    /// Returns the same kind of list as GetOpponent, and also counts the refresh in analytics once
    /// the server has accepted it.
    /// </summary>
    public void RefreshOpponent(Action<int, List<RankData>?>? OnComplete = null) =>
        Call(
            Post("v1/pvp/RefreshOpponent", [Me, .. MyLeague]),
            OnComplete,
            reply => reply.As<List<RankData>>(),
            _ => Analytics.Design("Arena:RefreshOpponent")
        );

    /// <param name="pvpResultId">The logged battle being avenged, or 0.</param>
    public void PlayStartPvp(int guidOpponent, int pvpResultId, Action<int>? OnComplete = null) =>
        Call(Post("v1/pvp/PlayStartPvp", Me, ("guidOpponent", guidOpponent), ("pvpResultId", pvpResultId)), OnComplete);

    /// <summary>
    /// Builds the rewards shown to the player from the result itself instead of using Rewards, and
    /// stores the play count that the server returns.
    /// </summary>
    public void PlayResultPvp(int guidOpponent, bool isVictory, Action<int, ServerItem?, int>? OnComplete = null) =>
        Call(
            Post("v1/pvp/PlayResultPvp", [Me, ("guidOpponent", guidOpponent), ("isVictory", isVictory), .. MyLeague]),
            OnComplete,
            reply =>
            {
                // Trophies come from the attacker's side of the result, as the player is the one
                // who started this battle. A value of 12 gives a trophy entry of 12.
                var trophies = new RewardData(eReward.Trophy, reply.At("PvpResult").Int("attackerGainTrophy"), 0);
                // One PvpToken is listed after a win and a loss alike. The final 0 fills the
                // booster place of the shared battle result callback.
                return (new ServerItem([trophies, new RewardData(eReward.PvpToken, 1, 0)]), 0);
            },
            reply => Ranks.SetPlayCount(reply.At("Pvp").Int("playCount"))
        );

    /// <summary>The battle log, newest first.</summary>
    public void GetPvpResult(Action<int, List<MatchResultData>?>? OnComplete = null) =>
        Call(
            Get($"v1/pvpResult/{_guid}", Me),
            OnComplete,
            reply =>
                reply
                    .Read<List<MatchResultData>>("AttackerPvpResultList")
                    .Concat(reply.Read<List<MatchResultData>>("DefenderPvpResultList"))
                    .OrderByDescending(match => match.PlayTime)
                    .ToList()
        );
}
