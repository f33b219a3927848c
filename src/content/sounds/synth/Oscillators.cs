namespace Fangfield.Content;

/// <summary>Raw tones and noises. The same arguments always give the same samples.</summary>
public static class Oscillators
{
    private const float VibratoHertz = 5.5f;

    /// <summary>A vibrato is the share by which the pitch wavers, after settling in over this many seconds.</summary>
    private const float VibratoOnset = 0.25f;

    public static Signal Sine(float seconds, Contour hertz, float vibrato = 0) =>
        Oscillate(seconds, hertz, vibrato, static (phase, _) => MathF.Sin(phase * MathF.Tau));

    public static Signal Saw(float seconds, Contour hertz, float vibrato = 0) =>
        Oscillate(seconds, hertz, vibrato, SawAt);

    public static Signal Square(float seconds, Contour hertz, float vibrato = 0) =>
        Oscillate(
            seconds,
            hertz,
            vibrato,
            static (phase, step) => SawAt(phase, step) - SawAt((phase + 0.5f) % 1, step)
        );

    public static Signal Noise(float seconds, float seed = 0)
    {
        var dice = Dice(seconds, seed);
        var samples = new float[Signal.Count(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = dice.NextSingle() * 2 - 1;
        return new(samples);
    }

    /// <summary>Clicks at random moments, about <paramref name="perSecond"/> of them.</summary>
    public static Signal Clicks(float seconds, Contour perSecond)
    {
        var dice = Dice(seconds, perSecond.Level(0));
        var samples = new float[Signal.Count(seconds)];
        for (var i = 0; i < samples.Length; )
        {
            samples[i] = (0.3f + 0.7f * dice.NextSingle()) * (dice.Next(2) * 2 - 1);
            var meanGap = Signal.Rate / perSecond.Level((float)i / samples.Length);
            i += 1 + (int)(-MathF.Log(1 - dice.NextSingle()) * meanGap);
        }
        return new(samples);
    }

    /// <summary>The contour made unsteady, by up to the given share at each of many points.</summary>
    public static Contour Unsteady(Contour contour, float share, int points)
    {
        var dice = Dice(contour.Level(0), points);
        return
        [
            .. Enumerable
                .Range(0, points + 1)
                .Select(i => contour.Frequency((float)i / points) * (1 + share * (dice.NextSingle() * 2 - 1))),
        ];
    }

    /// <summary>A random source that depends on a recipe's own numbers and nothing else.</summary>
    public static Random Dice(float first, float second) => new((int)(first * 7919 + second * 131) & int.MaxValue);

    private static Signal Oscillate(float seconds, Contour hertz, float vibrato, Func<float, float, float> wave)
    {
        var samples = new float[Signal.Count(seconds)];
        float phase = 0,
            step = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Signal.ControlStep == 0)
            {
                var time = (float)i / Signal.Rate;
                var waver = vibrato * MathF.Min(time / VibratoOnset, 1) * MathF.Sin(time * VibratoHertz * MathF.Tau);
                step = hertz.Frequency((float)i / samples.Length) * (1 + waver) / Signal.Rate;
            }
            // A tone above half the sample rate would fold down as a wrong note.
            samples[i] = step < 0.5f ? wave(phase, step) : 0;
            phase += step;
            phase -= (int)phase;
        }
        return new(samples);
    }

    /// <summary>The jump of the wave is rounded over two samples, which keeps it from aliasing.</summary>
    private static float SawAt(float phase, float step)
    {
        var value = 2 * phase - 1;
        if (phase < step)
            return value + (1 - phase / step) * (1 - phase / step);
        if (phase > 1 - step)
            return value - (1 + (phase - 1) / step) * (1 + (phase - 1) / step);
        return value;
    }
}
