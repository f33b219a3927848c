using Fangfield.Server;

namespace Fangfield.Game.Tests;

/// <summary>The lobby of a player well on in the game, in a clan of his own and in the arena's season.</summary>
internal static class WellOnLobby
{
    public static GameDriver Open()
    {
        var game = GameDriver.InLobby(
            stage: 80,
            new() { Account = (server, token) => server.Give(token, RewardKind.Gold, 10_000) }
        );
        // A clan's and the arena's panels ask of the player's own.
        game.OpenClan();
        game.DraftClan("Fangs");
        game.FoundClan();
        game.Tap("TabArena");
        game.JoinArena();
        game.Tap("TabHome");
        return game;
    }
}
