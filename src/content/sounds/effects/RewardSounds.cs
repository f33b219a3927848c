/*
 * Builds the recipes for currency, purchase and prize sounds. Each entry pairs a name with a
 * lambda that layers short signals: + mixes them, * weights one layer and At starts a layer later,
 * in seconds. The code keeps no state, and the lambdas take all their numbers from literals.
 * Layers are lined up by hand, so changing a note step or a length means recalculating the offsets
 * beside it.
 */
using static Fangfield.Content.Foley;
using static Fangfield.Content.Instruments;
using static Fangfield.Content.Voices;

namespace Fangfield.Content;

/// <summary>Currencies, purchases and prizes.</summary>
internal sealed class RewardSounds : SoundBook
{
    /// <summary>
    /// Offsets follow from the note step. In me_get the full chord is the fourth step of 0.09, so
    /// it falls at 3 * 0.09 = 0.27, where the sparkle starts. In se_mission_clear the three leading
    /// dots bring the bell in with the flute's E6, at 3 * 0.08 = 0.24. In se_goldbooster_ticketfly
    /// the coins wait 0.6, the length of the whoosh. Where Reverb follows a closing bracket it
    /// covers the whole mix; inside the sum it would cover one layer.
    /// </summary>
    public override IEnumerable<SoundRecipe> Recipes =>
        [
            Soft("se_gold", () => Coins(0.12f, 2700, 3)),
            Soft("se_gem", () => Play(Bell, 0.045f, "B6 E7").Decay()),
            Sound(
                "se_sold",
                () => Knock(480) + Coins(0.3f, 2500, 8).At(0.05f) * 0.8f + Play(Bell, 0.08f, ". G6 C7") * 0.7f
            ),
            Sound(
                "se_getreward",
                () => (Play(Marimba, 0.07f, "G4 C5 E5 G5+C6") + Sparkle(0.35f, [1800, 4000]).At(0.15f) * 0.35f).Reverb()
            ),
            Sound(
                "se_mission_clear",
                () =>
                    (
                        Thud(140) * 0.6f
                        + Play(Flute, 0.08f, "G5 C6 . E6 - -")
                        + Play(Bell, 0.08f, ". . . C6+G6") * 0.5f
                    ).Reverb()
            ),
            Sound("se_horn_00", () => Play(Horn, 0.11f, "C4 G4 - - -").Reverb(0.3f)),
            Sound(
                "se_egg_00",
                () =>
                    Crackle(0.16f, 2600, 110)
                    + Pop(560).At(0.16f)
                    + Call(0.14f, [900, 1300, 1100], "ie", 0.6f).At(0.24f) * 0.5f
            ),
            Sound(
                "se_goldbooster_ticketfly",
                () =>
                    Whoosh(0.6f, [600, 3600], 0.6f) * 0.7f
                    + Sparkle(0.6f, [900, 3600], 10) * 0.6f
                    + Coins(0.25f, 2900, 5).At(0.6f)
            ),
            Soft("se_timereward_00", () => Knock(230, 0.1f).Repeat(2, 0.16f) + Coins(0.3f, 2200, 4) * 0.4f),
            Soft("se_timereward_01", () => Knock(205, 0.1f).Repeat(4, 0.12f, 0.9f) + Coins(0.55f, 2400, 11) * 0.6f),
            Sound(
                "me_get",
                () =>
                    (
                        Play(Horn, 0.09f, "C4+E4 E4+G4 G4+C5 C5+E5+G4 - - - -")
                        + Tom * 0.5f
                        + Sparkle(0.6f, [1600, 4200], 10).At(0.27f) * 0.35f
                    ).Reverb(0.3f, 0.9f)
            ),
        ];
}
