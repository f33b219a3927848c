/*
 * Lists the battle's jingles, cheers, signals and stage sounds as recipes for the inherited Plan.
 * Each recipe holds a function that layers horn, drum, voice and noise signals, shifts the later
 * ones with At and often puts one Reverb over the whole mix. Nothing is mixed until the content
 * item is built. Sound and Soft put a recipe in the System group unless a with clause moves it,
 * and Numbered derives its keys from the order of the functions.
 */
using static Fangfield.Content.Foley;
using static Fangfield.Content.Instruments;
using static Fangfield.Content.Voices;

namespace Fangfield.Content;

/// <summary>What is heard in a battle besides the fighters themselves.</summary>
internal sealed class BattleSounds : SoundBook
{
    /// <summary>
    /// Drum times are worked out from the horn's step and must change with it. In me_victory the
    /// step is .13, so the drum at .39 meets the fourth entry, and its repeat .91 later meets the
    /// final chord at 1.3, as does the sparkle. In me_defeat six steps of .2 put the drum on the
    /// last chord at 1.2. se_destroy changes its group, which alters both its asset label and its
    /// loudness, .55 * .11. In the numbered sets, a function inserted in the middle would shift the
    /// keys of those after it.
    /// </summary>
    public override IEnumerable<SoundRecipe> Recipes =>
        [
            Sound(
                "me_matchstart",
                () => (Tom.Repeat(6, 0.09f, 1.15f) * 0.35f + (Gong + Play(Horn, 0.6f, "A3+E4+A4")).At(0.55f)).Reverb()
            ),
            Sound(
                "me_victory",
                () =>
                    (
                        Play(Horn, 0.13f, "C4 E4 G4 C5+E4 - G4 A4+F4 - B4+G4 - C5+E5+G4+C4 - - - - - -")
                        + WarDrum.At(0.39f).Repeat(2, 0.91f) * 0.6f
                        + Sparkle(0.8f, [1500, 4200], 12).At(1.3f) * 0.25f
                    ).Reverb(0.3f, 1)
            ),
            Sound(
                "me_defeat",
                () =>
                    (
                        Play(Horn, 0.2f, "E4+C4 - D4+B3 - C4+A3 B3+G#3 A3+E3+A2 - - - -") + WarDrum.At(1.2f) * 0.6f
                    ).Reverb(0.3f, 1)
            ),
            Sound(
                "se_battlestart",
                () => (WarDrum.Repeat(2, 0.2f) * 0.7f + Play(Horn, 0.2f, "A3+A2 E4+E3 - - -")).Reverb(0.35f, 0.9f)
            ),
            Sound("se_battlecry", () => Crowd(1.4f, [150, 215, 205, 160], "oaaa", 14).Reverb(0.25f)),
            Sound(
                "se_hurray",
                () =>
                    (
                        Crowd(0.22f, [190, 200], "uu", 10) * 0.7f
                        + Crowd(1.1f, [220, 300, 280, 220], "aeei", 12).At(0.24f)
                    ).Reverb(0.25f)
            ),
            Sound("se_kickoff", () => (Thud(110) + Crowd(1, [200, 170, 115], "aou", 10).At(0.08f)).Reverb(0.25f)),
            Sound("se_regather", () => (Play(Horn, 0.12f, "D4 A3 D4 - -") + Tom.Repeat(4, 0.12f) * 0.4f).Reverb(0.3f)),
            Sound(
                "se_nextwave",
                () => (Play(Horn, 0.14f, "E3 E3 B3+E3 - - -") + WarDrum.Repeat(3, 0.14f, 1.2f) * 0.5f).Reverb(0.3f)
            ),
            Sound("se_countdown", () => Drum(170, 0.2f) * 0.7f + Play(Marimba, 0.1f, "A5+A4")),
            Sound("se_phase", () => (Gong + WarDrum * 0.7f).Reverb()),
            Sound(
                "se_stage_boss",
                () =>
                    (
                        WarDrum.Repeat(2, 0.3f)
                        + Play(Horn, 0.3f, "D2+A2 Eb2+Bb2 - -")
                        + Roar(0.9f, [70, 100, 60], "oau", 1.7f).At(0.4f) * 0.7f
                    ).Reverb(0.3f)
            ),
            Sound(
                "se_stage_bonus",
                () => (Play(Marimba, 0.07f, "C5 E5 G5 E5 G5 A5 C6+E6") + Coins(0.5f, 2600, 9).At(0.3f) * 0.4f).Reverb()
            ),
            Sound("se_result_waveclear", () => Tom * 0.7f + Play(Marimba, 0.06f, "E5 A5+E6")),
            Sound(
                "se_result_bossclear",
                () => (Boom(75, 0.5f) * 0.7f + Play(Horn, 0.09f, "E4 A4+C#5+E5 - - -")).Reverb()
            ),
            Soft("se_destroy", () => Pop(260, 0.09f) + Whoosh(0.2f, [1500, 500], 0.1f) * 0.7f) with
            {
                Group = SoundGroup.UnitSkill,
            },
            Sound("se_tapground", () => Thud(160, 0.12f) + Twang(190, 0.16f) * 0.4f),
            Sound(
                "se_spawn",
                () => Whoosh(0.12f, [600, 2200], 0.8f) * 0.6f + (Pop(340, 0.12f) + Drum(140, 0.2f)).At(0.08f)
            ),
            Soft("se_gauge_full", () => Play(Bell, 0.05f, "G5 D6 G6").Decay(0, 3)),
            Sound("se_meteor", () => (Fire(1.3f, 600) + Wind(1.3f, [2800, 500]) * 0.8f).Swell(0.7f)),
            Sound("se_mode4_door_ready", () => Knock(170, 0.16f).Repeat(3, 0.17f) + Creak(0.5f, [28, 40]) * 0.4f),
            Sound("se_mode4_door_open", () => Creak(0.4f, [35, 75]) * 0.7f + Boom(70, 0.6f).At(0.25f)),
            .. Numbered("se_reinforce_", () => Arrival(175, "ua"), () => Arrival(205, "ia"), () => Arrival(150, "oe")),
            .. Numbered(
                "se_mode4_killdino_hurray_",
                () => Crowd(0.9f, [210, 290, 250], "iea"),
                () => Crowd(0.8f, [230, 330, 300], "uuo"),
                () => Crowd(0.3f, [200, 260], "ei").Repeat(3, 0.3f)
            ),
            .. Numbered(
                "se_mode4_killdino_sigh_",
                () => Crowd(1, [190, 160, 115], "aao"),
                () => Crowd(0.9f, [160, 175, 110], "oou"),
                () => Crowd(1.1f, [175, 130, 100], "eum")
            ),
        ];

    /// <summary>
    /// The landing thud sits at .7 of the voice's pitch, 122.5 for a voice of 175, so that a deeper
    /// fighter also lands deeper. The grunt follows .04 seconds later, so the landing is heard
    /// first.
    /// </summary>
    private static Signal Arrival(float pitch, string vowels) =>
        Thud(pitch * 0.7f) * 0.7f + Grunt(pitch, vowels, 0.26f).At(0.04f);
}
