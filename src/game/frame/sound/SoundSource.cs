/*
 * Runs one clip through an emitter, with a start offset and fades for its beginning, its end and a
 * pause. SoundManager spawns the voice, calls Set and then Play, which reads the rules and volume
 * that Set stored. Pause and Stop mostly change flags and the fade time; OnUpdate follows them
 * frame by frame and hands the voice back through Despawn.
 */
namespace Fangfield.Game;

/// <summary>One pooled voice, on a node named after its clip. Its fades run on real time, so they finish under pause.</summary>
public sealed class SoundSource : Component
{
    public const float _PauseFadeTime = 0.2f;

    internal static readonly Template Template = new("SoundSource", node => node.Add<SoundSource>());

    private SoundManager _manager = null!;
    private AudioElement _rules = AudioSegment.GlobalElement;
    private float _startOffsetLeft;
    /// <summary>
    /// Until this is true OnUpdate only waits out the start offset; without it, an emitter not yet
    /// started would look like a clip that has ended.
    /// </summary>
    private bool _isSounding;
    private bool _isStopping;

    /// <summary>The share of its volume that the fades let through.</summary>
    private float _level;
    private float _fadeTime;

    public int _AudioId { get; private set; }
    public AudioEmitter _AudioSource { get; private set; } = null!;
    public float _AudioVolume { get; private set; }
    public float _AudioPitch => _AudioSource.Pitch;

    /// <summary>Paused, or fading towards it.</summary>
    public bool _IsPause { get; private set; }

    private float WantedLevel => _IsPause || _isStopping ? 0 : 1;

    public void Play()
    {
        (_IsPause, _isStopping, _isSounding) = (false, false, false);
        (_startOffsetLeft, _fadeTime) = (_rules.StartOffset, _rules.FadeInTime);
        SetLevel(_fadeTime > 0 ? 0 : 1);
        if (_startOffsetLeft <= 0)
            BeginSounding();
    }

    public void Stop()
    {
        (_isStopping, _fadeTime) = (true, _rules.FadeOutTime);
        // OnUpdate returns before the fade while the start offset runs, so a voice that is not
        // playing has to go back at once.
        if (_fadeTime <= 0 || !_AudioSource.IsPlaying)
            _manager.Despawn(this);
    }

    public void Pause(bool isPause)
    {
        if (_IsPause == isPause || _isStopping)
            return;
        (_IsPause, _fadeTime) = (isPause, _PauseFadeTime);
        if (!isPause)
            _AudioSource.Resume();
    }

    internal void Set(SoundManager manager, int id, Audio audio, AudioBus bus, float volume, float pitch)
    {
        (_manager, _AudioId, _rules, _AudioVolume) = (manager, id, audio.AudioElement, volume);
        (_AudioSource.Clip, _AudioSource.Bus, _AudioSource.Loop, _AudioSource.Pitch) = (
            audio.AudioClip,
            bus,
            _rules.Loop,
            pitch
        );
        // SoundManager finds voices by this name and uses it in Despawn as the key of the clip's
        // play count.
        Node.Name = audio.AudioName;
    }

    protected override void OnAttach() => _AudioSource = Node.Add<AudioEmitter>();

    protected override void OnUpdate()
    {
        if (!_isSounding)
        {
            // The pause is tested first, so a paused voice does not use up its offset.
            if (!_IsPause && (_startOffsetLeft -= Time.Delta) <= 0)
                BeginSounding();
            return;
        }
        // With a fade of 0.2 s, a frame of 0.02 s moves the level by 0.1. The divisor is above
        // zero here, because Play and Stop handle a missing fade themselves.
        if (_level != WantedLevel)
            SetLevel(Maths.MoveTowards(_level, WantedLevel, Time.RealDelta / _fadeTime));

        // A stopping voice leaves when it is silent, any other when its clip has ended; a paused
        // one is kept although its emitter is not playing.
        if (_isStopping ? _level == 0 : !_IsPause && !_AudioSource.IsPlaying)
            _manager.Despawn(this);
        else if (_IsPause && _level == 0)
            _AudioSource.Pause();
    }

    private void BeginSounding()
    {
        _isSounding = true;
        _AudioSource.Play();
    }

    private void SetLevel(float level) => _AudioSource.Volume = _AudioVolume * (_level = level);
}
