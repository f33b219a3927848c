namespace Fangfield.Content;

/// <summary>A clip as a recipe writes it: key poses eased into each other, rhythms laid over them, and events.</summary>
public sealed class ClipScript(string name, int frames)
{
    /// <summary>The share of a cycle by which a wave reaches each next link of a chain.</summary>
    private const double ChainLag = .11;

    private const double ShakeCyclesPerFrame = .22;

    private readonly SortedList<int, Pose> _keys = new() { [0] = Pose.Rest, [frames] = Pose.Rest };
    private readonly List<(Pose Pose, Func<double, Joint, double> Weight)> _layers = [];
    private readonly List<ClipEvent> _events = [];
    private int _lastKey;
    private bool _loops;
    private string? _next;

    public string Name => name;
    public int Frames => frames;
    public bool IsGrounded { get; private set; }

    /// <summary>The clip passes through this pose. It starts and ends at rest unless keys there say otherwise.</summary>
    public ClipScript Key(int frame, Pose pose)
    {
        _keys[_lastKey = frame] = pose;
        return this;
    }

    /// <summary>Keeps the last key's pose until a frame, or to the end.</summary>
    public ClipScript Hold(int? until = null) => Key(until ?? frames, _keys[_lastKey]);

    /// <summary>Calls a method on the fighter at the frame of the last key.</summary>
    public ClipScript Event(string method) => Event(_lastKey, method);

    public ClipScript Event(int frame, string method, string? argument = null)
    {
        _events.Add(new ClipEvent(frame, method, argument));
        return this;
    }

    /// <summary>Ends with OnAnimationFinished and the text that the species waits for.</summary>
    public ClipScript Finishes(string argument) => Event(frames, "OnAnimationFinished", argument);

    public ClipScript Then(string clip)
    {
        _next = clip;
        return this;
    }

    public ClipScript Looping()
    {
        _loops = true;
        return this;
    }

    /// <summary>Keeps the model's lowest point on the ground, however it tumbles.</summary>
    public ClipScript Grounded()
    {
        IsGrounded = true;
        return this;
    }

    public ClipScript Always(Pose pose) => Layer(pose, (_, _) => 1);

    /// <summary>Swings to the pose and to its opposite; the phase is in cycles.</summary>
    public ClipScript Wave(Pose pose, double cycles = 1, double phase = 0) =>
        Layer(pose, (frame, joint) => double.SinPi(2 * (frame / frames * cycles + phase - joint.Link * ChainLag)));

    /// <summary>Reaches the pose in the first half of each cycle and rests in the second, as a foot does.</summary>
    public ClipScript Pulse(Pose pose, double cycles = 1, double phase = 0) =>
        Layer(pose, (frame, _) => Math.Max(0, double.SinPi(2 * (frame / frames * cycles + phase))));

    /// <summary>Rebounds to the pose like a ball.</summary>
    public ClipScript Bounce(Pose pose, double bounces = 1, double phase = 0) =>
        Layer(pose, (frame, _) => Math.Abs(double.SinPi(frame / frames * bounces + phase)));

    /// <summary>Reaches the pose evenly over the clip: whole turns of a wheel.</summary>
    public ClipScript Spin(Pose pose) => Layer(pose, (frame, _) => frame / frames);

    /// <summary>Goes to the pose and back between two frames.</summary>
    public ClipScript Swell(int from, int to, Pose pose) => Layer(pose, (frame, _) => Hump(frame, from, to));

    /// <summary>Trembles between two frames.</summary>
    public ClipScript Shake(int from, int to, Pose pose) =>
        Layer(pose, (frame, _) => Hump(frame, from, to) * double.SinPi(2 * frame * ShakeCyclesPerFrame));

    internal AnimationClip ToClip(int firstPose) =>
        new()
        {
            Name = name,
            Frames = frames,
            FirstPose = firstPose,
            Loops = _loops,
            Next = _next,
            Events = [.. _events.OrderBy(clipEvent => clipEvent.Frame)],
        };

    internal JointMove[] Sample(int frame, int jointCount)
    {
        var moves = new JointMove[jointCount];
        var before = _keys.Last(key => key.Key <= frame);
        var after = _keys.First(key => key.Key >= frame);
        double share = before.Key == after.Key ? 0 : (double)(frame - before.Key) / (after.Key - before.Key);
        double eased = share * share * (3 - 2 * share);

        foreach (
            var (pose, weight) in _layers
                .Append((before.Value, (_, _) => 1 - eased))
                .Append((after.Value, (_, _) => eased))
        )
        {
            foreach (var (joint, move) in pose.Moves)
                moves[joint.Index] = moves[joint.Index].Plus(move, weight(frame, joint));
        }
        return moves;
    }

    private ClipScript Layer(Pose pose, Func<double, Joint, double> weight)
    {
        _layers.Add((pose, weight));
        return this;
    }

    private static double Hump(double frame, int from, int to) =>
        double.SinPi(Math.Clamp((frame - from) / (to - from), 0, 1));
}
