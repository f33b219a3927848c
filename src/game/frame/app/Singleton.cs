namespace Fangfield.Game;

/// <summary>A manager that belongs to one scene.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    /// <summary>The scene's instance, found at first use; a missing one is reported and made.</summary>
    public static T getInstance => Cached ?? FindOrCreate();

    /// <summary>The instance if it has been found or created and still lives; never searches.</summary>
    public static T? Cached => World.Current.Get<Holder>().Instance is { IsAlive: true } instance ? instance : null;

    public static bool IsInstanced() => Cached is not null;

    private static T FindOrCreate()
    {
        var found = Scenes.FindAll<T>();
        if (found.Count > 1)
            Log.Error($"There is more than one {typeof(T).Name} in the scene.");
        if (found.Count == 0)
            Log.Error($"{typeof(T).Name} instance is Null CreateOne! ");

        var instance = World.Current.Get<Holder>().Instance = found.FirstOrDefault() ?? new T();
        if (found.Count == 0)
            new Node(typeof(T).Name, Scenes.Root).Add(instance);
        // A manager asked for by an earlier sibling's start-up must be ready before it answers.
        instance.EnsureCreated();
        return instance;
    }

    private sealed class Holder
    {
        public T? Instance { get; set; }
    }
}
