namespace Fangfield.Content;

/// <summary>A finished stretch of mono sound. Every operation gives a new one: <c>+</c> layers, <c>*</c> sets a gain.</summary>
public sealed partial class Signal(float[] samples)
{
    /// <summary>Samples per second.</summary>
    public const int Rate = 24_000;

    /// <summary>Slowly moving controls (pitch, cut-off) are worked out once per this many samples.</summary>
    public const int ControlStep = 16;

    public float[] Samples { get; } = samples;

    public int Length => Samples.Length;

    public float Seconds => (float)Length / Rate;

    public float Peak => Samples.Length == 0 ? 0 : MathF.Max(Samples.Max(), -Samples.Min());

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    public static Signal operator +(Signal a, Signal b) => Mix([a, b]);

    public static Signal operator -(Signal a, Signal b) => a + b * -1;

    public static Signal operator *(Signal signal, float gain)
    {
        var output = new float[signal.Length];
        signal.AddTo(output, 0, gain);
        return new(output);
    }

    public static Signal Mix(IEnumerable<Signal> layers)
    {
        var all = layers.ToList();
        var output = new float[all.Max(layer => layer.Length)];
        foreach (var layer in all)
            layer.AddTo(output, 0, 1);
        return new(output);
    }

    /// <summary>Layers <paramref name="count"/> sounds, each made from its number.</summary>
    public static Signal Mix(int count, Func<int, Signal> layer) => Mix(Enumerable.Range(0, count).Select(layer));

    /// <summary>Adds this sound into a buffer that has room for it.</summary>
    public void AddTo(float[] buffer, int offset, float gain)
    {
        var source = Samples;
        for (var i = 0; i < source.Length; i++)
            buffer[offset + i] += source[i] * gain;
    }

    /// <summary>Starts the sound after a silence.</summary>
    public Signal At(float seconds) => new([.. new float[Count(seconds)], .. Samples]);

    public Signal Repeat(int times, float every, float gainPerRepeat = 1) =>
        Mix(times, i => (this * MathF.Pow(gainPerRepeat, i)).At(i * every));

    public Signal Reversed() => new([.. Enumerable.Reverse(Samples)]);

    /// <summary>Scaled to a peak of 1, so that gains in a recipe compare layers fairly.</summary>
    public Signal Normalized() => this * (1 / MathF.Max(Peak, 1e-9f));

    /// <summary>Exactly this long, with whatever rings on past the end heard at the start: for loops with a beat.</summary>
    public Signal Wrapped(float seconds)
    {
        var output = new float[Count(seconds)];
        for (var i = 0; i < Length; i++)
            output[i % output.Length] += Samples[i];
        return new(output);
    }

    /// <summary>Shortened by cross-fading its end into its start: for loops of steady noise.</summary>
    public Signal Seamless(float overlapSeconds = 0.2f)
    {
        var overlap = Count(overlapSeconds);
        var output = Samples[..^overlap];
        for (var i = 0; i < overlap; i++)
        {
            var (fadeIn, fadeOut) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            output[i] = output[i] * fadeIn + Samples[output.Length + i] * fadeOut;
        }
        return new(output);
    }
}
