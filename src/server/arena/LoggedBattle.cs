namespace Fangfield.Server;

/// <summary>One arena battle, with both sides as they stood after it.</summary>
internal sealed class LoggedBattle
{
    public int Id { get; init; }
    public DateTime PlayTime { get; init; }
    public int GuidAttacker { get; init; }
    public int GuidDefender { get; init; }
    public bool WinnerIsAttacker { get; init; }
    public bool IsRevenged { get; init; }
    public int AttackerGainTrophy { get; init; }
    public int DefenderGainTrophy { get; init; }

    /// <summary>A <see cref="RankRow"/> as JSON text, which is how the client takes it; the defender's follows.</summary>
    public string AttackerRankDataString { get; init; } = "";
    public string DefenderRankDataString { get; init; } = "";
}
