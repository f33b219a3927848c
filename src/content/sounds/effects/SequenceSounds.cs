/*
 * Builds the longer staged sounds, in which a lead-in gives way to a payoff. Recipes lists the
 * entries, and several share Reveal for the payoff, placing it with At and wrapping the whole mix
 * in one Reverb; BuildUp supplies the rising lead-in for one of them. Nothing ties a lead-in to
 * its payoff except matching literals, so the two must be changed together.
 */
using static Fangfield.Content.Foley;
using static Fangfield.Content.Instruments;
using static Fangfield.Content.Voices;

namespace Fangfield.Content;

/// <summary>The full-screen moments: unlocks, summons, boxes and arena tiers.</summary>
internal sealed class SequenceSounds : SoundBook
{
    /// <summary>
    /// Numbered gets one prefix and three lambdas, so their order decides which name each gets. In
    /// the first, drums fall every 0.19 and the chant starts at 0.19 and repeats every 0.38,
    /// landing on the odd beats with Tom. In se_rankup the chord is the sixth step, 5 * 0.12 = 0.6,
    /// where Reveal starts; in se_rankdown the boom meets the fourth note at 3 * 0.15 = 0.45.
    /// </summary>
    public override IEnumerable<SoundRecipe> Recipes =>
        [
            .. Numbered(
                "se_gatcha_",
                () =>
                    (
                        Signal.Mix(8, beat => (beat % 2 == 0 ? WarDrum : Tom).At(beat * 0.19f))
                        + Chant.At(0.19f).Repeat(4, 0.38f) * 0.6f
                    ).Reverb(),
                () => Fire(1.3f).Swell(0.6f) + Shimmer(1.3f, [220, 660]).Swell(0.8f) * 0.4f,
                () => (BuildUp(1.5f, 330) + Reveal("C5+E5+G5+C6").At(1.5f)).Reverb()
            ),
            Sound("se_gatcha_03_low", () => Fire(0.4f, 700).Decay(0.02f) + Play(Marimba, 0.05f, "G4 D5") * 0.7f),
            Sound(
                "se_gatcha_03_hight",
                () => (Fire(0.6f, 900).Decay(0.02f) + Play(Bell, 0.05f, "C6 E6 G6 C7") + Gong * 0.4f).Reverb()
            ),
            Sound(
                "se_unlock",
                () =>
                    (
                        Clank(520, 0.12f).Repeat(3, 0.2f) + (Shatter(0.3f, 1500) + Reveal("D5+F#5+A5+D6")).At(0.7f)
                    ).Reverb()
            ),
            Sound(
                "se_unitget",
                () => (Play(Horn, 0.16f, "G3 - C4 - G4 - - - -") + Reveal("G5+C6+E6").At(1.3f) * 0.7f).Reverb(0.3f)
            ),
            Sound(
                "se_heroget",
                () =>
                    (
                        Crackle(1, 2100, [8, 70])
                        + (Roar(0.7f, [180, 260, 170], "oaa", 1.1f) * 0.7f + Reveal("E5+G#5+B5+E6")).At(1)
                    ).Reverb()
            ),
            Sound(
                "se_rankup",
                () =>
                    (Play(Horn, 0.12f, "F4 A4 C5 . A4 C5+F5+A4 - - - -") + Reveal("F5+A5+C6").At(0.6f) * 0.6f).Reverb(
                        0.3f,
                        0.9f
                    )
            ),
            Sound(
                "se_rankdown",
                () => (Play(Marimba, 0.15f, "A4 F4 D4 A3+F3") + Boom(70, 0.6f).At(0.45f) * 0.6f).Reverb()
            ),
        ];

    /// <summary>
    /// Both layers climb from hertz, the shimmer to four times and the wind to ten times: 330 gives
    /// 1320 and 3300. Swell wraps the sum so they rise as one.
    /// </summary>
    private static Signal BuildUp(float seconds, float hertz) =>
        (Shimmer(seconds, [hertz, hertz * 4]) * 0.5f + Wind(seconds, [hertz, hertz * 10])).Swell(0.95f);

    /// <summary>
    /// Adds no reverb, because callers apply it to the whole mix. Notes in chord must be joined
    /// with +, since a space would start another 0.5 step.
    /// </summary>
    private static Signal Reveal(string chord) =>
        Thud(85, 0.4f) + Play(Bell, 0.5f, chord) + Sparkle(0.5f, [2000, 4600]) * 0.3f;
}
