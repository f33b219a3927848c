namespace Fangfield.Engine;

/// <summary>
/// Plays one clip at a time. Whether it still plays is decided by the world's real time, never by the sound device,
/// so the game behaves the same without one.
/// </summary>
public sealed class AudioEmitter : Component
{
    private bool _isStarted;
    private bool _isPaused;
    private double _playedSeconds;
    private double _countedUntil;

    public AudioClip? Clip { get; set; }
    public AudioBus? Bus { get; set; }
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>A factor on the playing speed; set it before <see cref="Play"/>.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>False while paused.</summary>
    public bool IsPlaying => !_isPaused && HasMoreToPlay;

    /// <summary>What the sound device hears of this play.</summary>
    internal AudioVoice? Voice { get; set; }

    internal bool HasMoreToPlay => _isStarted && Clip is not null && (Loop || PlayedSeconds * Pitch < Clip.Seconds);
    internal bool IsPaused => _isPaused;

    private double PlayedSeconds => _isPaused ? _playedSeconds : _playedSeconds + Time.RealNow - _countedUntil;

    public void Play()
    {
        Stop();
        (_isStarted, _isPaused, _playedSeconds, _countedUntil) = (true, false, 0, Time.RealNow);
        World.Current.Get<AudioMixer>().Start(this);
    }

    public void Pause() => (_playedSeconds, _isPaused) = (PlayedSeconds, true);

    public void Resume() => (_playedSeconds, _countedUntil, _isPaused) = (PlayedSeconds, Time.RealNow, false);

    public void Stop()
    {
        // The device runs a little behind the world's clock: a clip that ended by itself is left to ring out.
        if (HasMoreToPlay)
            Voice?.Release();
        (_isStarted, Voice) = (false, null);
    }

    protected override void OnDisable() => Stop();
}
