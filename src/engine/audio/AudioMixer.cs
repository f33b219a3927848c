namespace Fangfield.Engine;

/// <summary>A world's sound. A host with a device calls <see cref="Connect"/> once, then <see cref="Read"/> from any thread.</summary>
public sealed class AudioMixer : WorldSystem
{
    public const int SampleRate = 48_000;

    private const float Ceiling = 0.98f;

    /// <summary>After a loud moment the limiter gives the volume back over about a third of a second.</summary>
    private const float LimiterRecovery = 3f / SampleRate;

    private readonly Dictionary<string, AudioBus> _buses = [];
    private readonly HashSet<AudioEmitter> _emitters = [];
    private readonly List<AudioVoice> _voices = [];
    private readonly Lock _voicesLock = new();
    private float _limiterGain = 1;
    private bool _isConnected;

    public override SystemPhase Phase => SystemPhase.Audio;

    /// <summary>The bus of that name, made at first use.</summary>
    public AudioBus Bus(string name) => _buses.TryGetValue(name, out var bus) ? bus : _buses[name] = new();

    /// <summary>Until this is called, nothing is kept for mixing.</summary>
    public void Connect() => _isConnected = true;

    /// <summary>Fills the buffer with the next mono samples, between -1 and 1.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        lock (_voicesLock)
        {
            for (int i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].MixInto(output))
                    _voices.RemoveAt(i);
            }
            Limit(output);
        }
    }

    /// <summary>Voices open here, not in <see cref="Start"/>, so that a fade-in begun in the same frame starts silent.</summary>
    public override void Update()
    {
        _emitters.RemoveWhere(static emitter => !emitter.HasMoreToPlay);
        foreach (var emitter in _emitters)
            (emitter.Voice ??= Open(emitter)).Set(GainOf(emitter), emitter.IsPaused);
    }

    internal void Start(AudioEmitter emitter)
    {
        if (_isConnected)
            _emitters.Add(emitter);
    }

    private AudioVoice Open(AudioEmitter emitter)
    {
        var voice = new AudioVoice(emitter.Clip!, emitter.Pitch, emitter.Loop, GainOf(emitter));
        lock (_voicesLock)
            _voices.Add(voice);
        return voice;
    }

    private static float GainOf(AudioEmitter emitter) => emitter.Volume * (emitter.Bus?.Gain ?? 1);

    private void Limit(Span<float> output)
    {
        foreach (ref float sample in output)
        {
            _limiterGain += (1 - _limiterGain) * LimiterRecovery;
            if (MathF.Abs(sample) * _limiterGain > Ceiling)
                _limiterGain = Ceiling / MathF.Abs(sample);
            sample *= _limiterGain;
        }
    }
}
