namespace Fangfield.Engine;

/// <summary>
/// One running game: its scenes, clock, random source and services. Nothing in the engine or the game is global
/// except through <see cref="Current"/>, so several worlds can run side by side.
/// </summary>
public sealed class World : IDisposable
{
    private static readonly TimeSpan QuitGrace = TimeSpan.FromSeconds(0.5);

    [ThreadStatic]
    private static World? _current;

    private static int _slotCount;

    private object?[] _slots = new object?[64];
    private WorldSystem[] _systems = [];
    private bool _isDisposed;

    /// <summary>Makes a world and enters it on this thread.</summary>
    public World(TimeProvider clock, int seed)
    {
        Clock = clock;
        Seed = seed;
        Random = new Random(seed);
        Enter();
    }

    public static World Current =>
        _current ?? throw new InvalidOperationException("No world is entered on this thread.");

    public TimeProvider Clock { get; }
    public int Seed { get; }
    public bool HasFocus { get; private set; } = true;

    /// <summary>The app is out of sight (a minimised window), as opposed to merely not taking input.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Set by the game to ask the host to close.</summary>
    public bool IsQuitRequested { get; set; }

    public MainThread MainThread { get; } = new();
    public Logger Logger { get; } = new();
    public InputState Input { get; } = new();

    /// <summary>The routines that are running, for those who watch for leaks.</summary>
    public int RoutineCount => Routines.Count;

    internal Random Random { get; }
    internal FrameClock Frames { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal SceneDirector Scenes => Get<SceneDirector>();

    /// <summary>Makes this the world of the calling thread; needed only when one thread takes turns between worlds.</summary>
    public void Enter()
    {
        _current = this;
        SynchronizationContext.SetSynchronizationContext(MainThread);
    }

    /// <summary>This world's one <typeparamref name="T"/>, made at first use. A <see cref="WorldSystem"/> starts running.</summary>
    public T Get<T>()
        where T : class, new() => Find<T>() ?? Provide(new T());

    /// <summary>Installs a service; the world disposes it.</summary>
    public T Provide<T>(T service)
        where T : class
    {
        int slot = Slot<T>.Index;
        if (slot >= _slots.Length)
            Array.Resize(ref _slots, slot * 2);
        _slots[slot] = service;
        if (service is WorldSystem system)
            _systems = [.. _systems.Append(system).OrderBy(each => each.Phase)];
        return service;
    }

    public T? Find<T>()
        where T : class => Slot<T>.Index < _slots.Length ? (T?)_slots[Slot<T>.Index] : null;

    public T Require<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"The host provided no {typeof(T).Name}.");

    /// <summary>Runs one frame that took <paramref name="realSeconds"/>.</summary>
    public void Step(float realSeconds)
    {
        Enter();
        Frames.Advance(realSeconds);
        Input.BeginFrame();
        Scenes.ApplyPendingLoad();
        MainThread.Pump();
        Lifecycle.RunStarts();
        RunSystems(SystemPhase.Pointer, SystemPhase.Pointer);
        Lifecycle.RunStarts();
        Lifecycle.RunUpdates();
        Routines.Resume(RoutinePhase.Frame);
        RunSystems(SystemPhase.Tweens, SystemPhase.Audio);
        Lifecycle.RunStarts();
        Lifecycle.RunLateUpdates();
        Routines.Resume(RoutinePhase.EndOfFrame);
        Lifecycle.FinishDestruction();
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;
        HasFocus = hasFocus;
        Notify(component => component.NotifyFocus(hasFocus));
    }

    /// <summary>The window was minimised or restored.</summary>
    public void SetPaused(bool isPaused)
    {
        IsPaused = isPaused;
        Notify(component => component.NotifyPause(isPaused));
    }

    /// <summary>Tells every active component that the app is closing, and gives what they then send a moment to leave.</summary>
    public void Quit()
    {
        Notify(component => component.NotifyQuit());
        MainThread.WaitForBackgroundWork(QuitGrace);
    }

    /// <summary>Ends the world without running hooks, as when the process is killed.</summary>
    public void Dispose()
    {
        if (_isDisposed)
            return;
        _isDisposed = true;
        MainThread.Dispose();
        foreach (var service in _slots.OfType<IDisposable>().Distinct())
            service.Dispose();
        if (_current != this)
            return;
        _current = null;
        SynchronizationContext.SetSynchronizationContext(null);
    }

    private void Notify(Action<Component> hook)
    {
        Enter();
        foreach (var component in Engine.Scenes.FindAll<Component>())
            Guard.Run(hook, component);
    }

    private void RunSystems(SystemPhase first, SystemPhase last)
    {
        foreach (var system in _systems)
        {
            if (system.Phase >= first && system.Phase <= last)
                Guard.Run(static each => each.Update(), system);
        }
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _slotCount);
    }
}
