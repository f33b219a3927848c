/*
 * Derives what the arena screens show from the stored league state: the season's phase, the reward
 * track, the zone of a ranking row and the matching pictures. Nothing is cached, so each call
 * works from the current clock, tokens and ranking. GetDateState gates the reward check, and
 * GetTrack feeds both that check and the progress count. The last methods send the player on to
 * the arena, a battle or a product popup.
 */
namespace Fangfield.Game;

// The rules and pictures that several arena screens share.
public sealed partial class RankManager
{
    public const int TierCount = (int)eTier.Diamond;

    private const eTier LastTwoStepTier = eTier.Bronze;
    private const float Percent = 0.01f;

    private static readonly string[] RankIcons = ["rank_1", "rank_2", "rank_3", "rank_other"];
    private static readonly string[] ResultIcons =
    [
        "result_attack_lost",
        "result_attack_won",
        "result_defence_lost",
        "result_defence_won",
    ];

    /// <summary>For the battle log: attack lost, attack won, defence lost, defence won.</summary>
    public Sprite[] _ResultIcon => [.. ResultIcons.Select(Sprites.Get)];

    /// <summary>
    /// Without a season the dates mean nothing, so 0 is tested first. The start instant still
    /// counts as Ready, and a clock exactly on the end date matches no phase and gives None.
    /// </summary>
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
    public bool IsBattleReward() =>
        _IsJoinedSeason
        && GetDateState() == eSeasonState.InSeason
        && GetTrack().Exists(step => step.CanClaim(isVipLine: false) || step.CanClaim(isVipLine: true));

    /// <summary>
    /// Reads rows numbered from 1 until a key is missing, so a gap ends the track. Tokens add up:
    /// rows of 5 and 10 wins give steps at 5 and 15.
    /// </summary>
    public List<TrackStep> GetTrack()
    {
        List<TrackStep> steps = [];
        int tokens = 0;
        while (
            DataManager.getInstance._BattleRewardData.TryGetValue(
                BattleRewardData.GetKey(_Season, steps.Count + 1),
                out var row
            )
        )
            steps.Add(new TrackStep(steps.Count + 1, tokens += row.Wins, row));
        return steps;
    }

    /// <summary>The first step not yet reached; the last one when all are.</summary>
    public TrackStep? GetStepInProgress()
    {
        var steps = GetTrack();
        return steps.Find(step => !step.IsReached) ?? steps.LastOrDefault();
    }

    /// <summary>
    /// Counts from the start of the current step: with steps at 5 and 15, 8 tokens give 3 of 10.
    /// The clamp holds a finished track at full, and a track without rows gives 0 of 0.
    /// </summary>
    public (int Gathered, int Needed) TokensTowardsNextReward() =>
        GetStepInProgress() is { Row.Wins: var needed } step
            ? (Math.Clamp(Token - (step.Tokens - needed), 0, needed), needed)
            : (0, 0);

    /// <summary>The zone of a row of <see cref="_Ranks"/>.</summary>
    public eRankZone GetZone(int tier, int rank)
    {
        float rows = _Ranks.Count;
        // Tested before the plain winner zone, which can cover the same top ranks.
        if (_Ranks.Count == LeagueMemberCount && tier <= (int)LastTwoStepTier && rank <= TwoStepWinnerCount)
            return eRankZone.TwoStepWinner;
        if (tier < (int)eTier.Diamond && rank <= MathF.Round(WinnerRate * rows * Percent))
            return eRankZone.Winner;
        // With 50 rows and a rate of 20 the cut lies at 40, so ranks 41 to 50 are demoted.
        if (tier > (int)eTier.Stone && rank > MathF.Round(rows - LoserRate * rows * Percent))
            return eRankZone.Loser;
        return eRankZone.None;
    }

    public Sprite GetRankIcon(int rank) =>
        Sprites.Get(rank >= 1 && rank <= RankIcons.Length ? RankIcons[rank - 1] : RankIcons[^1]);

    public Sprite GetTierIcon(int tier) =>
        Sprites.Get($"tier_{Math.Clamp(tier, (int)eTier.Stone, (int)eTier.Diamond)}");

    public void ArenaUIOpenPanel() => UIArenaFetch.getInstance.ArenaOpen();

    /// <param name="pvpResultId">The logged battle to avenge, or 0.</param>
    public void Attack(RankData opponent, int pvpResultId = 0)
    {
        SetOppenent(opponent, pvpResultId);
        ModeManager.getInstance.StartGame(eMode.Mode1, eModeStatus.PVP);
    }

    public void OpenBattleRewardVipPanel() =>
        UIFactory.getInstance.CreateProductPopup(UIProductPopup.eType.PromotionVipArena);
}
