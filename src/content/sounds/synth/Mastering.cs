namespace Fangfield.Content;

/// <summary>The last step of every sound: an even loudness, peaks kept below full scale, and clean ends.</summary>
public static class Mastering
{
    public const float Ceiling = 0.95f;

    /// <summary>Peaks above this level are rounded off towards the ceiling.</summary>
    private const float Knee = 0.6f;

    /// <summary>The ear judges loudness over about this long.</summary>
    private const float WindowSeconds = 0.15f;

    /// <summary>The ear, and a small speaker even more, makes little of what lies below this frequency.</summary>
    private const float DeepHertz = 120;
    private const float SubsonicHertz = 25;
    private const float Inaudible = 0.002f;

    public static Signal OneShot(Signal raw, float loudness)
    {
        var samples = Levelled(raw.HighPass(SubsonicHertz), loudness).Samples;
        var end = Array.FindLastIndex(samples, sample => MathF.Abs(sample) > Inaudible) + 1;
        return new Signal(samples[..end]).Fade(0.0005f, 0.008f);
    }

    /// <summary>Nothing here may filter or fade: that would break the seam.</summary>
    public static Signal Loop(Signal raw, float loudness) => Levelled(raw, loudness);

    /// <summary>The root mean square of the loudest moment.</summary>
    public static float Loudness(Signal signal)
    {
        var heard = signal.HighPass(DeepHertz).Samples;
        var window = Signal.Count(WindowSeconds);
        double energy = 0,
            most = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i >= window ? heard[i - window] * heard[i - window] : 0);
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / window);
    }

    private static Signal Levelled(Signal signal, float loudness)
    {
        var gain = loudness / Loudness(signal);
        return new(Array.ConvertAll(signal.Samples, sample => Limit(sample * gain)));
    }

    private static float Limit(float sample)
    {
        const float Room = Ceiling - Knee;
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Room * MathF.Tanh(excess / Room), sample);
    }
}
