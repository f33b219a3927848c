using System.Text.Json.Serialization;

namespace Fangfield.Server;

/// <summary>Where a player stands in the arena.</summary>
internal sealed class ArenaStanding : PlayerRecord
{
    public const int NoSeason = 0;

    public int Tier { get; set; } = LeagueRules.LowestTier;
    public int TierHighest { get; set; } = LeagueRules.LowestTier;
    public int Trophy { get; set; }
    public int TrophyHighest { get; set; }

    /// <summary>The season's tokens, which count towards its track of rewards.</summary>
    public int Token { get; set; }

    /// <summary>The steps claimed on the track's normal line; the VIP line's follow.</summary>
    public int BattleRewardNormal { get; set; }
    public int BattleRewardVip { get; set; }

    /// <summary>Attacks made in all seasons.</summary>
    public int PlayCount { get; set; }

    /// <summary>The season joined and not yet settled.</summary>
    [JsonIgnore]
    public int Season { get; set; } = NoSeason;

    [JsonIgnore]
    public int LeagueId { get; set; }

    /// <summary>Tiers to rise or fall; fixed when the season closes and applied when the player settles it.</summary>
    [JsonIgnore]
    public int TierChange { get; set; }

    internal Player Player => new(PlayerId);

    internal League League => new(Season, Tier, LeagueId);

    /// <summary>Returns the change made, for nobody falls below zero.</summary>
    public int AddTrophies(int amount)
    {
        int change = Math.Max(amount, -Trophy);
        Trophy += change;
        TrophyHighest = Math.Max(TrophyHighest, Trophy);
        return change;
    }

    public void Enter(League league)
    {
        (Season, LeagueId, TierChange) = (league.Season, league.LeagueId, 0);
        AddTrophies(LeagueRules.StartingTrophies(Tier) - Trophy);
    }
}
