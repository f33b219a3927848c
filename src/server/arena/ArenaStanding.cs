namespace Fangfield.Server;

/// <summary>Where a player stands in the arena.</summary>
internal sealed class ArenaStanding : PlayerRecord
{
    public int Tier { get; set; } = 1;
    public int TierHighest { get; set; } = 1;
    public int Trophy { get; set; }
    public int TrophyHighest { get; set; }

    /// <summary>The season's tokens, which count towards its track of rewards.</summary>
    public int Token { get; set; }
}
