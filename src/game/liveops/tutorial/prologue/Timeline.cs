namespace Fangfield.Game;

/// <summary>A cut-scene on the battlefield: a camera path, and a script for the actors.</summary>
public abstract class Timeline
{
    private readonly List<(float Second, CameraPose Pose)> _shots = [];

    public abstract float Duration { get; }

    /// <summary>The camera goes on from where it stands.</summary>
    public FilmScript Prepare(TimelinePlayer set)
    {
        var script = new FilmScript();
        Shot(0f, CameraPose.Of(Camera.Main));
        script.Always(seconds => PoseAt(seconds).ApplyTo(Camera.Main));
        Write(script, set);
        return script;
    }

    protected abstract void Write(FilmScript script, TimelinePlayer set);

    /// <summary>Where the camera has glided to by that second. Shots are given in order.</summary>
    protected void Shot(float second, CameraPose pose) => _shots.Add((second, pose));

    /// <summary>Moves an actor in a straight line at a run, and leaves it facing the way it came.</summary>
    protected static void Run(FilmScript script, Animator actor, Vector3 from, Vector3 to, float start, float end)
    {
        script.During(start, end, share => actor.Node.Position = Vector3.Lerp(from, to, share));
        script.At(
            start,
            () =>
            {
                actor.Node.Rotation = Quaternion.LookAt(to - from);
                actor.Play("Move");
            }
        );
        script.At(end, () => actor.Play(Animator.IdleClip));
    }

    protected static void Play(string sound) => SoundManager.getInstance.Play(sound);

    private CameraPose PoseAt(float seconds)
    {
        int last = _shots.FindLastIndex(shot => shot.Second <= seconds);
        var (from, to) = (_shots[last], _shots[Math.Min(last + 1, _shots.Count - 1)]);
        return from == to
            ? from.Pose
            : CameraPose.Between(
                from.Pose,
                to.Pose,
                Ease.InOutSine.At(Maths.InverseLerp(from.Second, to.Second, seconds))
            );
    }
}
