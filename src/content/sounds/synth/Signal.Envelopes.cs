namespace Fangfield.Content;

public sealed partial class Signal
{
    /// <summary>A struck sound: up at once, then dying away by its end.</summary>
    public Signal Decay(float attack = 0.003f, float steepness = 5) =>
        Envelope(share => MathF.Exp(-steepness * share) * (1 - share * share)).Fade(attack, 0);

    /// <summary>A sound that passes by: loudest at the given share of its length.</summary>
    public Signal Swell(float peakAt = 0.5f) =>
        Envelope(share => MathF.Pow(share < peakAt ? share / peakAt : (1 - share) / (1 - peakAt), 1.6f));

    public Signal Shape(Contour level) => Envelope(level.Level);

    /// <summary>Ramps the first and the last seconds.</summary>
    public Signal Fade(float attack, float release)
    {
        float[] output = [.. Samples];
        int rise = Math.Min(Count(attack), Length),
            fall = Math.Min(Count(release), Length);
        for (var i = 0; i < rise; i++)
            output[i] *= (float)i / rise;
        for (var i = 0; i < fall; i++)
            output[Length - 1 - i] *= (float)i / fall;
        return new(output);
    }

    /// <summary>Makes the level flutter; a depth of 1 reaches silence.</summary>
    public Signal Tremolo(Contour hertz, float depth = 1)
    {
        var flutter = Oscillators.Sine(Seconds, hertz).Samples;
        var output = new float[Length];
        for (var i = 0; i < Math.Min(Length, flutter.Length); i++)
            output[i] = Samples[i] * (1 - depth * (0.5f - 0.5f * flutter[i]));
        return new(output);
    }

    private Signal Envelope(Func<float, float> level)
    {
        var input = Samples;
        var output = new float[input.Length];
        var gain = level(0);
        for (var start = 0; start < input.Length; start += ControlStep)
        {
            var end = Math.Min(start + ControlStep, input.Length);
            var slope = (level((float)end / input.Length) - gain) / (end - start);
            for (var i = start; i < end; i++, gain += slope)
                output[i] = input[i] * gain;
        }
        return new(output);
    }
}
