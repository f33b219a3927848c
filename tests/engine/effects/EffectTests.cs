/*
 * Checks particle effects and trails by what they draw and when they end. A test puts them on one
 * shared node, lets time pass with Run, and reads the patches that Draw collects from a renderer.
 * Nothing is drawn unless a test asks for it, so the effects have to keep time by the world's
 * steps alone. Expected counts and places follow from the rates, lives and speeds given.
 */
namespace Fangfield.Engine.Tests;

public sealed class EffectTests : IDisposable
{
    /// <summary>
    /// A sixteenth of a second, which binary floating point holds exactly: times add up without
    /// error, and Run(0.5f) is exactly 8 steps.
    /// </summary>
    private const float Frame = 0.0625f;

    private readonly World _world = new(TimeProvider.System, seed: 1);
    /// <summary>
    /// Declared after the world because initialisers run in order, and the node hangs from that
    /// world's root.
    /// </summary>
    private readonly Node _node = new("Effect", Scenes.Root);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AnEffectThatIsNeverDrawnEndsWithItsLastLayerEachTimeItIsShown()
    {
        var effect = _node.Add(
            new ParticleEffect(
                Emitters.Flash(Color.Red),
                new(ParticleShape.Disc)
                {
                    Rate = 5,
                    Delay = 0.25f,
                    Duration = 0.5f,
                    Life = (0.1f, 0.25f),
                }
            )
        );
        List<double> ends = [];
        effect.Ended += () => ends.Add(Time.Now);
        Run(2);
        _node.SetActive(false);
        _node.SetActive(true);
        Run(2);

        // The last layer is over after its delay, duration and longest life: 0.25 + 0.5 + 0.25 = 1
        // s. Shown again at 2 s, it ends at 3.
        Assert.Equal([1, 3], ends);
    }

    [Fact]
    public void StoppingAnEndlessEffectDropsItsIconAndLetsTheRestLiveOut()
    {
        var effect = _node.Add(
            new ParticleEffect(
                Emitters.Icon(ParticleShape.Star, Color.Red),
                new(ParticleShape.Disc) { Rate = 8, Life = 1 }
            )
        );
        Run(30);
        // The icon and the 8 discs born in the last second.
        Assert.Equal(9, Draw(effect).Count);

        effect.Stop();
        Run(0.5f);
        // Half of the 8 discs have outlived their second, and the icon is gone at once.
        Assert.Equal(Enumerable.Repeat(ParticleShape.Disc, 4), Draw(effect).Select(patch => patch.Shape));
        Run(0.5f);
        Assert.False(effect.IsPlaying);
    }

    [Fact]
    public void ParticlesFollowTheNodesScaleAndLeaveTheWorldsRandomSourceAlone()
    {
        (_node.Position, _node.LocalScale) = (new Vector3(10, 0, 0), new Vector3(4));
        var effect = _node.Add(
            new ParticleEffect(
                new Emitter(ParticleShape.Disc)
                {
                    Burst = 20,
                    Speed = 2,
                    Size = (0.1f, 1),
                    Life = 1,
                }
            )
        );
        Run(0.5f);

        // Speed 2 for 0.5 s is 1 unit, which the node's scale makes 4.
        Assert.Equal(
            Enumerable.Repeat(4f, 20),
            Draw(effect).Select(patch => MathF.Round(Vector3.Distance(Centre(patch), _node.Position), 2))
        );
        // The random sizes must not have drawn from the world's source, so its next value is still
        // the first one of its seed.
        Assert.Equal(new Random(_world.Seed).NextSingle(), Rng.Value);
    }

    [Fact]
    public void SmokeAndTrailsStayBehindAMovingNodeButNotAcrossItsReuse()
    {
        var smoke = _node.Add(
            new ParticleEffect(
                new Emitter(ParticleShape.Puff)
                {
                    Rate = 8,
                    Life = 0.5f,
                    StaysBehind = true,
                }
            )
        );
        var trail = _node.Add(new Trail { Seconds = 0.5f });
        _node.TweenPosition(new Vector3(8, 0, 0), 1).Eased(Ease.Linear);
        Run(1);
        // The node moves at 8 units a second and leaves a puff each eighth, so they lie a unit
        // apart. Those born up to x = 4 have outlived their 0.5 s.
        Assert.Equal([5, 6, 7, 8], Draw(smoke).Select(patch => MathF.Round(Centre(patch).X, 2)));
        Assert.Equal(4, Draw(trail)[^1].C.X, tolerance: 0.01f);

        _node.SetActive(false);
        _node.Position = new Vector3(50, 0, 0);
        _node.SetActive(true);
        Run(2 * Frame);
        // A puff or a strip of trail left from before would have its centre away from 50.
        Assert.All([.. Draw(smoke), .. Draw(trail)], patch => Assert.Equal(50, Centre(patch).X, tolerance: 0.01f));
    }

    private static Vector3 Centre(Patch patch) => (patch.A + patch.B + patch.C + patch.D) / 4;

    private static List<Patch> Draw(Renderer renderer)
    {
        // A new frame for each call, so the list holds the patches of this renderer alone.
        var frame = new RenderFrame().Begin(new Viewpoint(new Vector3(0, 0, -50), Quaternion.Identity, 60, 1), default);
        renderer.Draw(frame);
        return frame.Patches;
    }

    private void Run(float seconds)
    {
        for (float time = 0; time < seconds; time += Frame)
            _world.Step(Frame);
    }
}
