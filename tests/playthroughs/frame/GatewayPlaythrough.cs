using Fangfield.Server;

namespace Fangfield.Game.Tests;

/// <summary>A game pointed at a server that runs by itself, on the real clock, as a shared one does.</summary>
public sealed class GatewayPlaythrough : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("fangfield-");
    private readonly GameServer _server;

    public GatewayPlaythrough() =>
        _server = GameServer.Start(
            new ServerOptions
            {
                DataFolder = _folder.FullName,
                ContentFolder = ContentFolder.Locate(),
                LoginBound = LoginBound.Shared,
                WriteBound = WriteBound.Shared,
            }
        );

    [Fact]
    public void ANewcomerPlaysOnTheServersTimeAndIsHeldAgainstWhatItsRoutesReport()
    {
        using var game = GameDriver.AtStage(0, new GameSetup { Gateway = new Uri(_server.Url) });

        new Pupil(game).PlayUntil(() => BattleManager.getInstance._InBattle, seconds: 120f);

        // Many frames later, what the game takes for the server's time is still the server's.
        var reckoned = ServerManager.getInstance._DateTimeNow - DateTime.UtcNow;
        Assert.InRange(reckoned.TotalSeconds, -1, 1);
        game.AssertInStepWithServer();
        _server.Operator.Give(game.Token, RewardKind.Gold, 7);
        var differs = Assert.Throws<DriverException>(game.AssertInStepWithServer);
        Assert.Contains("gold is", differs.Message, StringComparison.OrdinalIgnoreCase);
    }

    public void Dispose()
    {
        _server.Dispose();
        _folder.Delete(recursive: true);
    }
}
