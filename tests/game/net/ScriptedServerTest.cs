using Microsoft.Extensions.Time.Testing;

namespace Fangfield.Game.Tests;

/// <summary>The base of tests whose client is signed in to a <see cref="ScriptedServer"/>.</summary>
public abstract class ScriptedServerTest : IDisposable
{
    /// <summary>A Wednesday.</summary>
    protected static readonly DateTime Noon = new(2025, 12, 31, 12, 0, 0, DateTimeKind.Utc);

    protected const string Token = "secret-token";

    private BareClient? _client;

    protected FakeTimeProvider Clock { get; } = new(Noon);
    private protected ScriptedServer Server { get; } = new();

    // A world belongs to the thread that runs the test, so it is made there and not in the constructor.
    private protected BareClient SignIn()
    {
        _client = new BareClient(ScriptedServer.Url, Server, Clock);
        _client.SignIn(Token);
        return _client;
    }

    public void Dispose()
    {
        _client?.Dispose();
        GC.SuppressFinalize(this);
    }
}
