/*
 * Provides the band's drums as ready-made signals and its pitched instruments as methods that take
 * a pitch and a length. The drums are built once, when the class is initialised, and each read
 * returns that same signal. The pitched methods fit the Instrument delegate, which lets Play call
 * any of them for each note that Notation reads, place the results by step and level the mix.
 */
using static Fangfield.Content.Foley;
using static Fangfield.Content.Oscillators;

namespace Fangfield.Content;

/// <summary>The tribe's band: pitched instruments and drums, each peaking at about 1.</summary>
public static class Instruments
{
    /// <summary>
    /// The pitch drops from 150 to 62 within the first 0.06 s, which gives the thump; the click is
    /// added after the drive and so stays clear of it.
    /// </summary>
    public static Signal Kick { get; } =
        Sine(0.3f, [150, 62, 52, 48, 46, 45]).Decay(0.001f, 4).Drive(1.8f) + Snap(1800, 0.01f) * 0.25f;

    public static Signal WarDrum { get; } = Drum(78, 0.55f);

    public static Signal Tom { get; } = Drum(128, 0.3f);

    public static Signal LowBongo { get; } = Drum(215, 0.16f);

    public static Signal HighBongo { get; } = Drum(330, 0.12f);

    public static Signal Sticks { get; } = Knock(1150, 0.06f);

    /// <summary>
    /// Three snaps 0.009 s apart stand for hands that don't quite meet, and the longer one at 0.022
    /// s is the tail.
    /// </summary>
    public static Signal Clap { get; } =
        (Snap(1400, 0.02f).Repeat(3, 0.009f) + Snap(1700, 0.16f).At(0.022f)).Normalized();

    public static Signal Shaker { get; } = Hiss(0.07f, 5500).Swell(0.2f);

    /// <summary>
    /// Overtones at uneven multiples keep it from settling on a clear note. The highest, near 911
    /// Hz, is gone after 0.45 s.
    /// </summary>
    public static Signal Gong { get; } =
        (Ring(147, 1.8f, 1, 1.52f, 2.34f, 3.17f, 4.41f, 6.2f) + Hiss(1.5f, 3500).Decay(0.02f) * 0.35f).Normalized();

    public static Signal Chant { get; } = Voices.Crowd(0.2f, [135, 150, 105], "ua", 6);

    /// <summary>A skin stretched over a log.</summary>
    public static Signal Drum(float hertz, float seconds) =>
        (
            Sine(seconds, [hertz * 1.45f, hertz * 1.05f, hertz, hertz * 0.97f, hertz * 0.95f]).Decay(0.001f)
            + Ring(hertz * 1.59f, seconds / 2, 1, 1.44f, 1.83f) * 0.4f
            + Snap(hertz * 8, 0.03f) * 0.4f
        ).Drive(1.5f);

    /// <summary>
    /// The note's length doesn't matter here: the bar rings for 0.55 s, and its overtones die much
    /// sooner.
    /// </summary>
    public static Signal Marimba(float hertz, float seconds) =>
        (
            Sine(0.55f, hertz).Decay(0.002f)
            + Sine(0.16f, hertz * 4).Decay(0.001f) * 0.35f
            + Sine(0.04f, hertz * 9.9f).Decay(0.001f) * 0.15f
        ).Normalized();

    /// <summary>
    /// The extra half second lets notes ring over one another in a run.
    /// </summary>
    public static Signal Bell(float hertz, float seconds) => Chime(hertz, seconds + 0.5f);

    public static Signal Flute(float hertz, float seconds)
    {
        // The partials share one vibrato, so they waver by the same ratio and stay in tune.
        const float Vibrato = 0.007f;
        // The added time lets a note's end overlap the start of the next.
        var length = seconds + 0.04f;
        var tone =
            Sine(length, hertz, Vibrato)
            + Sine(length, hertz * 2, Vibrato) * 0.2f
            + Sine(length, hertz * 3, Vibrato) * 0.12f;
        // Breath joins before the shaping, so it swells and fades with the tone.
        var breath = Noise(length, hertz).BandPass(hertz * 2, 4) * 0.22f + Snap(hertz * 3, 0.05f) * 0.15f;
        return (tone + breath).Shape([1, 0.85f, 0.8f]).Fade(0.025f, 0.07f).Normalized();
    }

    /// <summary>
    /// The second saw is 0.4% sharp and beats slowly against the first, about 1.8 times a second at
    /// 440. The filter opens over the first quarter, then closes.
    /// </summary>
    public static Signal Horn(float hertz, float seconds)
    {
        var length = seconds + 0.03f;
        return (Saw(length, hertz, 0.005f) + Saw(length, hertz * 1.004f) * 0.5f)
            .LowPass([hertz * 2.2f, hertz * 5, hertz * 4.2f, hertz * 3.6f, hertz * 2.6f], 1.1f)
            .Fade(0.025f, 0.07f)
            .Normalized();
    }

    /// <summary>A gut string: bright at the pluck and mellow soon after.</summary>
    public static Signal Pluck(float hertz, float seconds) =>
        Saw(0.45f, hertz)
            .LowPass([hertz * 10, hertz * 3, hertz * 1.6f, hertz * 1.2f], 1.2f)
            .Decay(0.002f, 4)
            .Normalized();

    /// <summary>
    /// The saw rises through its cycle, so its fundamental runs opposite to the sine's; subtracting
    /// makes them reinforce each other where adding would partly cancel them.
    /// </summary>
    public static Signal Bass(float hertz, float seconds) =>
        (Sine(seconds, hertz) - Saw(seconds, hertz).LowPass([hertz * 9, hertz * 4, hertz * 3], 1.3f) * 0.7f)
            .Shape([1, 0.7f, 0.55f])
            .Fade(0.004f, 0.04f)
            .Normalized();

    /// <summary>
    /// The saws lie 0.3% either side of the pitch and beat about 1.3 times a second at 220.
    /// </summary>
    public static Signal Choir(float hertz, float seconds) =>
        (Saw(seconds + 0.2f, hertz * 0.997f, 0.004f) + Saw(seconds + 0.2f, hertz * 1.003f))
            .LowPass(850, 1.6f)
            .Fade(0.2f, 0.3f)
            .Normalized();

    /// <summary>A short run of notes, written as for <see cref="Song"/>, one step every <paramref name="step"/> seconds.</summary>
    public static Signal Play(Instrument instrument, float step, string notes) =>
        Signal
            .Mix(
                Notation
                    .Read(notes)
                    .SelectMany(held =>
                        held.Names.Select(name =>
                            instrument(Pitch.Hertz(name), held.Steps * step).At(held.Start * step)
                        )
                    )
            )
            .Normalized();
}
