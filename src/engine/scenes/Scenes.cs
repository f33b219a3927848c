namespace Fangfield.Engine;

/// <summary>The current world's scenes: one is loaded at a time, beside the nodes that survive loads.</summary>
public static class Scenes
{
    /// <summary>Raised with the scene's index once its nodes are active.</summary>
    public static event Action<int> Loaded
    {
        add => World.Current.Scenes.Loaded += value;
        remove => World.Current.Scenes.Loaded -= value;
    }

    /// <summary>The loaded scene's index; -1 before the first load.</summary>
    public static int ActiveIndex => World.Current.Scenes.ActiveIndex;

    public static Node Root => World.Current.Scenes.Root;

    /// <summary>The parent of the nodes that survive scene loads.</summary>
    public static Node Persistent => World.Current.Scenes.Persistent;

    /// <summary>Gives a scene the next index. <paramref name="build"/> fills its root, which is then activated whole.</summary>
    public static void Register(string name, Action<Node> build) => World.Current.Scenes.Register(name, build);

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(int index) => Prepare(index).AllowActivation = true;

    /// <summary>Replaces the scene at the start of the next frame as the beginning of a new run.</summary>
    public static void Restart(int index) =>
        World.Current.Scenes.Pending = new SceneLoad(index) { AllowActivation = true, IsRestart = true };

    /// <summary>Starts a load that waits until its activation is allowed.</summary>
    public static SceneLoad Prepare(int index) => World.Current.Scenes.Pending = new SceneLoad(index);

    public static void KeepAcrossLoads(Node node) => node.SetParent(Persistent);

    /// <summary>The first active node of that name. This walks the scene, so keep the result.</summary>
    public static Node? Find(string name) => Root.FindActive(name) ?? Persistent.FindActive(name);

    /// <summary>Every such component on an active node.</summary>
    public static List<T> FindAll<T>()
        where T : class => [.. Root.GetAllInChildren<T>(), .. Persistent.GetAllInChildren<T>()];
}
