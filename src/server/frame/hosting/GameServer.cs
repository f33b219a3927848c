using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.FileProviders;
using Microsoft.Extensions.Hosting;

namespace Fangfield.Server;

/// <summary>A running game server: the API under /api-server and the asset groups under /cdn.</summary>
public sealed class GameServer : IDisposable
{
    internal const string CdnPath = "/cdn";
    private const int MaxBodyBytes = 64 * 1024;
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
        builder
            .WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = MaxBodyBytes)
            .UseUrls(options.Address);
        builder
            .Services.AddRoutingCore()
            .Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownGrace)
            .AddSingleton<IHostLifetime, EmbeddedLifetime>()
            .AddSingleton(options)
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

    private static void OpenDatabase(WebApplication app, string folder)
    {
        try
        {
            app.Services.GetRequiredService<Database>().Migrate(app.Services.GetServices<Feature>());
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
        app.UseStaticFiles(
            new StaticFileOptions
            {
                RequestPath = CdnPath,
                FileProvider = new PhysicalFileProvider(folder),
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
