using Fangfield.Server;

namespace Fangfield.Game.Tests;

/// <summary>A game pointed at a server that runs by itself, on a clock of its own, as a shared one does.</summary>
public sealed class GatewayPlaythrough : IDisposable
{
    // The server's clock is not the player's: it is an hour and a half and a bit behind.
    private static readonly TimeSpan ServerAhead = TimeSpan.FromSeconds(-5417.4);

    // Whole seconds are all the game keeps of the difference.
    private static readonly TimeSpan Rounding = TimeSpan.FromSeconds(0.5);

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
                CallBound = CallBound.Shared,
                Time = new SkewedClock(ServerAhead),
            }
        );

    [Fact]
    public void ANewcomerPlaysOnTheServersTimeAndIsHeldAgainstWhatItsRoutesReport()
    {
        var began = DateTime.UtcNow;
        using var game = GameDriver.AtStage(0, new GameSetup { Gateway = new Uri(_server.Url) });
        AssertReckonsServerTime(askedSince: began);

        new Pupil(game).PlayUntil(() => BattleManager.getInstance._InBattle, seconds: 120f);

        // Many frames later the frames have not run ahead of the real time, and the game, asked again, still keeps
        // the server's time to within how long the asking took.
        var oneFrame = TimeSpan.FromSeconds(GameDriver.FrameSeconds);
        Assert.InRange(game.Realm.Clock.GetUtcNow().UtcDateTime, began, DateTime.UtcNow + oneFrame);
        var asked = DateTime.UtcNow;
        bool isAnswered = false;
        ServerManager.Api.GetServerTime(_ => isAnswered = true);
        game.WaitUntil(() => isAnswered);
        AssertReckonsServerTime(askedSince: asked);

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

    /// <summary>
    /// The server wrote its time at some moment between the asking and now, and the game can only know it to within
    /// that span, however slowly the machine ran; what it reckons must lie inside.
    /// </summary>
    private static void AssertReckonsServerTime(DateTime askedSince)
    {
        var before = DateTime.UtcNow + ServerAhead;
        var reckoned = ServerManager.getInstance._DateTimeNow;
        var after = DateTime.UtcNow + ServerAhead;
        var uncertain = after - ServerAhead - askedSince + Rounding;
        Assert.InRange(reckoned, before - uncertain, after + uncertain);
    }

    private sealed class SkewedClock(TimeSpan ahead) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + ahead;
    }
}
