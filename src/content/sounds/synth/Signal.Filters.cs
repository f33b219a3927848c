/*
 * Colours a sound with filters, overdrive and a room, each giving a new Signal. The three passes
 * share one loop, Filter, and differ only in how they mix its low, band and high outputs. Reverb
 * runs parallel echo lines over the dry sound, then sends their sum through two diffusers in
 * series.
 */
namespace Fangfield.Content;

public sealed partial class Signal
{
    /// <summary>
    /// 10,800 Hz. The tangent in Filter grows without bound towards half the rate, 12,000 Hz, so
    /// the cut-off is held below that.
    /// </summary>
    private const float HighestCutOff = Rate * 0.45f;

    /// <summary>Lengths of the reverb's echoes in samples: primes, so that they never line up into a pitch.</summary>
    private static readonly int[] EchoLengths = [613, 709, 797, 881, 977, 1069];
    private static readonly int[] DiffuserLengths = [239, 83];

    public Signal LowPass(Contour hertz, float resonance = 0.7f) => Filter(hertz, resonance, low: 1, band: 0, high: 0);

    public Signal HighPass(Contour hertz, float resonance = 0.7f) => Filter(hertz, resonance, low: 0, band: 0, high: 1);

    /// <summary>
    /// The band output peaks at the resonance, so weighting it by 1 / resonance keeps the centre at
    /// unit gain.
    /// </summary>
    public Signal BandPass(Contour hertz, float resonance = 2) =>
        Filter(hertz, resonance, low: 0, band: 1 / resonance, high: 0);

    /// <summary>Overdrive: adds grit, and the overtones that let a small speaker suggest a deep sound.</summary>
    public Signal Drive(float amount)
    {
        // Dividing by the peak makes the grit depend on the amount, not on the input's loudness;
        // the floor keeps silence from dividing by zero.
        var gain = amount / MathF.Max(Peak, 1e-9f);
        return new Signal(Array.ConvertAll(Samples, sample => MathF.Tanh(sample * gain))).Normalized();
    }

    /// <summary>Adds a room whose tail dies away in the given seconds.</summary>
    public Signal Reverb(float wet = 0.2f, float seconds = 0.6f)
    {
        float[] dry = [.. Samples, .. new float[Count(seconds)]];
        var room = new float[dry.Length];
        // Each echo line loses 60 dB in the given seconds: at 0.6 s, length 613 gets a feedback of
        // about 0.745.
        foreach (var length in EchoLengths)
            AddEchoes(dry, room, length, feedback: MathF.Pow(0.001f, length / (seconds * Rate)));
        foreach (var length in DiffuserLengths)
            Diffuse(room, length);
        return this + new Signal(room) * (wet / MathF.Sqrt(EchoLengths.Length));
    }

    /// <summary>A state-variable filter, which stays stable while its cut-off sweeps.</summary>
    private Signal Filter(Contour hertz, float resonance, float low, float band, float high)
    {
        var input = Samples;
        var output = new float[input.Length];
        float damping = 1 / resonance,
            bandState = 0,
            lowState = 0,
            g = 0,
            scale = 0;
        for (var i = 0; i < input.Length; i++)
        {
            if (i % ControlStep == 0)
            {
                g = MathF.Tan(MathF.PI * MathF.Min(hertz.Frequency((float)i / input.Length), HighestCutOff) / Rate);
                scale = 1 / (1 + g * (g + damping));
            }
            // Solves the feedback loop for this very sample, so the two states must still hold the
            // previous sample's values here.
            var highOut = (input[i] - (damping + g) * bandState - lowState) * scale;
            var bandOut = g * highOut + bandState;
            var lowOut = g * bandOut + lowState;
            bandState = g * highOut + bandOut;
            lowState = g * bandOut + lowOut;
            output[i] = low * lowOut + band * bandOut + high * highOut;
        }
        return new(output);
    }

    private static void AddEchoes(float[] dry, float[] room, int length, float feedback)
    {
        const float Dulling = 0.4f;
        var line = new float[length];
        var dulled = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            // The slot still holds what was written one line length ago, so read it before
            // overwriting.
            var slot = i % length;
            dulled = line[slot] + (dulled - line[slot]) * Dulling;
            room[i] += dulled;
            line[slot] = dry[i] + dulled * feedback;
        }
    }

    private static void Diffuse(float[] room, int length)
    {
        const float Feedback = 0.6f;
        var line = new float[length];
        for (var i = 0; i < room.Length; i++)
        {
            var slot = i % length;
            // An all-pass step: an impulse comes out as -0.6, then 0.64, then 0.384, smearing
            // echoes without colouring them.
            var fed = room[i] + line[slot] * Feedback;
            room[i] = line[slot] - fed * Feedback;
            line[slot] = fed;
        }
    }
}
