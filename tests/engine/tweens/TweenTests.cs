/*
 * Checks the timing, looping, killing and failure of tweens by stepping the world in fixed frames.
 * A test starts tweens on _node or through Tweens, lets Run advance time, and compares values that
 * follow from the frame count. Tweens move only inside a step, so nothing started here has
 * progressed before Run is called.
 */
namespace Fangfield.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// A sixteenth of a second is exact in binary, so adding frames up brings no rounding and tests
    /// can compare for equality.
    /// </summary>
    private const float Frame = 0.0625f;

    private readonly World _world = new(TimeProvider.System, seed: 1);
    private readonly Node _node = new("Mover", Scenes.Root);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void EveryEaseRunsFromStartToEndWithoutAJump()
    {
        const int Steps = 2000;
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Neighbouring samples lie 1/2000 apart, so the limit of 0.04 lets a slope of up to 80
            // pass and catches a break in the curve.
            for (int i = 0; i < Steps; i++)
                Assert.True(
                    MathF.Abs(ease.At((i + 1f) / Steps) - ease.At((float)i / Steps)) < 0.04f,
                    $"{ease} jumps at step {i}"
                );
        }
    }

    [Fact]
    public void AnAxisTweenReadsItsStartAfterTheDelayAndLeavesTheOtherAxesAlone()
    {
        _node.TweenPosition(Axis.Y, 10, 1).Delayed(0.5f).Eased(Ease.Linear);
        _node.TweenPosition(Axis.X, 4, 1);
        Run(0.25f);
        _node.Position = _node.Position.WithY(2);
        Run(0.75f);

        // The Y tween starts at 0.5 seconds from the 2 set meanwhile and is halfway at 1 second: 2
        // + (10 - 2) / 2 = 6. A start read at creation would give 5.
        Assert.Equal(new Vector3(4, 6, 0), _node.Position);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 2.5f, 10)]
    [InlineData(LoopMode.BackAndForth, 7.5f, 0)]
    [InlineData(LoopMode.Onward, 12.5f, 20)]
    public void TheSecondLoopFollowsItsMode(LoopMode mode, float aQuarterIn, float atTheEnd)
    {
        float value = 0;
        int completions = 0;
        Tweens.To(0, 10, 1, v => value = v).Eased(Ease.Linear).Looped(2, mode).OnComplete(() => completions++);
        Run(1.25f);
        // The second loop is a quarter through: Restart counts up from 0 again, BackAndForth comes
        // down from 10, and Onward goes up from 10.
        Assert.Equal((aQuarterIn, 0), (value, completions));
        Run(2);
        Assert.Equal((atTheEnd, 1), (value, completions));
    }

    [Fact]
    public void APathIsTravelledAtAnEvenSpeedHoweverItsControlPointsBunch()
    {
        var end = new Vector3(0, 0, 10);
        var flight = _node
            .TweenPath(new BezierPath(Vector3.Zero, Vector3.Zero, Vector3.Zero, end))
            .AtSpeed(5)
            .Eased(Ease.Linear);
        Run(0.5f);
        // The path is 10 long, so it takes 2 seconds and 0.5 of them cover 2.5. Using time
        // directly as the curve's parameter would give 10 * 0.25³, about 0.16.
        Assert.Equal(2.5f, _node.Position.Z, tolerance: 0.05f);
        Run(1.5f + Frame);
        Assert.Equal((end, true), (_node.Position, flight.IsDone));
    }

    [Fact]
    public void ATweenWithNoWayToGoCompletes()
    {
        bool hasArrived = false;
        _node.TweenPath(default, faceAlong: true).AtSpeed(5).OnComplete(() => hasArrived = true);
        Run(Frame);
        // A path without length has neither a duration nor a direction to face, yet the node must
        // end up at a plain zero position.
        Assert.Equal((true, Vector3.Zero), (hasArrived, _node.Position));
    }

    [Fact]
    public void KillingByIdOrTargetSkipsCompletionAndReleasesWaiters()
    {
        bool hasCompleted = false,
            hasResumed = false;
        var named = Tweens.Timer(1).WithId(42).OnComplete(() => hasCompleted = true);
        var moving = _node.TweenScale(2, 1).WithId("grow");
        var other = Tweens.Timer(9).WithId("other");
        Await(named).Forget();

        Tweens.Kill(42);
        _node.KillTweens();
        Run(2);

        // The timer named other belongs to no killed id or node, and with 9 seconds to run it is
        // still going after 2.
        Assert.Equal((false, true, true, true), (hasCompleted, hasResumed, moving.IsDone, other.IsRunning));
        Assert.False(Tweens.IsRunning("grow"));

        async Task Await(Tween tween)
        {
            await Tasks.After(tween);
            hasResumed = true;
        }
    }

    [Fact]
    public void ATweenOutlivesAHiddenNodeButNotADestroyedOneAndOnlyRealTimeOutrunsAPause()
    {
        var endless = _node.TweenPosition(Vector3.Up, 1).Forever(LoopMode.Onward);
        var (real, game) = (Tweens.Timer(0.5f).InRealTime(), Tweens.Timer(0.5f));
        _node.SetActive(false);
        Time.Scale = 1e-9f;
        Run(1);
        Assert.Equal((true, true, false), (endless.IsRunning, real.IsDone, game.IsDone));

        _node.Destroy();
        // Destruction waits for the frame's end, so the tween gets a second frame to notice it.
        Run(2 * Frame);
        Assert.True(endless.IsDone);
    }

    [Fact]
    public void ASequenceLosesNoTimeBetweenStepsAndStopsWhenAStepKillsIt()
    {
        var last = _node.TweenPosition(Axis.X, 99, 0.01f);
        Tweens
            .Sequence(
                Tweens.Timer(0.03f),
                _node.TweenPosition(Axis.Y, 1, 0.97f).OnComplete(() => Tweens.Kill("rush")),
                last
            )
            .WithId("rush");
        // Steps held by a sequence are out of reach of their node's KillTweens: the Y tween must
        // still arrive.
        _node.KillTweens();
        // The first two steps take 1 second together. The extra frame is longer than the 0.01
        // seconds of last, so X would reach 99 if the kill did not stop it.
        Run(1 + Frame);

        Assert.Equal((Vector3.UnitY, true, 0), (_node.Position, last.IsDone, Tweens.RunningCount));
    }

    [Fact]
    public void OverlappingPunchesAndShakesLeaveTheNodeAtRest()
    {
        // The second punch and shake begin while the first are still displacing the node, so
        // taking its current pose for the resting one would leave it off balance in the end.
        for (int i = 0; i < 2; i++)
        {
            _node.PunchScale(0.5f, 0.5f);
            _node.Shake(10, 0.5f, fadesOut: false);
            Run(Frame);
            Assert.True(_node.LocalScale.X > 1.2f && _node.LocalPosition.Length() > 3);
        }
        Run(1);
        Assert.Equal((Vector3.One, Vector3.Zero), (_node.LocalScale, _node.LocalPosition));
    }

    [Fact]
    public void AFailingTweenIsLoggedOnceAndTheOthersGoOn()
    {
        Tweens.To(0, 1, 1, (float _) => throw new InvalidOperationException());
        _node.TweenScale(2, 0.5f);
        Run(1);
        // The callback would throw in each of the 16 frames, so a single log entry shows that the
        // tween was dropped after its first failure.
        Assert.Equal((1, 2), (_world.Logger.Recent.Count, _node.LocalScale.X));
    }

    private void Run(float seconds)
    {
        // Time is rounded up to whole frames: Run(0.25f) makes 4 steps, and Run(0.3f) makes 5.
        for (float time = 0; time < seconds; time += Frame)
            _world.Step(Frame);
    }
}
