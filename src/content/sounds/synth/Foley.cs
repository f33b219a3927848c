/*
 * Makes short effects by filtering and shaping the tones and noises of Oscillators, then layering
 * them. Ring, Snap and Thud are the small parts that fuller sounds such as Knock, Clank, Boom and
 * Bite are built on, while Scatter strews copies of any sound over a stretch of time. Random
 * choices are seeded from the arguments, so the same call gives the same samples, and a slight
 * change of pitch or length may give a different grain.
 */
using static Fangfield.Content.Oscillators;

namespace Fangfield.Content;

/// <summary>The everyday noises that effects are layered from, each peaking at about 1.</summary>
public static class Foley
{
    /// <summary>A body blow or a footfall.</summary>
    public static Signal Thud(float hertz, float seconds = 0.18f) =>
        (
            Sine(seconds, [hertz * 2.4f, hertz, hertz * 0.8f, hertz * 0.7f, hertz * 0.6f]).Decay(0.001f)
            + Noise(seconds / 2, hertz).LowPass([hertz * 16, hertz * 4]).Normalized().Decay(0.001f) * 0.6f
        ).Drive(2);

    /// <summary>Wood or bone struck once.</summary>
    public static Signal Knock(float hertz, float seconds = 0.09f) =>
        (Ring(hertz, seconds, 1, 2.31f, 3.87f) + Snap(hertz * 3, 0.012f) * 0.5f).Normalized();

    /// <summary>Stone or shell struck once.</summary>
    public static Signal Clank(float hertz, float seconds = 0.25f) =>
        (Ring(hertz, seconds, 1, 1.47f, 2.09f, 2.95f, 4.13f) + Snap(hertz * 4, 0.02f)).Normalized();

    /// <summary>
    /// Ring shortens and softens each overtone in turn: at 0.6 s they last 0.6, 0.375, 0.27 and
    /// 0.21 s, at levels 1, 0.45, 0.29 and 0.22.
    /// </summary>
    public static Signal Chime(float hertz, float seconds = 0.6f) => Ring(hertz, seconds, 1, 2, 3.01f, 5.4f);

    /// <summary>A short, dry crack.</summary>
    public static Signal Snap(float hertz, float seconds = 0.05f) =>
        Noise(seconds, hertz).BandPass(hertz, 1.2f).Decay(0.0005f).Normalized();

    /// <summary>Something passing through the air.</summary>
    public static Signal Whoosh(float seconds, Contour hertz, float peakAt = 0.5f) =>
        Noise(seconds, hertz.Level(0)).BandPass(hertz, 2.5f).Swell(peakAt).Normalized();

    /// <summary>
    /// Unsteady lays eight points over the sound, each up to 25% off the contour, so a pitch of
    /// 1100 wanders between 825 and 1375. A longer wind stretches the same eight points and so
    /// wanders more slowly.
    /// </summary>
    public static Signal Wind(float seconds, Contour hertz) =>
        Noise(seconds, hertz.Level(0)).BandPass(Unsteady(hertz, 0.25f, 7), 5).Normalized();

    /// <summary>
    /// The contour is the lower edge of what is kept, not its centre; levelling afterwards makes up
    /// for what the filter takes away.
    /// </summary>
    public static Signal Hiss(float seconds, Contour hertz) =>
        Noise(seconds, hertz.Level(0)).HighPass(hertz).Normalized();

    /// <summary>
    /// Here the contour is the upper edge, so a falling one darkens the sound.
    /// </summary>
    public static Signal Rumble(float seconds, Contour hertz) =>
        Noise(seconds, hertz.Level(0)).LowPass(hertz, 1.4f).Drive(2.2f);

    /// <summary>Embers, gravel or splinters.</summary>
    public static Signal Crackle(float seconds, Contour hertz, Contour perSecond) =>
        Clicks(seconds, perSecond).BandPass(Unsteady(hertz, 0.45f, 24), 3).Drive(1.8f);

    /// <summary>
    /// The crackle sits at five times the rumble's pitch: at 500 the rumble's edge wavers between
    /// 300 and 700 while the embers centre on 2500.
    /// </summary>
    public static Signal Fire(float seconds, float hertz = 500) =>
        Rumble(seconds, Unsteady(hertz, 0.4f, 14)) * 0.6f + Crackle(seconds, hertz * 5, 45) * 0.7f;

    /// <summary>An explosion or a great weight landing, with falling debris.</summary>
    public static Signal Boom(float hertz, float seconds = 0.8f) =>
        (
            Thud(hertz, seconds * 0.6f)
            + Rumble(seconds, [hertz * 40, hertz * 9, hertz * 4, hertz * 2]).Decay(0.002f, 4)
            + Crackle(seconds, hertz * 24, [160, 20]).Decay(0.05f, 2.5f) * 0.35f
        ).Drive(1.6f);

    /// <summary>
    /// The pitch rises throughout: Pop(900) starts at 495, passes 900 halfway and ends at 1215.
    /// </summary>
    public static Signal Pop(float hertz, float seconds = 0.07f) =>
        Sine(seconds, [hertz * 0.55f, hertz, hertz * 1.35f]).Decay(0.002f, 3).Normalized();

    /// <summary>
    /// Each pop lasts 0.06 s whatever the total, so more seconds spread them out without
    /// lengthening them.
    /// </summary>
    public static Signal Bubbles(float seconds, float hertz, int count) =>
        Scatter(seconds, count, hertz, pitch => Pop(pitch, 0.06f));

    /// <summary>
    /// The burst is levelled before the bubbles join, so that 0.4 is their share against a known
    /// peak; the sum is levelled again because the layers add up.
    /// </summary>
    public static Signal Splash(float seconds, float hertz) =>
        (
            Noise(seconds, hertz).BandPass([hertz, hertz * 3, hertz * 1.5f], 0.9f).Decay(0.015f, 4).Normalized()
            + Bubbles(seconds * 0.8f, hertz * 0.7f, 12) * 0.4f
        ).Normalized();

    /// <summary>Ice or crystal flying apart.</summary>
    public static Signal Shatter(float seconds, float hertz) =>
        (
            Snap(hertz * 1.5f, 0.1f) + Scatter(seconds, 16, hertz, pitch => Ring(pitch, 0.14f, 1, 1.53f)).Decay(0, 2)
        ).Normalized();

    /// <summary>Small bells running along the contour.</summary>
    public static Signal Sparkle(float seconds, Contour hertz, int count = 8) =>
        Signal
            .Mix(count, i => Chime(Pitch.Pentatonic(hertz.Frequency(i / (count - 1f))), 0.3f).At(seconds * i / count))
            .Normalized();

    /// <summary>A magical, beating tone.</summary>
    public static Signal Shimmer(float seconds, Contour hertz) =>
        (
            Sine(seconds, hertz, 0.012f)
            + Sine(seconds, hertz * 1.012f)
            + Sine(seconds, hertz * 1.5f) * 0.6f
            + Sine(seconds, hertz * 2.02f) * 0.4f
        )
            .Tremolo(15, 0.35f)
            .Normalized();

    /// <summary>
    /// The share of 0.6 keeps each of the 41 points above zero, as moving between them by ratio
    /// requires. Decay follows Drive, so the drive meets the mix at full strength and the fading
    /// comes after.
    /// </summary>
    public static Signal Zap(float seconds, float hertz) =>
        (
            Saw(seconds, Unsteady([hertz * 2, hertz, hertz * 0.8f], 0.6f, 40)).HighPass(400).Tremolo(57, 0.7f)
            + Crackle(seconds, 4200, 500)
        )
            .Drive(2)
            .Decay(0.002f, 3);

    /// <summary>A bowstring or a rope let go.</summary>
    public static Signal Twang(float hertz, float seconds = 0.2f) =>
        Saw(seconds, [hertz * 1.25f, hertz, hertz, hertz * 0.97f])
            .LowPass([hertz * 14, hertz * 2], 2)
            .Decay(0.001f)
            .Normalized();

    /// <summary>
    /// Pitch, filter and wobble move together: Boing(150) climbs from 150 to 330 while the filter
    /// opens from 450 to 1350 and closes to 600, and the tremolo slows from 26 to 13.
    /// </summary>
    public static Signal Boing(float hertz, float seconds = 0.45f) =>
        Saw(seconds, [hertz, hertz * 1.9f, hertz * 2.2f])
            .BandPass([hertz * 3, hertz * 9, hertz * 4], 4)
            .Tremolo([26, 13], 0.8f)
            .Decay(0.003f, 3)
            .Normalized();

    /// <summary>Wood under strain.</summary>
    public static Signal Creak(float seconds, Contour hertz) =>
        Saw(seconds, Unsteady(hertz, 0.2f, 16)).BandPass([700, 1100], 7).Swell(0.6f).Normalized();

    /// <summary>
    /// Each flap lasts a tenth longer than the interval, so neighbours overlap without a gap: at
    /// 0.2 s apart, each takes 0.22 s.
    /// </summary>
    public static Signal Flaps(int count, float every, float hertz) =>
        Whoosh(every * 1.1f, [hertz * 1.8f, hertz * 0.7f], 0.3f).Repeat(count, every);

    /// <summary>A weapon's short swing, and the blow that ends it.</summary>
    public static Signal Swing(float hertz, Signal blow) =>
        Whoosh(0.07f, [hertz * 0.6f, hertz * 1.4f], 0.7f) * 0.4f + blow.At(0.04f);

    /// <summary>
    /// The teeth knock two octaves above the blow and come 0.03 s before it, so that the two are
    /// heard in turn.
    /// </summary>
    public static Signal Bite(float hertz) =>
        (
            Knock(hertz * 4, 0.04f) * 0.6f
            + (Thud(hertz, 0.14f) + Crackle(0.13f, hertz * 12, 420).Decay(0, 3)).At(0.03f)
        ).Normalized();

    /// <summary>
    /// Each coin rings for 0.16 s, so the sound may outlast its seconds: Coins(0.12f, 2300, 3) can
    /// run to almost 0.24 s.
    /// </summary>
    public static Signal Coins(float seconds, float hertz, int count) =>
        Scatter(seconds, count, hertz, pitch => Ring(pitch, 0.16f, 1, 1.34f, 2.4f));

    /// <summary>Sounds at random moments and at pitches within half an octave of the given one.</summary>
    public static Signal Scatter(float seconds, int count, float hertz, Func<float, Signal> sound)
    {
        // One source serves all the sounds, drawing pitch, level and then time for each, so
        // reordering the draws changes every effect built on this. The first sound starts at 0 to
        // avoid opening on silence; each later one falls at random within its own slot. With 7
        // sounds in 0.3 s a slot is about 0.043 s.
        var dice = Dice(seconds + count, hertz);
        return Signal
            .Mix(
                count,
                i =>
                    (sound(hertz * MathF.Pow(2, dice.NextSingle() - 0.5f)) * (0.5f + dice.NextSingle() / 2)).At(
                        i == 0 ? 0 : seconds * (i + dice.NextSingle() - 1) / count
                    )
            )
            .Normalized();
    }

    /// <summary>A struck object with overtones at the given multiples, the higher ones softer and shorter.</summary>
    public static Signal Ring(float hertz, float seconds, params float[] overtones) =>
        Signal
            .Mix(
                overtones.Length,
                i => Sine(seconds / (1 + i * 0.6f), hertz * overtones[i]).Decay(0.001f) * (1 / (1f + i * 1.2f))
            )
            .Normalized();
}
