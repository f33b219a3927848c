/*
 * Checks how long managers and containers live across scene changes. The constructor registers two
 * empty scenes, so what survives a load depends only on the component under test. Keeper and Local
 * are bare subclasses, one for each singleton base, and Load runs the frames in which a scene
 * change takes effect.
 */
namespace Fangfield.Game.Tests;

public sealed class SingletonTests : IDisposable
{
    private readonly World _world = new(TimeProvider.System, seed: 1);

    public SingletonTests()
    {
        Scenes.Register("Splash", _ => { });
        Scenes.Register("Title", _ => { });
        Load(GameApp.TitleScene);
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_copy_of_a_persistent_manager_wins_and_only_a_marked_one_ends_at_the_splash(bool isMarked)
    {
        // Both copies are placed in the same scene, and the later one is queued for destruction at
        // once, though it is gone only after further frames.
        var (first, second) = (Place(), Place());
        Assert.Equal((false, true), (first.IsDestroyQueued(), second.IsDestroyQueued()));

        Load(GameApp.TitleScene);
        Assert.Equal((true, false), (first.IsAlive, second.IsAlive));

        Load(GameApp.SplashScene);
        var third = Place();
        // A marked first copy died with the splash, so the third takes over; an unmarked one lives
        // on and stays the instance.
        Assert.Same(isMarked ? third : first, Keeper.getInstance);

        Keeper Place() => new Node("Keeper", Scenes.Root).Add(new Keeper { _isDestroyInSplash = isMarked });
    }

    [Fact]
    public void A_missing_scene_manager_is_reported_once_and_made()
    {
        // Asking IsInstanced must not create the manager, or the message below would not be logged
        // by getInstance.
        Assert.False(Local.IsInstanced());
        Assert.Same(Local.getInstance, Local.getInstance);
        Assert.Equal("Local instance is Null CreateOne! ", Assert.Single(_world.Logger.Recent).Message);
    }

    [Fact]
    public void A_container_outlives_its_scene_until_it_is_empty()
    {
        var container = new Node("Container", Scenes.Root).Add<DontDestroy>();
        var child = new Node("Child", container.Node);
        // The child keeps the container alive through this load; once it is destroyed, the next
        // load removes the container.
        Load(GameApp.SplashScene);
        Assert.True(container.IsAlive);

        child.Destroy();
        Load(GameApp.TitleScene);
        Assert.False(container.IsAlive);
    }

    private void Load(int scene)
    {
        Scenes.Load(scene);
        for (int frame = 0; frame < 3; frame++)
            _world.Step(1 / 60f);
    }

    private sealed class Keeper : SingletonPersistent<Keeper>;

    private sealed class Local : Singleton<Local>;
}
