using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Fangfield.Server;

/// <summary>A running game server: the API under /api-server and the asset groups under /cdn.</summary>
public sealed class GameServer : IDisposable
{
    internal const string CdnPath = "/cdn";
    private const int MaxBodyBytes = 64 * 1024;

    /// <summary>What one connection may send ahead of its answers: a call's head at most, and a little of a body.</summary>
    private const int AheadBytes = 8 * 1024;

    /// <summary>What one connection's answer may hold back before the game has read it.</summary>
    private const int BehindBytes = 32 * 1024;

    /// <summary>
    /// The least pace at which a call's body comes in and an answer is read, after a few seconds' grace: well below a
    /// slow line's, far above that of a stranger who sends or reads a byte at a time to hold his connection.
    /// </summary>
    private static readonly MinDataRate LeastPace = new(bytesPerSecond: 1024, gracePeriod: TimeSpan.FromSeconds(5));
    private static readonly TimeSpan ShutdownGrace = TimeSpan.FromSeconds(1);

    private readonly WebApplication _app;
    private bool _isDisposed;

    private GameServer(WebApplication app)
    {
        _app = app;
        Url = app.Urls.First();
    }

    /// <summary>The gateway address, without a trailing slash.</summary>
    public string Url { get; }

    /// <summary>What whoever runs the server may do beside the API.</summary>
    public Operator Operator => Get<Operator>();

    /// <summary>Opens the database and returns once the server is listening.</summary>
    /// <exception cref="IOException">The database cannot be used, or the address is taken.</exception>
    public static GameServer Start(ServerOptions options)
    {
        OwnerOnly.CreateFolder(options.DataFolder);
        WebApplication app = Build(options);
        try
        {
            OpenDatabase(app, options.DataFolder);
            ServeAssetGroups(app, options.AssetGroupsFolder);
            MapRoutes(app);
            WaitFor(() => app.StartAsync());
            return new GameServer(app);
        }
        catch
        {
            WaitFor(() => app.DisposeAsync().AsTask());
            throw;
        }
    }

    public void Dispose()
    {
        if (_isDisposed)
            return;
        _isDisposed = true;
        WaitFor(() => _app.StopAsync());
        WaitFor(() => _app.DisposeAsync().AsTask());
    }

    internal T Get<T>()
        where T : notnull => _app.Services.GetRequiredService<T>();

    // The framework's own logging stays off: its request lines would carry identity tokens.
    private static WebApplication Build(ServerOptions options)
    {
        WebApplicationBuilder builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        ConnectionBound connections = options.ConnectionBound ?? ConnectionBound.OfThisProcess();
        var shares = new ConnectionShares(connections);
        builder
            .WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel => Bound(kestrel, connections, shares))
            .UseSockets(sockets =>
            {
                sockets.MaxReadBufferSize = AheadBytes;
                sockets.MaxWriteBufferSize = BehindBytes;
            })
            .UseUrls(options.Address);
        TakeConnectionsWhileRoom(builder.Services, connections.Connections + connections.ClosingAtOnce);
        builder
            .Services.AddRoutingCore()
            .Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownGrace)
            .AddSingleton<IHostLifetime, EmbeddedLifetime>()
            .AddSingleton(options)
            .AddSingleton(shares)
            .AddSingleton(options.Seed is { } seed ? new Random(seed) : new Random())
            .AddSingleton<Clock>()
            .AddSingleton<Database>()
            .AddSingleton<Tables>()
            .AddSingleton<Dispatcher>()
            .AddSingleton<Bounds>()
            .AddSingleton<Operator>();
        foreach (Type feature in Feature.Types)
        {
            builder.Services.AddSingleton(feature);
            builder.Services.AddSingleton(services => (Feature)services.GetRequiredService(feature));
        }
        return builder.Build();
    }

    /// <summary>
    /// Whatever callers send or hold open, the server keeps to its files and its memory: it holds no more connections
    /// than its files allow, closes those that wait or dawdle, and reads and writes only a little ahead of each.
    /// </summary>
    private static void Bound(KestrelServerOptions kestrel, ConnectionBound connections, ConnectionShares shares)
    {
        KestrelServerLimits limits = kestrel.Limits;
        limits.MaxConcurrentConnections = connections.Connections + connections.ClosingAtOnce;
        limits.MaxConcurrentUpgradedConnections = 0;
        limits.KeepAliveTimeout = connections.Idle;
        limits.RequestHeadersTimeout = connections.Idle;
        limits.MaxRequestBodySize = MaxBodyBytes;
        limits.MaxRequestLineSize = AheadBytes;
        limits.MaxRequestHeadersTotalSize = AheadBytes;
        limits.MaxRequestBufferSize = AheadBytes;
        limits.MaxResponseBufferSize = BehindBytes;
        limits.MinRequestBodyDataRate = LeastPace;
        limits.MinResponseDataRate = LeastPace;
        // Games speak HTTP/1.1, one call at a time on each connection.
        kestrel.ConfigureEndpointDefaults(listen =>
        {
            listen.Protocols = HttpProtocols.Http1;
            listen.Use(next => connection => shares.Serve(connection, next));
        });
    }

    /// <summary>Puts the transport that takes connections behind a room of so many.</summary>
    private static void TakeConnectionsWhileRoom(IServiceCollection services, int most)
    {
        ServiceDescriptor transport = services.Single(service =>
            service.ServiceType == typeof(IConnectionListenerFactory)
        );
        services.Remove(transport);
        services.AddSingleton<IConnectionListenerFactory>(provider => new AcceptRoom(
            (IConnectionListenerFactory)ActivatorUtilities.CreateInstance(provider, transport.ImplementationType!),
            most
        ));
    }

    private static void OpenDatabase(WebApplication app, string folder)
    {
        try
        {
            var database = app.Services.GetRequiredService<Database>();
            database.Migrate(app.Services.GetServices<Feature>());
            app.Lifetime.ApplicationStopped.Register(database.Close);
        }
        catch (SqliteException failure)
        {
            throw new IOException(
                $"{Path.Combine(folder, Database.FileName)} cannot be opened. {failure.Message}",
                failure
            );
        }
    }

    private static void ServeAssetGroups(WebApplication app, string folder)
    {
        if (!Directory.Exists(folder))
            return;
        var files = new AssetFiles(folder);
        app.Lifetime.ApplicationStopped.Register(files.Dispose);
        app.UseStaticFiles(
            new StaticFileOptions
            {
                RequestPath = CdnPath,
                FileProvider = files,
                ServeUnknownFileTypes = true,
            }
        );
    }

    private static void MapRoutes(WebApplication app)
    {
        var dispatcher = app.Services.GetRequiredService<Dispatcher>();
        foreach (Route route in Route.All)
            app.MapMethods(route.Path, [route.Verb], http => dispatcher.Serve(route, http));
        app.MapFallback(Route.Root + "{**path}", Dispatcher.RefuseUnknown);
    }

    // On the thread pool, because the caller's synchronisation context may be the very thread that waits here.
    private static void WaitFor(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    /// <summary>Leaves Ctrl+C and the other signals to the hosting program.</summary>
    private sealed class EmbeddedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
