using Fangfield.Server;
using Microsoft.Extensions.Time.Testing;

namespace Fangfield.Driver;

/// <summary>
/// The server that a driven game plays against. Mostly a real server in a temporary folder, on a fake clock that the
/// games connected to it share; or one that somebody runs elsewhere, on the real clock, whose data and calendar are
/// not ours.
/// </summary>
public sealed class Realm : IDisposable
{
    /// <summary>A Wednesday morning.</summary>
    public static readonly DateTimeOffset DefaultStart = new(2027, 3, 3, 9, 0, 0, TimeSpan.Zero);

    private readonly DirectoryInfo? _folder;
    private readonly StringWriter _faults = new();
    private ServerOptions? _options;
    private GameServer? _server;

    /// <param name="writeBound">How fast each player may change things and talk, as on a shared server; unbounded by default, as on the game's own.</param>
    /// <param name="sharesBounds">
    /// Keeps the other bounds of a server run alone too, but answers a refusal at once: the game's frames move this
    /// clock, and do not while the game waits for an answer.
    /// </param>
    public Realm(int seed = 1, DateTimeOffset? start = null, WriteBound? writeBound = null, bool sharesBounds = false)
    {
        _folder = Directory.CreateTempSubdirectory("fangfield-");
        Clock = new FakeTimeProvider(start ?? DefaultStart);
        _options = new ServerOptions
        {
            DataFolder = _folder.FullName,
            ContentFolder = ContentFolder.Locate(),
            Time = Clock,
            Seed = seed,
            ErrorLog = TextWriter.Synchronized(_faults),
            WriteBound = writeBound,
        };
        if (sharesBounds)
            _options = _options with
            {
                LoginBound = LoginBound.Shared,
                WriteBound = writeBound ?? WriteBound.Shared,
                CallBound = CallBound.Shared with { RefusalWait = TimeSpan.Zero },
            };
        _server = GameServer.Start(_options);
        Url = _server.Url;
    }

    private Realm(Uri gateway)
    {
        Url = gateway.AbsoluteUri.TrimEnd('/');
        Clock = new FakeTimeProvider(TimeProvider.System.GetUtcNow());
        Lookup = new ServerLookup(Url);
    }

    /// <summary>The time of the game's frames. Elsewhere it keeps to the real one: the game may run no faster than the server's time.</summary>
    public FakeTimeProvider Clock { get; }

    /// <summary>
    /// What the game reads the time of day from. Elsewhere that is the real clock, as on a player's machine: a clock
    /// that stood still while a slow frame ran would put the game behind the server by as long as the frame took.
    /// </summary>
    public TimeProvider GameClock => IsElsewhere ? TimeProvider.System : Clock;

    public string Url { get; }

    /// <summary>The server runs in another process, maybe on another machine: nothing of it is reached but its routes.</summary>
    public bool IsElsewhere => _server is null;

    public GameServer Server =>
        _server ?? throw new DriverException($"The server at {Url} runs elsewhere and has no operator here.");

    public Operator Operator => Server.Operator;

    /// <summary>Reads what the server holds through its routes: all a game can learn of a server elsewhere.</summary>
    internal ServerLookup? Lookup { get; }

    /// <summary>A server that somebody started by itself, such as one shared by several games.</summary>
    public static Realm Elsewhere(Uri gateway) => new(gateway);

    /// <summary>Stops the server and starts it again on the same data and address.</summary>
    public void Restart()
    {
        _options = _options! with { Address = Server.Url, Seed = _options.Seed + 1 };
        Server.Dispose();
        _server = GameServer.Start(_options);
    }

    public void Dispose()
    {
        _server?.Dispose();
        Lookup?.Dispose();
        _faults.Dispose();
        _folder?.Delete(recursive: true);
    }

    /// <summary>
    /// Lets game time pass. Elsewhere the real time passes too: a game that runs ahead waits for it, and one that has
    /// fallen behind catches up, so that its frames keep to the server's time.
    /// </summary>
    internal void Pass(TimeSpan time)
    {
        Clock.Advance(time);
        if (!IsElsewhere)
            return;
        var ahead = Clock.GetUtcNow() - TimeProvider.System.GetUtcNow();
        if (ahead > TimeSpan.Zero)
            Thread.Sleep(ahead);
        else
            Clock.SetUtcNow(Clock.GetUtcNow() - ahead);
    }

    internal void ThrowIfFaulted()
    {
        if (_faults.GetStringBuilder().Length == 0)
            return;
        string faults = _faults.ToString();
        _faults.GetStringBuilder().Clear();
        throw new DriverException($"The server failed: {faults}");
    }
}
