using System.Net;

namespace Fangfield.Game;

/// <summary>How a game keeps its connections to the server, whichever host gives it its <see cref="HttpClient"/>.</summary>
public static class ServerLine
{
    /// <summary>
    /// A connection that has waited this long for the next call is let go, sooner than a shared server closes it, so
    /// that a call never goes out on a connection just as the server closes it; the next call opens another.
    /// </summary>
    public static readonly TimeSpan IdleLifetime = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Enough for the clan chat's waiting poll and the asset downloads beside a burst of calls, which wait their turn
    /// beyond these; few enough that a household or a classroom of twenty games behind one address stays well within
    /// what a shared server lets one address hold.
    /// </summary>
    public const int MostConnections = 4;

    public static SocketsHttpHandler Handler(
        bool useProxy,
        DecompressionMethods decompression = DecompressionMethods.None
    ) =>
        new()
        {
            UseProxy = useProxy,
            AutomaticDecompression = decompression,
            PooledConnectionIdleTimeout = IdleLifetime,
            MaxConnectionsPerServer = MostConnections,
        };
}
