/*
 * Holds the registered builds and at most one pending load. ApplyPendingLoad destroys the old
 * root, empties the pools and lets the build at the load's index fill a new root. Persistent keeps
 * its nodes throughout.
 */
namespace Fangfield.Engine;

/// <summary>The state behind <see cref="Scenes"/>.</summary>
internal sealed class SceneDirector
{
    private readonly List<(string Name, Action<Node> Build)> _scenes = [];

    public event Action<int>? Loaded;

    public int ActiveIndex { get; private set; } = -1;
    public Node Root { get; private set; } = Node.CreateRoot("Scene");
    public Node Persistent { get; } = Node.CreateRoot("Persistent");
    public SceneLoad? Pending { get; set; }

    public void Register(string name, Action<Node> build) => _scenes.Add((name, build));

    public void ApplyPendingLoad()
    {
        if (Pending is not { } load)
            return;
        load.Progress = SceneLoad.HeldProgress;
        if (!load.AllowActivation)
            return;

        // Cleared before any hook or build runs, so a load requested by one of them stays pending
        // for the next call.
        Pending = null;
        if (load.IsRestart)
            Tasks.CancelWaits();
        Root.DestroyNow();
        Pools.Clear();
        ActiveIndex = load.Index;
        var (name, build) = _scenes[load.Index];
        Root = Node.CreateRoot(name);
        // Off during the build, so hooks wait until the whole tree stands.
        Root.SetActive(false);
        Guard.Run(build, Root);
        Root.SetActive(true);
        load.Progress = 1f;
        Guard.Run(index => Loaded?.Invoke(index), load.Index);
    }
}
