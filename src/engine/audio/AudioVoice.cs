namespace Fangfield.Engine;

/// <summary>One play of a clip as the device's thread mixes it. The world's thread only sets its gain and flags.</summary>
internal sealed class AudioVoice(AudioClip clip, float pitch, bool loops, float gain)
{
    /// <summary>Gain moves by at most this much per sample, so that starts, stops and fades make no click.</summary>
    private const float GainSlew = 1 / (0.008f * AudioMixer.SampleRate);

    private readonly double _step = (double)pitch * clip.SampleRate / AudioMixer.SampleRate;
    private double _position;
    private float _gain = gain;
    private volatile float _wantedGain = gain;
    private volatile bool _isPaused;
    private volatile bool _isReleased;

    public void Set(float gain, bool isPaused) => (_wantedGain, _isPaused) = (gain, isPaused);

    public void Release() => _isReleased = true;

    /// <returns>False once the voice is over.</returns>
    public bool MixInto(Span<float> output)
    {
        var samples = clip.Samples;
        bool isHeld = _isPaused || _isReleased;
        float wanted = isHeld ? 0 : _wantedGain;
        for (int i = 0; i < output.Length && !(isHeld && _gain == 0); i++)
        {
            if (_position >= samples.Length)
            {
                if (!loops)
                    return false;
                _position %= samples.Length;
            }
            _gain = Maths.MoveTowards(_gain, wanted, GainSlew);
            output[i] += Interpolate(samples) * _gain;
            _position += _step;
        }
        return !(_isReleased && _gain == 0);
    }

    /// <summary>A cubic through four samples: a straight line between two would add a harsh edge.</summary>
    private float Interpolate(ReadOnlySpan<short> samples)
    {
        int index = (int)_position;
        float t = (float)(_position - index);
        float a = At(samples, index - 1),
            b = samples[index],
            c = At(samples, index + 1),
            d = At(samples, index + 2);
        return (b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)))) / short.MaxValue;
    }

    private float At(ReadOnlySpan<short> samples, int index) =>
        (uint)index < samples.Length ? samples[index]
        : loops ? samples[(index + samples.Length) % samples.Length]
        : 0;
}
