/*
 * Starts a real game server on a temporary folder of its own, so that tests can sign clients in,
 * act as its operator and restart it. Start uses the same folder, clock and seed each time, so
 * after Restart the new server has only what the old one left on disk. Dispose ends the server and
 * then removes the folder.
 */
using Fangfield.Server;
using Microsoft.Extensions.Time.Testing;

namespace Fangfield.Game.Tests;

/// <summary>The real server, over HTTP, on a data folder of its own.</summary>
internal sealed class LiveServer : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("fangfield-net-");
    private GameServer _server;

    /// <summary>
    /// Field and property initializers run before this body, so the folder and the clock that Start
    /// reads already exist.
    /// </summary>
    public LiveServer() => _server = Start();

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 1, 4, 10, 0, 0, TimeSpan.Zero));
    public Operator Operator => _server.Operator;

    public static string TokenOf(char digit) => new(digit, 64);

    /// <summary>A client that has signed in and fetched the tables and its player's state.</summary>
    public BareClient Join(string token, HttpMessageHandler? wire = null, IFileStore? files = null)
    {
        var client = new BareClient(_server.Url, wire ?? new SocketsHttpHandler { UseProxy = false }, Clock, files);
        client.SignIn(token);
        client.Load();
        Assert.Empty(client.Errors);
        Assert.True(Loaded.Everything.IsDone);
        return client;
    }

    public void Restart()
    {
        _server.Dispose();
        _server = Start();
    }

    public void Dispose()
    {
        // The server goes first, because files it still held open could make the delete fail.
        _server.Dispose();
        _data.Delete(recursive: true);
    }

    private GameServer Start() =>
        GameServer.Start(new ServerOptions { DataFolder = _data.FullName, ContentFolder = ContentFolder.Locate(), Time = Clock, Seed = 1 });
}
