namespace Fangfield.Game;

// The rules and pictures that several arena screens share.
public sealed partial class RankManager
{
    private const eTier LastTwoStepTier = eTier.Bronze;
    private const float Percent = 0.01f;

    // TODO(arena): draw these sprites and the seven "tier_<n>".
    private static readonly string[] RankIcons = ["rank_1", "rank_2", "rank_3", "rank_other"];
    private static readonly string[] ResultIcons = ["result_attack_lost", "result_attack_won", "result_defence_lost", "result_defence_won"];

    /// <summary>For the battle log: attack lost, attack won, defence lost, defence won.</summary>
    public Sprite[] _ResultIcon => [.. ResultIcons.Select(Sprites.Get)];

    public eSeasonState GetDateState()
    {
        var now = ServerManager.getInstance._DateTimeNow;
        return _Season == 0 ? eSeasonState.None
            : now <= _RankStartDate ? eSeasonState.Ready
            : now < _RankEndDate ? eSeasonState.InSeason
            : now > _RankEndDate ? eSeasonState.End
            : eSeasonState.None;
    }

    /// <summary>Whether the tokens have reached the next unclaimed step of a line that the player may claim.</summary>
    public bool IsBattleReward()
    {
        if (!_IsJoinedSeason || GetDateState() != eSeasonState.InSeason)
            return false;

        var track = DataManager.getInstance._BattleRewardData;
        var tokensNeeded = 0;
        for (var step = 1; track.TryGetValue(BattleRewardData.GetKey(_Season, step), out var row); step++)
        {
            tokensNeeded += row.Wins;
            if (Token < tokensNeeded)
                return false;
            if (step == BattleRewardNormal + 1 || (step == BattleRewardVip + 1 && PlayerManager.getInstance._IsVip))
                return true;
        }
        return false;
    }

    /// <summary>The tokens gathered towards the next step of the reward track, and those it needs; both 0 past the last.</summary>
    public (int Gathered, int Needed) TokensTowardsNextReward()
    {
        var track = DataManager.getInstance._BattleRewardData;
        var tokens = Token;
        for (var step = 1; track.TryGetValue(BattleRewardData.GetKey(_Season, step), out var row); step++)
        {
            if (tokens < row.Wins)
                return (tokens, row.Wins);
            tokens -= row.Wins;
        }
        return default;
    }

    /// <summary>The zone of a row of <see cref="_Ranks"/>.</summary>
    public eRankZone GetZone(int tier, int rank)
    {
        float rows = _Ranks.Count;
        if (_Ranks.Count == LeagueMemberCount && tier <= (int)LastTwoStepTier && rank <= TwoStepWinnerCount)
            return eRankZone.TwoStepWinner;
        if (tier < (int)eTier.Diamond && rank <= MathF.Round(WinnerRate * rows * Percent))
            return eRankZone.Winner;
        if (tier > (int)eTier.Stone && rank > MathF.Round(rows - LoserRate * rows * Percent))
            return eRankZone.Loser;
        return eRankZone.None;
    }

    public Sprite GetRankIcon(int rank) =>
        Sprites.Get(rank >= 1 && rank <= RankIcons.Length ? RankIcons[rank - 1] : RankIcons[^1]);

    public Sprite GetTierIcon(int tier) => Sprites.Get($"tier_{Math.Clamp(tier, (int)eTier.Stone, (int)eTier.Diamond)}");

    public void ArenaUIOpenPanel()
    {
        // TODO(arena): UIArenaFetch.ArenaOpen(), on the parent of panel ArenaMain.
    }

    public void OpenBattleRewardVipPanel()
    {
        // TODO(shop): UIFactory.getInstance.CreateProductPopup(UIProductPopup.eType.PromotionVipArena, 0).
    }
}
