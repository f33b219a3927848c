/*
 * Lists the sounds of the cavemen who fight on foot, ride or throw, as recipes whose lambdas mix
 * swings, blows, cries and notes into one signal. Every species here goes through Unit, so its
 * sounds land in the two unit groups, never the hero ones. None writes its own hit or proj;
 * Fighter derives both from the body pitch, the number after the species word. The species word
 * and the state's name together form the stored key, so changing either changes the key a sound is
 * found by.
 */
using static Fangfield.Content.Foley;
using static Fangfield.Content.Instruments;
using static Fangfield.Content.Oscillators;
using static Fangfield.Content.Voices;

namespace Fangfield.Content;

/// <summary>Cavemen who fight hand to hand or throw things.</summary>
internal sealed class WarriorSounds : SpeciesSoundBook
{
    /// <summary>
    /// Blows inside the lambdas repeat the body pitch by hand, as Thud(150) does for the axeman, so
    /// changing the 150 after the name alters only the derived sounds. The champion writes
    /// attack_00 and attack_01 but no plain attack, so it also gets the derived one, Swing(990,
    /// Thud(110)). Delays are matched to lengths: the slinger's two whooshes of 0.07 s end at 0.14
    /// s, just where the snap starts, and the assasin's whoosh of 0.16 s peaks at 0.85 of its
    /// length, 0.136 s, just before the pop at 0.14 s. Retime such pairs together.
    /// </summary>
    public override IEnumerable<SoundRecipe> Recipes =>
        [
            .. Unit("axeman", 150, Sound("attack", () => Swing(1500, Thud(150, 0.12f) + Knock(520) * 0.7f))),
            .. Unit("shielder", 120, Sound("attack", () => Thud(120, 0.14f) + Knock(270, 0.14f))),
            .. Unit("bowman", 210, Sound("attack", () => Twang(230, 0.16f))),
            .. Unit(
                "slinger",
                195,
                Sound("attack", () => Whoosh(0.07f, [900, 1500]).Repeat(2, 0.07f) * 0.7f + Snap(2600).At(0.14f))
            ),
            .. Unit(
                "javeliner",
                180,
                Sound("attack", () => Whoosh(0.22f, [2100, 900], 0.25f) + Grunt(170, "u", 0.08f) * 0.4f),
                Sound(
                    "skill00",
                    () => Whoosh(0.3f, [3600, 1200], 0.2f) + Grunt(200, "ia") * 0.7f + Chime(2300, 0.25f) * 0.3f
                )
            ),
            .. Unit(
                "giant",
                75,
                Sound("attack", () => Swing(600, Thud(75, 0.28f))),
                Sound("skill00", () => Call(0.3f, [95, 110, 70], "ua", 1.3f, 0.5f) * 0.5f + Boom(62, 0.7f))
            ),
            .. Unit(
                "hunter",
                165,
                Sound("attack", () => Swing(2100, Snap(1900) + Thud(165, 0.1f))),
                Sound("skill00", () => Sine(0.2f, [1500, 2300, 2200]).Swell(0.3f) * 0.6f + Knock(900))
            ),
            .. Unit(
                "champion",
                110,
                Sound("attack_00", () => Swing(1100, Thud(110) + Clank(740, 0.16f) * 0.6f)),
                Sound("attack_01", () => Swing(1400, Thud(125) + Clank(880, 0.16f) * 0.6f)),
                Sound("skill00", () => Grunt(140, "oa", 0.3f) + Play(Horn, 0.07f, "D4 A4 D5 -") * 0.6f)
            ),
            .. Unit(
                "maskedman",
                158,
                Sound("attack", () => Swing(1300, Knock(380) + Thud(158, 0.1f) * 0.7f)),
                Sound(
                    "skill00",
                    () => Call(0.4f, [240, 380, 260], "uau").Tremolo(13, 0.8f) + Shaker.Repeat(4, 0.08f) * 0.5f
                )
            ),
            .. Unit(
                "berserk",
                130,
                Sound("attack", () => Swing(1700, Thud(130, 0.12f)) + Grunt(155, "a", 0.1f) * 0.5f),
                Sound("skill00", () => Roar(0.6f, [150, 220, 200], "eaa", 1) + Fire(0.5f, 650).Decay() * 0.4f)
            ),
            .. Unit(
                "assasin",
                240,
                Sound("attack", () => Swing(3800, Snap(4200, 0.07f) + Thud(240, 0.06f) * 0.5f)),
                Sound("blink", () => Whoosh(0.16f, [700, 5000], 0.85f) + Pop(900).At(0.14f) * 0.6f)
            ),
            .. Unit(
                "boomeranger",
                188,
                Sound("attack", () => Knock(660) + Thud(188, 0.09f) * 0.6f),
                Loop("boomerang", () => Wind(1, 1100).Tremolo(12.5f))
            ),
            .. Unit(
                "mirrorshielder",
                138,
                Sound("attack", () => Thud(138, 0.12f) + Clank(1050, 0.2f) * 0.6f),
                Sound("skill_ready", () => Shimmer(0.5f, [600, 1800]).Swell(0.85f)),
                Sound("skill_go", () => Shatter(0.4f, 2500) + Chime(880) * 0.6f + Thud(110) * 0.7f)
            ),
            .. Unit(
                "raptorrider",
                172,
                Sound("attack", () => Swing(1800, Bite(172))),
                Sound(
                    "skill00_jump",
                    () => Roar(0.25f, [420, 680, 560], "ei", 0.7f) * 0.7f + Whoosh(0.35f, [600, 1800])
                ),
                Sound("skill00_land", () => Boom(105, 0.4f))
            ),
        ];
}
