/*
 * Checks the physics queries and trigger events against small scenes whose answers can be worked
 * out by hand. Each test fills a fresh World through Post, moves or switches nodes, asks Physics,
 * and compares the hits as one string of node names from Names, so their order counts too. Physics
 * and Scenes are static and are never handed the world, so it has to exist before Post runs.
 */
namespace Fangfield.Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly World _world = new(TimeProvider.System, seed: 1);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Overlaps_respect_shape_and_layer_and_survive_changes_in_the_loop()
    {
        Post("near", 2.4f, 0);
        Post("far", 2.6f, 0);
        Post("ahead", 0, 8);
        Post("high", 0, 0).Position = Vector3.Up * 4;
        Post("friend", 0, 0).Layer = Layer.Unit_Player;

        // The capsule's default radius of 0.5 decides this: near reaches in to 2.4 - 0.5 = 1.9,
        // within the sphere's 2, while far stops at 2.1.
        Assert.Equal("near", Names(Physics.OverlapSphere<Collider>(Vector3.Up, 2, Layer.Unit_Enemy)));
        Assert.Equal(
            "near high",
            Names(Physics.OverlapCapsule<Collider>(Vector3.Down * 5, Vector3.Up * 5, 2, Layer.Unit_Enemy))
        );
        // The sizes are half extents. Turned by 90 degrees, the side of 4 lies along Z and covers
        // 0 to 8, which reaches ahead; unturned, the box would cover only Z 3 to 5.
        Assert.Equal(
            "ahead",
            Names(
                Physics.OverlapBox<Collider>(new(0, 1, 4), new(4, 1, 1), Quaternion.Euler(0, 90, 0), Layer.Unit_Enemy)
            )
        );
        foreach (var collider in Physics.OverlapSphere<Collider>(Vector3.Zero, 99, Layer.All))
            collider.Node.SetActive(false);
        Assert.Equal("", Names(Physics.OverlapSphere<Collider>(Vector3.Zero, 99, Layer.All)));
    }

    [Fact]
    public void Overlaps_follow_every_kind_of_move_between_two_questions_and_keep_the_order_of_arrival()
    {
        var rig = new Node("rig", Scenes.Root);
        var arm = Post("arm", 0, 0);
        arm.SetParent(rig);
        arm.LocalPosition = new(3, 0, 0);
        var (b, a) = (Post("b", 20, 0), Post("a", 0, 20));

        Assert.Equal("arm", Near(new(3, 0, 0)));
        rig.Position = new(0, 0, 5);
        Assert.Equal("arm", Near(new(3, 0, 5)));
        // A yaw of 90 degrees takes +X to -Z, so the arm's offset of 3 lands at Z 5 - 3 = 2.
        rig.LocalRotation = Quaternion.Euler(0, 90, 0);
        Assert.Equal("arm", Near(new(0, 0, 2)));
        arm.LocalRotation = Quaternion.Euler(0, 45, 0);
        rig.Position = Vector3.Zero;
        Assert.Equal("arm", Near(new(0, 0, -3)));
        arm.Layer = Layer.Unit_Player;
        Assert.Equal("", Near(new(0, 0, -3)));
        (a.Position, b.Position) = (new(40, 0, 0), new(40, 0, 0.8f));
        Assert.Equal("b a", Near(new(40, 0, 0)));
        b.SetActive(false);
        Assert.Equal("a", Near(new(40, 0, 0)));
        b.SetActive(true);
        // Switching b back on puts it behind a, as if it had just arrived.
        Assert.Equal("a b", Near(new(40, 0, 0)));

        static string Near(Vector3 at) =>
            Names(Physics.OverlapSphere<Collider>(at + Vector3.Up, 0.5f, Layer.Unit_Enemy));
    }

    [Fact]
    public void A_ray_gives_its_hits_nearest_first()
    {
        Post("far", 0, 9);
        Post("behind", 0, -3);
        Post("beside", 1, 5);
        new Node("box", Scenes.Root) { Position = new(0, 1, 4) }.Add<BoxCollider>();
        List<RayHit> hits = [];
        Physics.Raycast(new Ray(Vector3.Up, Vector3.Forward), 100, hits);

        // Each surface lies 0.5 before its centre: 4 - 0.5 and 9 - 0.5. The far post is made
        // first, so hits in order of creation would fail here.
        Assert.Equal([("box", 3.5f), ("far", 8.5f)], hits.Select(hit => (hit.Collider.Node.Name, hit.Distance)));
    }

    [Fact]
    public void A_trigger_notices_growing_shrinking_vanishing_and_bodies_too_fast_to_stand_in_it()
    {
        var trigger = new Node("Trigger", Scenes.Root) { Position = Vector3.Up }.Add<Trigger>();
        var post = Post("post", 3, 0);
        string news = "";
        trigger.Entered += _ => news += "+";
        trigger.Exited += _ => news += "-";

        Expect("", () => { });
        Expect("+", () => trigger.Node.LocalScale = new(3));
        Expect(
            "-+",
            () =>
            {
                post.SetActive(false);
                post.SetActive(true);
            }
        );
        Expect("-", () => trigger.Node.LocalScale = new(0.5f));
        // The trigger jumps past the post at 3 and overlaps it at neither end, so the pass has to
        // be found along the way.
        Expect("+-", () => trigger.Node.Position = new(5.5f, 1, 0));
        Expect("+-", () => post.Position = new(8, 0, 0));
        // This path crosses the trigger too, but a leap of 28 units is expected to count as no
        // pass.
        Expect("", () => post.Position = new(-20, 0, 0));

        void Expect(string expected, Action change)
        {
            news = "";
            change();
            _world.Step(0.02f);
            _world.Step(0.02f);
            Assert.Equal(expected, news);
        }
    }

    private static Node Post(string name, float x, float z) =>
        new Node(name, Scenes.Root) { Position = new(x, 0, z), Layer = Layer.Unit_Enemy }
            .Add(new CapsuleCollider { Height = 2, Center = Vector3.Up })
            .Node;

    private static string Names(Snapshot<Collider> found) =>
        string.Join(' ', found.ToList().Select(collider => collider.Node.Name));
}
