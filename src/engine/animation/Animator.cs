using System.Runtime.CompilerServices;

namespace Fangfield.Engine;

/// <summary>Plays a model's clips and raises their events, with or without a window. It idles until told otherwise.</summary>
public sealed class Animator : Component
{
    public const string IdleClip = "Idle";

    private const float FadeSeconds = 0.12f;

    // A seek to an event's own frame, give or take rounding, counts as past it.
    private const float SeekTolerance = 0.01f;

    private float _frame;
    private int _nextEvent;
    private int _playCount;
    private int _fadeFromPose;
    private float _fadeLeft;

    /// <summary>Raised with the clip's name when one that does not loop reaches its end, after its events.</summary>
    public event Action<string>? ClipFinished;

    public Model? Model
    {
        get;
        set
        {
            field = value;
            Stop();
            if (IsRunning)
                StartIdling();
        }
    }

    public AnimationClip? Clip { get; private set; }

    /// <summary>Lasts from clip to clip, until the node is deactivated. Clips never run backwards.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The clip has ended and its last pose is held.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>0 to 1. Setting it jumps there: the events up to that point count as past.</summary>
    public float NormalizedTime
    {
        get => Clip is null ? 0 : _frame / Clip.Frames;
        set
        {
            if (Clip is null)
                return;
            _frame = Math.Clamp(value, 0, 1) * Clip.Frames;
            _nextEvent = 0;
            IsFinished = false;
            while (_frame > 0 && _nextEvent < Clip.Events.Length && IsPast(Clip.Events[_nextEvent], Clip))
                _nextEvent++;
        }
    }

    /// <summary>What to draw. For a moment after a change of clip, it fades from the pose that was showing.</summary>
    public PoseBlend Pose
    {
        get
        {
            var pose = Clip?.PoseAt(_frame) ?? default;
            return _fadeLeft > 0 ? new PoseBlend(_fadeFromPose, pose.Nearest, 1 - _fadeLeft / FadeSeconds) : pose;
        }
    }

    internal bool IsListed { get; set; }

    public bool Has(string clipName) => Model?.FindClip(clipName) is not null;

    public bool IsPlaying(string clipName) => Clip?.Name == clipName;

    /// <summary>
    /// Replaces the running clip, which raises nothing more. A clip that the model lacks is a logged error that names
    /// the line that asked for it.
    /// </summary>
    public bool Play(
        string clipName,
        float normalizedTime = 0,
        [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0
    ) => Play(clipName, normalizedTime, new Asker(file, line, EndOf: null));

    /// <summary>Who asked for a clip: a line of code, or the end of the clip that plays it next. Worded only when
    /// the clip is missing, so that a play allocates nothing.</summary>
    private readonly record struct Asker(string File, int Line, AnimationClip? EndOf)
    {
        public override string ToString() =>
            EndOf is null ? $"{System.IO.Path.GetFileName(File)}:{Line}" : $"The end of the clip \"{EndOf.Name}\"";
    }

    private bool Play(string clipName, float normalizedTime, Asker asker)
    {
        if (Model?.FindClip(clipName) is not { } clip)
        {
            Log.Error(
                Model is null
                    ? $"{asker} plays the clip \"{clipName}\" on {Node.Path}, which has no model."
                    : $"{asker} plays the clip \"{clipName}\" on {Node.Path}, but its model \"{Model.Name}\" has no "
                        + "clip of that name: write it in the model's recipe under src/content/models, or spell it as "
                        + $"one of {string.Join(", ", Model.Clips.Select(each => each.Name))}."
            );
            return false;
        }
        (_fadeFromPose, _fadeLeft) = (Pose.Nearest, Clip is null ? 0 : FadeSeconds);
        _playCount++;
        Clip = clip;
        NormalizedTime = normalizedTime;
        return true;
    }

    /// <summary>Returns to the rest pose.</summary>
    public void Stop()
    {
        _playCount++;
        (Clip, _frame, _fadeLeft, IsFinished) = (null, 0, 0, false);
    }

    protected override void OnEnable()
    {
        World.Current.Get<AnimationSystem>().Enlist(this);
        if (Clip is null)
            StartIdling();
    }

    protected override void OnDisable()
    {
        Stop();
        Speed = 1;
    }

    // Time is spent from event to event, since each may change the speed, jump, or play something else.
    internal void Advance(float seconds)
    {
        _fadeLeft = Math.Max(0, _fadeLeft - seconds);
        while (Clip is { } clip && !IsFinished && Speed > 0)
        {
            bool hasEvent = _nextEvent < clip.Events.Length;
            int stop = hasEvent ? clip.Events[_nextEvent].Frame : clip.Frames;
            float rate = Speed * AnimationClip.FramesPerSecond;
            if (_frame + seconds * rate < stop)
            {
                _frame += seconds * rate;
                return;
            }
            seconds = Math.Max(0, seconds - (stop - _frame) / rate);
            _frame = stop;
            if (!(hasEvent ? Raise(clip.Events[_nextEvent++]) : ReachEnd(clip)))
                return;
        }
    }

    /// <returns>Whether the same clip is still playing.</returns>
    private bool Raise(ClipEvent clipEvent)
    {
        int playCount = _playCount;
        Node.Send(clipEvent.Method, clipEvent.Argument);
        return playCount == _playCount;
    }

    /// <returns>Whether there is more to play in this frame.</returns>
    private bool ReachEnd(AnimationClip clip)
    {
        if (clip.Loops)
        {
            (_frame, _nextEvent) = (0, 0);
            return float.IsFinite(Speed);
        }
        int playCount = _playCount;
        IsFinished = true;
        Guard.Run(static call => call.Listeners?.Invoke(call.Name), (Listeners: ClipFinished, clip.Name));
        return playCount == _playCount
            && clip.Next is not null
            && Play(clip.Next, 0, new Asker(File: "", Line: 0, EndOf: clip));
    }

    // The events of the last frame belong to the clip's end, which no jump can pass.
    private bool IsPast(ClipEvent clipEvent, AnimationClip clip) =>
        clipEvent.Frame <= _frame + SeekTolerance && clipEvent.Frame < clip.Frames;

    private void StartIdling()
    {
        if (Has(IdleClip))
            Play(IdleClip, World.Current.Get<AnimationSystem>().NextIdlePhase());
    }
}
