namespace Fangfield.Game;

/// <summary>The arena league as the signed-in player sees it. Replies fill the properties by name.</summary>
[InScene(GameApp.TitleScene)]
public sealed partial class RankManager : SingletonPersistent<RankManager>
{
    public enum eSeasonState
    {
        None,
        Ready,
        InSeason,
        End,
    }

    private const int LeagueRows = 150;

    /// <summary>The league's settings have arrived.</summary>
    public Action? OnRankSeasonFetched;

    /// <summary>The league ranking and the player's own row have arrived.</summary>
    public Action? OnRankListFetched;

    /// <summary>A finished season was settled.</summary>
    public Action? OnRankResetFetched;

    /// <summary>The ranking is stale and must be fetched before it is shown.</summary>
    public bool NeedRankListFetch;

    public RankManager() => _isDestroyInSplash = true;

    public int Tier { get; private set; }
    public int TierHighest { get; private set; }

    /// <summary>The player's place in the overall top ranking.</summary>
    public int RankHighest { get; private set; }
    public int PlayCount { get; private set; }
    public int Token { get; private set; }

    /// <summary>Steps claimed on the reward track's normal line; the VIP line's follow.</summary>
    public int BattleRewardNormal { get; private set; }
    public int BattleRewardVip { get; private set; }

    public int LeagueMemberCount { get; private set; }
    public int TwoStepWinnerCount { get; private set; }

    /// <summary>Percent of a league that is promoted.</summary>
    public float WinnerRate { get; private set; }

    /// <summary>Percent of a league that is demoted.</summary>
    public float LoserRate { get; private set; }
    public int MatchRefreshGem { get; private set; }

    /// <summary>0 while no season is known.</summary>
    public int _Season { get; private set; }
    public DateTime _RankStartDate { get; private set; }
    public DateTime _RankEndDate { get; private set; }
    public bool _IsJoinedSeason { get; private set; }
    public TierLeagueData? _TierLeagueData { get; private set; }

    public List<RankData> _Ranks { get; private set; } = [];
    public List<RankData> _TopRanks { get; private set; } = [];
    public Dictionary<eTier, List<RankData>> _TierTopRanks { get; } = [];
    public List<MatchResultData> _MatchResultList { get; private set; } = [];
    public RankData? _Player { get; private set; }

    public RankData? _Oppenent { get; private set; }
    public LegionData? _OppenentLegion { get; private set; }

    /// <summary>The logged battle that the next one avenges, or 0.</summary>
    public int _PvpResultId { get; private set; }

    public void SetSeason(int season, DateTime startDate, DateTime endDate)
    {
        _Season = season;
        _RankStartDate = startDate;
        _RankEndDate = endDate;
    }

    public void SetJoinSeason(bool isJoined) => _IsJoinedSeason = isJoined;

    public void SetTierLeagueData(TierLeagueData league)
    {
        _TierLeagueData = league;
        Tier = league.Tier;
        TierHighest = Math.Max(TierHighest, Tier);
    }

    public void SetRanks(List<RankData> ranks)
    {
        _Ranks = ranks;
        foreach (var dummy in ranks.Where(row => row.IsDummy))
            dummy.SetDummyDefenseLevel();
    }

    public void SetTopRanks(List<RankData> ranks) => _TopRanks = ranks;

    public void SetTierTopRanks(eTier tier, List<RankData> ranks) => _TierTopRanks[tier] = ranks;

    public void SetMatchResults(List<MatchResultData> results) => _MatchResultList = results;

    public void SetPlayer(RankData player) => _Player = player;

    /// <summary>Carries a newly saved defence into the player's own row and its twin in the ranking.</summary>
    public void SetOwnDefense(int level, int hero)
    {
        _Player?.SetDefense(level, hero);
        _Ranks.Find(row => row.Guid == _Player?.Guid)?.SetDefense(level, hero);
    }

    public void SetPlayCount(int count) => PlayCount = count;

    public void SetOppenent(RankData opponent, int pvpResultId = 0)
    {
        _Oppenent = opponent;
        _PvpResultId = pvpResultId;
    }

    public void SetOpponentLegion(LegionData legion) => _OppenentLegion = legion;

    public Task<LegionData?> GetOppenentLegion() =>
        _Oppenent is { IsDummy: true } ? _Oppenent.GetDummyLegion() : Task.FromResult(_OppenentLegion);

    public void SetBattleReward(bool isVip, int value)
    {
        if (isVip)
            BattleRewardVip = value;
        else
            BattleRewardNormal = value;
    }

    public void AddPvpToken(int amount) => Token = Math.Max(0, Token + amount);

    public void AddTrophy(int amount)
    {
        if (_Player is null)
            return;

        _Player.AddTrophy(amount);
        if (_Player.Trophy > PlayerManager.getInstance.TrophyHighest)
            PlayerManager.getInstance.SetTrophyHighest(_Player.Trophy);
    }

    /// <summary>Fetches the player's league, then its ranking. A refusal at any step stops the chain silently.</summary>
    public void FetchTierLeague(Action? onComplete = null) =>
        ServerManager.Api.GetTierLeague(
            (_, league) =>
            {
                if (league is null)
                    return;
                SetTierLeagueData(league);
                FetchRanks(onComplete);
            }
        );

    public void FetchRanks(Action? onComplete = null)
    {
        if (_TierLeagueData is not { } league)
        {
            FetchTierLeague(onComplete);
            return;
        }

        ServerManager.Api.GetTierLeagueRank(
            _Season,
            league.Tier,
            league.LeagueId,
            PageNo: 1,
            LeagueRows,
            (_, ranks) =>
            {
                if (ranks is null)
                    return;
                SetRanks(ranks);
                FetchOwnRank(onComplete);
            }
        );
    }

    private void FetchOwnRank(Action? onComplete) =>
        ServerManager.Api.GetTierLeagueMyRank(
            (_, player) =>
            {
                if (player is null)
                    return;
                SetPlayer(player);
                OnRankListFetched?.Invoke();
                onComplete?.Invoke();
                NeedRankListFetch = false;
                ServerManager.Api.GetTopMyRank((code, rank) => RankHighest = code == 0 ? rank : RankHighest);
            }
        );
}
