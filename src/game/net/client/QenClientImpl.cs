using System.Diagnostics.CodeAnalysis;

namespace Fangfield.Game;

/// <summary>The session with the game server: holds its id and sends requests.</summary>
[SuppressMessage("Naming", "CA1711", Justification = "The server client's core keeps its established name.")]
public sealed class QenClientImpl
{
    private readonly Lock _sessionLock = new();

    public QenClientImpl(string host, string webSocketHost, QenLogLevel level)
    {
        Host = host;
        WebSocketHost = webSocketHost;
        QenLogger.Create(level);
    }

    /// <summary>Put before every request's path.</summary>
    public string Host { get; set; }

    public string WebSocketHost { get; }

    /// <summary>The bearer token; empty while nobody is signed in. Never log it.</summary>
    public string SessionId
    {
        get
        {
            lock (_sessionLock)
                return field;
        }
        set
        {
            lock (_sessionLock)
                field = value;
        }
    } = "";

    /// <returns>The envelope, or null when the transfer failed.</returns>
    public Task<HttpResponse<T>?> CallApiAsync<T>(HttpRequest request) => request.SendAsync<T>(Host);
}
