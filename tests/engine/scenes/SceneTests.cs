/*
 * Checks the life of nodes and components: the order of their hooks, pooling, scene loads and the
 * poses of children. Probe writes a word into the shared _calls list from each hook, so a test
 * changes the tree, steps the world and reads back what ran. Changes such as destruction and scene
 * loads take effect only during a step, which is why many checks come in pairs around Step.
 */
namespace Fangfield.Engine.Tests;

public sealed class SceneTests : WorldTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void Hooks_follow_activation_and_destruction_waits_for_the_frames_end()
    {
        var parent = new Node("parent");
        var probe = new Node("child", parent).Add(new Probe(_calls));
        // The parent is not yet under Scenes.Root, and no hook runs before it is.
        Assert.Empty(_calls);

        parent.SetParent(Scenes.Root);
        Step();
        parent.SetActive(false);
        Step();
        parent.SetActive(true);
        parent.Destroy();
        Assert.True(probe.IsAlive);
        Step();

        // The first step gives start and update. Hiding gives disable, and the step after it
        // nothing. Showing gives enable without a second start, and the node still gets one more
        // update before the destruction asked for takes hold.
        Assert.Equal(
            ["create", "enable", "start", "update", "disable", "enable", "update", "disable", "destroy"],
            _calls
        );
        Assert.False(probe.IsAlive);
        Assert.Equal(0, Scenes.Root.ChildCount);
    }

    [Fact]
    public void A_failing_hook_is_logged_and_the_others_still_run()
    {
        // The null list makes each hook of this probe throw. It is added first, so its failures
        // come before the good probe's turn.
        new Node("bad", Scenes.Root).Add(new Probe(null!));
        new Node("good", Scenes.Root).Add(new Probe(_calls));
        Step();

        Assert.Contains("update", _calls);
        Assert.NotEmpty(Errors);
        Errors.Clear();
    }

    [Fact]
    public void A_broadcast_reaches_every_receiver_even_as_they_leave_for_their_pool()
    {
        var template = new Template("probe", (Node node) => node.Add(new Probe(_calls)));
        var holder = new Node("holder", Scenes.Root);
        Node[] spawned = [.. Enumerable.Range(0, 3).Select(_ => Pools.Spawn(template, holder))];
        spawned[0].LocalScale = new Vector3(5f);

        holder.Broadcast("Leave", "bye");
        // This node already went back to its pool in Leave. The second return must not count, or
        // four nodes would be idle instead of three.
        Pools.Despawn(spawned[0]);

        Assert.Equal(3, _calls.Count(call => call == "bye"));
        Assert.Equal((0, 3), (holder.ChildCount, Pools.IdleCount(template)));
        // Tuple members are evaluated from left to right, so the scale is read after the spawn,
        // which has to undo the 5 set above.
        Assert.Equal((spawned[0], Vector3.One), (Pools.Spawn(template, holder), spawned[0].LocalScale));
    }

    [Fact]
    public void A_held_load_waits_and_then_replaces_all_but_the_persistent_nodes()
    {
        Scenes.Register("next", root => _ = new Node("arrival", root));
        var (kept, lost) = (new Node("kept", Scenes.Root), new Node("lost", Scenes.Root));
        Scenes.KeepAcrossLoads(kept);

        var load = Scenes.Prepare(0);
        Step(2);
        // However many steps pass, the load stays at HeldProgress and the old scene lives until
        // activation is allowed.
        Assert.Equal((SceneLoad.HeldProgress, true), (load.Progress, lost.IsAlive));
        load.AllowActivation = true;
        Step();

        Assert.Equal((true, false, 0), (kept.IsActive, lost.IsAlive, Scenes.ActiveIndex));
        Assert.NotNull(Scenes.Find("arrival"));
    }

    [Fact]
    public void A_restart_cancels_the_waits_of_the_run_before_and_a_plain_load_does_not()
    {
        Scenes.Register("start", _ => { });
        var wait = Tasks.Until(() => false);
        Scenes.Load(0);
        Step();
        Assert.False(wait.IsCompleted);

        Scenes.Restart(0);
        Step();
        Assert.True(wait.IsCanceled);
        // A wait begun after the restart must not inherit its cancellation.
        var next = Tasks.Delay(0.1f);
        Step(3);
        Assert.True(next.IsCompletedSuccessfully);
    }

    [Fact]
    public void Poses_compose_left_handed_and_follow_a_moved_parent()
    {
        var parent = new Node("parent", Scenes.Root)
        {
            Rotation = Quaternion.Euler(0f, 90f, 0f),
            LocalScale = new Vector3(2f),
        };
        var child = new Node("child", parent) { LocalPosition = Vector3.Forward };
        // The parent's yaw turns forward into +X and its scale doubles the length, which gives (2,
        // 0, 0).
        Assert.Equal(0f, Vector3.Distance(new Vector3(2f, 0f, 0f), child.Position), 3);

        parent.Position = Vector3.Up;
        Assert.Equal(0f, Vector3.Distance(new Vector3(2f, 1f, 0f), child.Position), 3);
        Assert.Equal(0f, Vector3.Distance(new Vector3(20f, -130f, 40f), Quaternion.Euler(20f, -130f, 40f).Angles), 2);
    }

    private sealed class Probe(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add("create");

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnStart() => calls.Add("start");

        protected override void OnUpdate() => calls.Add("update");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");

        /// <summary>
        /// Called by name through Broadcast. It takes its own node out of the holder while the
        /// broadcast is still going through the holder's children.
        /// </summary>
        private void Leave(string word)
        {
            calls.Add(word);
            Pools.Despawn(Node);
        }
    }
}
