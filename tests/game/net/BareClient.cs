/*
 * Builds a world with the persistent managers and a ServerApi whose HTTP traffic goes to the given
 * handler. Work advances only through Step, which Settle repeats until no call is in flight. Tests
 * sign in first, then load tables or start calls of their own, and dispose of the client to end
 * the world.
 */
using System.Reflection;
using Microsoft.Extensions.Time.Testing;

namespace Fangfield.Game.Tests;

/// <summary>The server client and the managers that it fills, in a world without scenes or screens.</summary>
internal sealed class BareClient : IDisposable
{
    private const int FrameLimit = 200;

    // All the persistent managers but the one that runs the start-up flow.
    private static readonly Type[] Managers =
    [
        .. from type in typeof(GameApp).Assembly.GetTypes()
        where IsPersistent(type) && type is { IsAbstract: false, Name: not "InitializeManager" }
        orderby type.GetCustomAttribute<InSceneAttribute>()?.Order, type.Name
        select type,
    ];

    public BareClient(string gateway, HttpMessageHandler wire, FakeTimeProvider clock, IFileStore? files = null)
    {
        World = new World(clock, seed: 1);
        // Log, settings and HttpClient are in place before the managers are made, so these find
        // them on their first frame and their early errors are recorded.
        World.Logger.Written += Log.Add;
        World.Provide(ReleaseSettings.For(ReleaseSettings.eTargetServer.LIVE, gateway));
        World.Provide(new HttpClient(wire));
        if (files is not null)
            Storage.Use(files);

        foreach (var manager in Managers)
            new Node(manager.Name, Scenes.Root).Add((Component)Activator.CreateInstance(manager)!);
        Step();
    }

    public World World { get; }
    public List<LogEntry> Log { get; } = [];
    public ServerApi Api => ServerManager.Api;
    public IEnumerable<string> Errors =>
        Log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    public void Step()
    {
        // Waiting for background work before each frame keeps the outcome independent of thread
        // timing.
        Assert.True(World.MainThread.WaitForBackgroundWork(TimeSpan.FromSeconds(30)));
        World.Step(1 / 60f);
    }

    /// <summary>Runs frames until no call is in flight.</summary>
    public void Settle()
    {
        // Runs at least one frame even if the count is still 0, and fails after 200 instead of
        // hanging.
        for (var frame = 0; frame == 0 || Api._DelayedCallCount > 0; frame++)
        {
            Assert.True(frame < FrameLimit, "The calls never ended.");
            Step();
        }
        Step();
    }

    public T Finish<T>(Task<T> task)
    {
        Settle();
        Assert.True(task.IsCompleted);
        // GetResult rethrows the task's own exception, not an AggregateException.
        return task.GetAwaiter().GetResult();
    }

    public void SignIn(string token)
    {
        // The configuration must have arrived before Login is called.
        Api.GetServerConfig().Forget();
        Settle();
        Api.Login(ServerManager._FederationGuest, null, token);
        Settle();
    }

    public void Load()
    {
        DataManager.getInstance.Process();
        ServerManager.getInstance.FetchAll();
        Settle();
    }

    public void Dispose() => World.Dispose();

    /// <summary>
    /// Climbs the base types. Names are compared because a closed generic type is not equal to its
    /// open definition, while both share one Name.
    /// </summary>
    private static bool IsPersistent(Type type) =>
        type.BaseType is { } parent && (parent.Name == typeof(SingletonPersistent<>).Name || IsPersistent(parent));
}
