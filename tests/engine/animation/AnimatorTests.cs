/*
 * Checks how an animator moves through a model's clips: which events it raises, when it reports a
 * clip's end, and what it logs for a clip that the model lacks. The constructor builds a fighter
 * whose listener, on the same node, writes events and clip ends into one list, so that their order
 * can be compared. A test sets the speed, plays a clip and steps the world, as it is the step that
 * moves the clip on.
 */
using System.Text.RegularExpressions;

namespace Fangfield.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly World _world = new(TimeProvider.System, seed: 1);
    private readonly Animator _animator;
    private readonly Listener _listener;

    public AnimatorTests()
    {
        _world.Enter();
        var node = new Node("Fighter", Scenes.Root);
        _listener = node.Add<Listener>();
        // The model is written to its file format and read back, so the tests also rely on clips,
        // events and follow-ups surviving that trip.
        _animator = node.Add(new Animator { Model = ModelFile.Read(ModelFile.Write(Fighter())) });
        _animator.ClipFinished += clip => _listener.Heard.Add($"end of {clip}");
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ALongFrameSkipsNothingAndRunsOnIntoTheNextClip()
    {
        // At 25 times the speed, the step of 0.1 s is 2.5 s of animation, or 75 frames at 30 a
        // second: the 60 of "Attack", then 15 of the 30 of "Idle", hence 0.5.
        _animator.Speed = 25;
        _animator.Play("Attack");
        _world.Step(0.1f);

        Assert.Equal(["ready", "hit", "done Swing", "end of Attack"], _listener.Heard);
        Assert.Equal(("Idle", 0.5f), (_animator.Clip!.Name, MathF.Round(_animator.NormalizedTime, 2)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClipThatIsReplacedOrHiddenByItsOwnEventRaisesNoMore(bool isReplaced)
    {
        // Either change happens inside the event at frame 42, so the later events and the end,
        // which the same step would have reached, must not follow, nor come once the node is shown
        // again.
        _listener.OnReady = isReplaced ? () => _animator.Play("Idle") : () => _animator.Node.SetActive(false);
        _animator.Speed = 25;
        _animator.Play("Attack");
        _world.Step(0.1f);
        _animator.Node.SetActive(true);
        _world.Step(0.1f);

        Assert.Equal(["ready"], _listener.Heard);
    }

    [Fact]
    public void AnEventCanSlowTheRestOfItsFrameAndSeekToItself()
    {
        // At speed 28 the step covers 84 frames, so frame 42 comes with 0.05 s left, which at
        // speed 1 is 1.5 frames: 43.5. The seek lands a hair before the event, which must not be
        // raised twice.
        _listener.OnReady = () => (_animator.Speed, _animator.NormalizedTime) = (1, 0.69999f);
        _animator.Speed = 28;
        _animator.Play("Attack");
        _world.Step(0.1f);

        Assert.Equal(["ready"], _listener.Heard);
        Assert.Equal(43.5f, _animator.NormalizedTime * 60, 0.01f);
    }

    [Fact]
    public void AClipStartedLateSkipsEarlierEventsButAlwaysReportsItsEnd()
    {
        // Starting at 1 is past the events at 42 and 46, but the one at frame 60 is still due.
        _animator.Play("Attack", 1);
        _world.Step(0.1f);

        Assert.Equal(["done Swing", "end of Attack"], _listener.Heard);
    }

    [Fact]
    public void AClipThatTheModelLacksIsAnErrorThatNamesWhoAskedForItAndTheClipsThereAre()
    {
        var errors = new List<string>();
        _world.Logger.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
                errors.Add(entry.Message);
        };
        var wanderer = new Node("Wanderer", Scenes.Root).Add(
            new Animator { Model = ModelFile.Read(ModelFile.Write(Fighter(afterAttack: "Rest"))) }
        );

        Assert.False(_animator.Play("Atack"));
        // Fast enough to pass the end of "Attack" in one step, so that the clip itself, not a
        // caller, asks for the missing "Rest".
        wanderer.Speed = 25;
        wanderer.Play("Attack");
        _world.Step(0.1f);

        const string Lacks =
            "but its model \"Fighter\" has no clip of that name: write it in the model's recipe under "
            + "src/content/models, or spell it as one of Idle, Attack.";
        Assert.Collection(
            errors,
            error =>
                Assert.Matches(
                    $"^AnimatorTests.cs:\\d+ plays the clip \"Atack\" on \\S+/Fighter, {Regex.Escape(Lacks)}$",
                    error
                ),
            error =>
                Assert.Equal(
                    $"The end of the clip \"Attack\" plays the clip \"Rest\" on {wanderer.Node.Path}, {Lacks}",
                    error
                )
        );
    }

    private static Model Fighter(string afterAttack = "Idle") =>
        new()
        {
            Name = "Fighter",
            Detailed = new([], []),
            Middle = new([], []),
            Distant = new([], []),
            Bones = ["Root"],
            Poses = [Matrix4x4.Identity],
            Clips =
            [
                new()
                {
                    Name = "Idle",
                    Frames = 30,
                    Loops = true,
                },
                new()
                {
                    Name = "Attack",
                    Frames = 60,
                    Next = afterAttack,
                    Events = [new(42, "Ready"), new(46, "Hit"), new(60, "Done", "Swing")],
                },
            ],
        };

    /// <summary>
    /// The public methods answer the clip events of the same names; "Done" is also handed the
    /// event's text, "Swing".
    /// </summary>
    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];
        public Action? OnReady { get; set; }

        public void Ready()
        {
            Heard.Add("ready");
            OnReady?.Invoke();
        }

        public void Hit() => Heard.Add("hit");

        public void Done(string what) => Heard.Add($"done {what}");
    }
}
