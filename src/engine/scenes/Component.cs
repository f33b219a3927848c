namespace Fangfield.Engine;

/// <summary>Behaviour attached to a <see cref="Engine.Node"/>. Its methods work whether or not the node was ever shown.</summary>
public abstract class Component : IUiPart
{
    private List<Routine>? _routines;
    private bool _isCreated;

    public Node Node { get; private set; } = null!;

    /// <summary>The node of a component that is part of the interface.</summary>
    public UiNode View => (UiNode)Node;

    /// <summary>False once the component or its node has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Enabled, on an active node.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Switches the hooks on and off. Routines go on regardless.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncWithNode();
        }
    } = true;

    internal bool HasStarted { get; private set; }
    internal Hooks ListedHooks { get; set; }

    public T? Get<T>()
        where T : class => Node.Get<T>();

    /// <summary>Runs the first step now. On an inactive node nothing runs and the result is null.</summary>
    public Routine? StartRoutine(IEnumerator steps) => Node.IsActive ? World.Current.Routines.Start(steps, this) : null;

    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops this component's routines that were started from the iterator method of that name.</summary>
    public void StopRoutine(string name)
    {
        for (int i = (_routines?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (_routines![i].Name == name)
                _routines[i].Stop();
        }
    }

    public void StopAllRoutines()
    {
        while (_routines is { Count: > 0 })
            _routines[^1].Stop();
    }

    /// <summary>Runs <see cref="OnCreate"/> now if it has not run yet.</summary>
    public void EnsureCreated()
    {
        if (_isCreated)
            return;
        _isCreated = true;
        Guard.Run(static component => component.OnCreate(), this);
    }

    /// <summary>When added to its node, active or not: the place to build child nodes.</summary>
    protected virtual void OnAttach() { }

    /// <summary>Once, when the node first becomes active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>After routines, tweens, movement and animation.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only after <see cref="OnCreate"/> has run.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocus(bool hasFocus) { }

    protected virtual void OnPause(bool isPaused) { }

    protected virtual void OnQuit() { }

    internal void Attach(Node node)
    {
        Node = node;
        OnAttach();
        SyncWithNode();
    }

    internal void SyncWithNode()
    {
        if (Node is null || !IsAlive)
            return;
        if (Node.IsActive)
            EnsureCreated();
        else
            StopAllRoutines();

        bool shouldRun = Enabled && Node.IsActive;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            World.Current.Lifecycle.Enlist(this);
            NotifyEnable();
        }
        else
            Guard.Run(static component => component.OnDisable(), this);
    }

    internal void End()
    {
        if (IsAlive && _isCreated)
            Guard.Run(static component => component.OnDestroy(), this);
        IsAlive = false;
    }

    internal void KeepRoutine(Routine routine) => (_routines ??= []).Add(routine);

    internal void ForgetRoutine(Routine routine) => _routines!.Remove(routine);

    internal void NotifyEnable() => Guard.Run(static component => component.OnEnable(), this);

    internal void NotifyStart()
    {
        HasStarted = true;
        OnStart();
    }

    internal void NotifyUpdate() => OnUpdate();

    internal void NotifyLateUpdate() => OnLateUpdate();

    internal void NotifyFocus(bool hasFocus) => OnFocus(hasFocus);

    internal void NotifyPause(bool isPaused) => OnPause(isPaused);

    internal void NotifyQuit() => OnQuit();
}
