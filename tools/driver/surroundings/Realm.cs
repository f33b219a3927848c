using Fangfield.Server;
using Microsoft.Extensions.Time.Testing;

namespace Fangfield.Driver;

/// <summary>A real server in a temporary folder, on a fake clock that the games connected to it share.</summary>
public sealed class Realm : IDisposable
{
    /// <summary>A Wednesday morning.</summary>
    public static readonly DateTimeOffset DefaultStart = new(2027, 3, 3, 9, 0, 0, TimeSpan.Zero);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("fangfield-");
    private readonly StringWriter _faults = new();
    private ServerOptions _options;

    public Realm(int seed = 1, DateTimeOffset? start = null)
    {
        Clock = new FakeTimeProvider(start ?? DefaultStart);
        _options = new ServerOptions
        {
            DataFolder = _folder.FullName,
            ContentFolder = ContentFolder.Locate(),
            Time = Clock,
            Seed = seed,
            ErrorLog = TextWriter.Synchronized(_faults),
        };
        Server = GameServer.Start(_options);
    }

    public FakeTimeProvider Clock { get; }
    public GameServer Server { get; private set; }
    public Operator Operator => Server.Operator;

    /// <summary>Stops the server and starts it again on the same data and address.</summary>
    public void Restart()
    {
        _options = _options with { Address = Server.Url, Seed = _options.Seed + 1 };
        Server.Dispose();
        Server = GameServer.Start(_options);
    }

    public void Dispose()
    {
        Server.Dispose();
        _faults.Dispose();
        _folder.Delete(recursive: true);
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
