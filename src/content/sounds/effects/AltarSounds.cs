/*
 * Lists the altar's sounds as recipes, each a key with a function that mixes signals from Foley
 * and Instruments. The inherited Plan makes a content item of each recipe, and the mixing runs
 * only when that item is built.
 */
using static Fangfield.Content.Foley;
using static Fangfield.Content.Instruments;

namespace Fangfield.Content;

/// <summary>The growth altar: a cave, candles and an offering.</summary>
internal sealed class AltarSounds : SoundBook
{
    /// <summary>
    /// Soft sets the gain to .55, and the candle loop's own .25 replaces that instead of
    /// multiplying it: its loudness is .25 * .16 = .04, against .088 for the other soft sounds. In
    /// the success sound the gong, choir and bells enter at .85, just before the .9 second shimmer
    /// ends, so the swell runs into them without a gap.
    /// </summary>
    public override IEnumerable<SoundRecipe> Recipes =>
        [
            Soft(
                "se_altar_bg",
                () =>
                    (
                        (Play(Choir, 2, "D3+A3+F4") + Wind(2.2f, [300, 520, 280]) * 0.6f).Swell(0.35f) + Gong * 0.3f
                    ).Reverb(0.4f, 1)
            ),
            Sound(
                "se_altar_object",
                () => (Thud(90, 0.3f) + Clank(260) * 0.6f + Play(Bell, 0.3f, "D5") * 0.4f).Reverb(0.35f)
            ),
            Sound(
                "se_altar_sacrifice",
                () => (Drum(105, 0.35f) + Shimmer(0.5f, [700, 350]).Decay(0.04f) * 0.5f).Reverb(0.35f)
            ),
            Soft("se_altar_cancel", () => Play(Marimba, 0.07f, "A4 D4").Reverb(0.3f)),
            Soft("se_altar_candle_on", () => Snap(4200, 0.08f) * 0.5f + Fire(0.5f, 750).Swell(0.25f)),
            Soft("se_altar_candle_off", () => Whoosh(0.2f, [1100, 450], 0.2f) + Hiss(0.35f, 5200).Decay(0.08f) * 0.25f),
            Loop("se_altar_candle_loop", () => Fire(2.6f, 380)) with
            {
                Gain = 0.25f,
            },
            Sound(
                "se_altar_success",
                () =>
                    (
                        Shimmer(0.9f, [290, 1170]).Swell(0.9f) * 0.5f
                        + (Gong * 0.7f + Play(Choir, 1, "D4+F#4+A4") * 0.7f + Play(Bell, 0.09f, "D5 F#5 A5 D6 F#6")).At(
                            0.85f
                        )
                    ).Reverb(0.35f, 1)
            ),
        ];
}
