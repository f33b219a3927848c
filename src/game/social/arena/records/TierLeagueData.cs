namespace Fangfield.Game;

/// <summary>The league in which the player stands for one season.</summary>
public sealed class TierLeagueData
{
    public int Season { get; set; }
    public int Tier { get; set; }
    public int LeagueId { get; set; }
    public int Result { get; set; }
}
