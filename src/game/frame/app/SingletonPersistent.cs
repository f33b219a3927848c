namespace Fangfield.Game;

/// <summary>A manager that survives scene loads. The first copy wins; later ones destroy themselves.</summary>
public abstract class SingletonPersistent<T> : Component
    where T : SingletonPersistent<T>
{
    private const string LoserName = "ManagerDestroying";

    /// <summary>The manager ends when the splash scene loads, so that the next start-up begins afresh.</summary>
    public bool _isDestroyInSplash;

    /// <summary>For callers that need the manager; those that can do without it ask <see cref="Cached"/>.</summary>
    public static T getInstance => Cached ?? throw new InvalidOperationException($"There is no {typeof(T).Name} yet.");

    public static T? Cached => World.Current.Get<Holder>().Instance is { IsAlive: true } instance ? instance : null;

    public bool IsDestroyQueued() => Node.Name == LoserName;

    public void DestroyThis()
    {
        Node.Name = LoserName;
        Node.Destroy();
    }

    protected override void OnCreate()
    {
        if (Cached is not null)
        {
            DestroyThis();
            return;
        }
        World.Current.Get<Holder>().Instance = (T)this;
        Scenes.KeepAcrossLoads(Node);
        if (_isDestroyInSplash)
            Scenes.Loaded += DestroyOnSplash;
    }

    private void DestroyOnSplash(int scene)
    {
        if (scene != GameApp.SplashScene)
            return;
        Scenes.Loaded -= DestroyOnSplash;
        Node.Destroy();
    }

    private sealed class Holder
    {
        public T? Instance { get; set; }
    }
}
