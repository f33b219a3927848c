namespace Fangfield.Server;

/// <summary>An account's id. As a route's parameter it is the session's player, whom the request's "guid" must name.</summary>
internal readonly record struct Player(int Id);
