namespace Fangfield.Server;

/// <summary>One group of players who are ranked against each other for a season.</summary>
internal sealed record League(int Season, int Tier, int LeagueId);
