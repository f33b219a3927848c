namespace Fangfield.Engine;

/// <summary>
/// Plays one of a widget's clips at a time, on real time unless told otherwise. No event is skipped on a long frame,
/// and a replaced clip fires no more. A clip played while the node is hidden runs once it is shown.
/// </summary>
public sealed class UiAnimator : Component
{
    private readonly Dictionary<string, UiClip> _clips = [];
    private UiClip? _playing;
    private float _elapsed;
    private int _nextEvent;
    private int _playCount;

    public float Speed { get; set; } = 1f;
    public bool UsesGameTime { get; set; }

    /// <summary>The clip that starts each time the node is shown.</summary>
    public string? PlaysOnEnable { get; set; }

    /// <summary>The clip that was last started, finished or not.</summary>
    public string? State { get; private set; }

    public bool IsPlaying => _playing is not null;

    /// <param name="pose">Gets the share of the clip that has played, from 0 to 1.</param>
    public UiClip Define(string name, float seconds, Action<float> pose) =>
        _clips[name] = new UiClip(name, seconds, pose);

    public void Play(string name)
    {
        _playing = _clips.GetValueOrDefault(name) ?? throw new ArgumentException($"{Node.Path} has no clip {name}.");
        (State, _elapsed, _nextEvent) = (name, 0f, 0);
        _playCount++;
        _playing.Pose(0f);
    }

    /// <summary>Jumps to the clip's last pose without its events.</summary>
    public void SkipToEnd()
    {
        _playing?.Pose(1f);
        Stop();
    }

    public void Stop()
    {
        _playing = null;
        _playCount++;
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable is not null)
            Play(PlaysOnEnable);
    }

    protected override void OnUpdate()
    {
        if (_playing is not { } clip)
            return;
        _elapsed += (UsesGameTime ? Time.Delta : Time.RealDelta) * Speed;
        float share = _elapsed < clip.Seconds ? _elapsed / clip.Seconds : 1f;
        clip.Pose(share);
        int playCount = _playCount;
        while (playCount == _playCount && _nextEvent < clip.Events.Count && clip.Events[_nextEvent].Share <= share)
            clip.Events[_nextEvent++].Action();
        if (playCount != _playCount || share < 1f)
            return;
        if (clip.Next is null)
            Stop();
        else
            Play(clip.Next);
    }
}
