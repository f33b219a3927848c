namespace Fangfield.Game;

/// <summary>One arena battle of the player's log, as attacker or as defender.</summary>
public sealed class MatchResultData
{
    public int Id { get; init; }
    public DateTime PlayTime { get; init; }
    public bool WinnerIsAttacker { get; init; }
    public bool isRevenged { get; init; }
    public int GuidAttacker { get; init; }
    public int GuidDefender { get; init; }
    public string AttackerRankDataString { get; init; } = "{}";
    public string DefenderRankDataString { get; init; } = "{}";
    public int AttackerGainTrophy { get; init; }
    public int DefenderGainTrophy { get; init; }

    public RankData AttackerRankData => field ??= GameJson.Parse<RankData>(AttackerRankDataString);
    public RankData DefenderRankData => field ??= GameJson.Parse<RankData>(DefenderRankDataString);

    public bool _IsAttacker => GuidAttacker == ServerManager.getInstance._GUID;
    public bool _IsVictory => _IsAttacker == WinnerIsAttacker;

    /// <summary>The player lost this defence and has not yet struck back.</summary>
    public bool _IsRevenge => !_IsAttacker && !_IsVictory && !isRevenged;
}
