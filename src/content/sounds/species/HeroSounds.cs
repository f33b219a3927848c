/*
 * Builds the sounds of the great beasts. Each Beast call takes a species name, a number, a pitch,
 * a size and then any number of recipes for that species, and its results are spread into one flat
 * list. The entries share no state or constants. Values that belong together, such as a beast's
 * size and the last number of its roars, are typed separately and agree only by hand: tricera has
 * 1.35 in both places, tyrano 1.55 and 1.5.
 */
using static Fangfield.Content.Foley;
using static Fangfield.Content.Oscillators;
using static Fangfield.Content.Voices;

namespace Fangfield.Content;

/// <summary>The great beasts, as heroes and as bosses.</summary>
internal sealed class HeroSounds : SpeciesSoundBook
{
    /// <summary>
    /// The named pitch and size must stay third and fourth, because positional recipes follow them.
    /// Offsets are worked out by hand: tricera's skill01 starts its hoofbeat pairs at 0.8, just
    /// before the 0.9 roar ends, then every 0.24, so the sixth starts at 0.8 + 5 * 0.24 = 2.0.
    /// Pachyce's two whooshes end at 0.25 + 0.18 = 0.43, and the roar enters at 0.45. In mammoth's
    /// cry the order of calls matters: Drive works on the already pulsing tone, and Reverb comes
    /// after Fade so that its tail is not faded. Loop layers share one length.
    /// </summary>
    public override IEnumerable<SoundRecipe> Recipes =>
        [
            .. Beast(
                "stego",
                86,
                pitch: 125,
                size: 1.3f,
                Sound("attack", () => Swing(750, Thud(86, 0.25f) + Snap(1500, 0.08f) * 0.7f)),
                Soft("skill01", () => Knock(240, 0.1f) + Creak(0.12f, [60, 110]) * 0.6f),
                Sound("skill01_proj", () => Pop(210, 0.12f) + Whoosh(0.35f, [800, 2200], 0.25f) * 0.7f),
                Sound("skill01_hit", () => Boom(96, 0.5f) + Clank(430, 0.12f) * 0.4f)
            ),
            .. Beast(
                "archelon",
                96,
                pitch: 105,
                size: 1.15f,
                Sound("attack", () => Bite(96) + Knock(310) * 0.5f),
                Sound("skill01_s", () => Whoosh(0.3f, [1500, 400], 0.7f) * 0.6f + Knock(190, 0.2f).At(0.25f)),
                Soft("skill01_l", () => Wind(3, [450, 1100, 1500, 600]).Tremolo([4, 14, 22, 8]).Fade(0.2f, 0.7f)),
                Sound("skill01_e", () => Whoosh(0.35f, [1100, 350], 0.2f) * 0.6f + Pop(230, 0.14f).At(0.25f)),
                Sound("skill01_hit", () => Clank(960, 0.25f) + Sine(0.2f, [2600, 1500]).Decay() * 0.3f)
            ),
            .. Beast(
                "pachyce",
                108,
                pitch: 175,
                size: 1.05f,
                Sound("attack", () => Swing(900, Knock(215, 0.16f) + Thud(108))),
                Sound(
                    "skill01_ready",
                    () =>
                        Whoosh(0.18f, [900, 500], 0.2f).Repeat(2, 0.25f) + Roar(0.5f, [140, 220], "ua", 1.05f).At(0.45f)
                )
            ),
            .. Beast(
                "raptorgang",
                148,
                pitch: 430,
                size: 0.7f,
                Sound("attack", () => Swing(2300, Bite(148))),
                Sound(
                    "skill01_jump",
                    () => Roar(0.3f, [480, 760, 620], "aei", 0.68f) + Whoosh(0.4f, [500, 1900]) * 0.7f
                ),
                Sound("skill01_land", () => Boom(112, 0.35f) + Snap(3100, 0.09f) * 0.5f)
            ),
            .. Beast(
                "ammonite",
                118,
                pitch: 240,
                size: 1.4f,
                Sound("attack", () => Swing(1000, Splash(0.25f, 700) + Thud(118) * 0.7f))
            ),
            .. Beast(
                "tricera",
                80,
                pitch: 115,
                size: 1.35f,
                Sound("attack", () => Swing(650, Thud(80, 0.25f) + Knock(290) * 0.7f)),
                Sound(
                    "skill01",
                    () =>
                        Roar(0.9f, [100, 160, 140], "uoa", 1.35f)
                        + (Thud(72) + Thud(88).At(0.09f)).Repeat(6, 0.24f, 0.92f).At(0.8f) * 0.6f
                ),
                Sound("skill01_hit", () => Thud(100, 0.22f) + Knock(360) + Snap(1700, 0.1f) * 0.6f)
            ),
            .. Beast(
                "ptera",
                152,
                pitch: 520,
                size: 0.72f,
                Sound("attack", () => Swing(1900, Knock(780, 0.06f) + Thud(152, 0.1f))),
                Sound("flight", () => Flaps(4, 0.3f, 480)),
                Sound("takeoff_s", () => Thud(90) * 0.6f + Whoosh(0.8f, [300, 2200], 0.4f)),
                Sound("takeoff_e", () => Whoosh(0.5f, [2400, 350], 0.3f)),
                Sound("landing_e", () => Boom(84, 0.55f)),
                Sound("skill01", () => Roar(0.4f, [640, 900, 760], "eia", 0.72f).Reverb(0.25f, 0.4f))
            ),
            .. Beast(
                "ankylo",
                74,
                pitch: 98,
                size: 1.45f,
                Sound("attack", () => Swing(560, Thud(74, 0.28f) + Clank(340, 0.14f) * 0.6f)),
                Sound(
                    "skill01_ready",
                    () => Roar(0.45f, [85, 125], "mo", 1.45f) * 0.7f + Whoosh(0.7f, [250, 900], 0.85f)
                ),
                Sound("skill01", () => Boom(56, 1.1f) + Clank(240, 0.3f) * 0.6f)
            ),
            .. Beast(
                "dilopho",
                132,
                pitch: 330,
                size: 0.85f,
                Sound("attack", () => Snap(3300, 0.1f) * 0.6f + Splash(0.18f, 950)),
                Sound(
                    "skill01_veil",
                    () =>
                        Hiss(0.8f, [2500, 4500]).Tremolo(28, 0.7f).Swell(0.3f)
                        + Roar(0.45f, [360, 470], "ie", 0.85f) * 0.6f
                ),
                Loop("skill01_poison", () => Bubbles(1.9f, 340, 30) + Hiss(1.9f, 4800) * 0.1f)
            ),
            .. Beast(
                "yeti",
                90,
                pitch: 135,
                size: 1.2f,
                Sound("attack", () => Swing(800, Thud(90, 0.22f)) + Grunt(105, "u") * 0.5f),
                Sound(
                    "skill01_throw",
                    () => Roar(0.4f, [120, 180, 140], "ua", 1.2f) + Whoosh(0.45f, [400, 1100]) * 0.7f
                ),
                Loop("skill01_roll", () => Rumble(1.4f, 340).Tremolo(5, 0.4f) + Crackle(1.4f, 2400, 220) * 0.45f)
            ),
            .. Beast(
                "mammoth",
                68,
                pitch: 260,
                size: 1.1f,
                Sound("attack", () => Swing(520, Thud(68, 0.3f) + Knock(250) * 0.5f)),
                Sound(
                    "cry",
                    () =>
                        Saw(1, [300, 520, 560, 540, 400], 0.03f)
                            .BandPass([900, 1700, 1200], 2)
                            .Tremolo(34, 0.5f)
                            .Drive(3)
                            .Fade(0.05f, 0.3f)
                            .Reverb()
                ),
                Sound(
                    "blizzard",
                    () => (Wind(2.6f, [500, 1300, 800, 1500, 600]) + Hiss(2.6f, 5000) * 0.15f).Fade(0.3f, 1)
                ),
                Sound("skill02", () => Whoosh(0.5f, [260, 900, 400], 0.7f) + Boom(76, 0.5f).At(0.38f))
            ),
            .. Beast(
                "tyrano",
                64,
                pitch: 88,
                size: 1.55f,
                Sound("attack", () => Swing(600, Bite(64) + Thud(64, 0.3f) * 0.6f)),
                Sound("skill01", () => Roar(1.3f, [80, 135, 125, 110, 70], "oaaau", 1.5f).Reverb(0.3f)),
                Sound(
                    "skill02",
                    () =>
                        Roar(0.3f, [110, 140], "a", 1.5f) * 0.6f
                        + (Bite(70) + Crackle(0.35f, 1400, 200).Decay()).At(0.12f)
                        + Boom(58, 0.5f).At(0.14f) * 0.6f
                )
            ),
            .. Beast(
                "spino",
                76,
                pitch: 145,
                size: 1.25f,
                Sound("attack", () => Swing(950, Bite(76))),
                Sound("skill01_start", () => Splash(0.7f, 520) + Bubbles(0.6f, 260, 9).At(0.3f) * 0.6f),
                Sound(
                    "skill01_end",
                    () => Splash(0.9f, 760) + Boom(70, 0.6f) * 0.7f + Roar(0.6f, [150, 210, 160], "oa", 1.25f) * 0.5f
                ),
                Sound("skill02", () => Swing(2600, Snap(2200, 0.14f) + Bite(88) + Splash(0.25f, 900) * 0.4f))
            ),
            .. Beast(
                "earthworm",
                70,
                pitch: 72,
                size: 1.8f,
                Sound("attack", () => Bite(70) + Crackle(0.3f, 900, 150).Decay() * 0.6f),
                Loop("skill01_hole_loop", () => Rumble(1.6f, 230) + Crackle(1.6f, 800, 70) * 0.6f),
                Sound("skill01_ready", () => (Rumble(0.7f, [150, 600]) + Crackle(0.7f, 1200, [40, 300])).Swell(0.9f)),
                Sound("skill01_hit", () => Boom(52, 1.2f) + Roar(0.7f, [80, 120, 70], "ua", 1.8f) * 0.6f),
                Sound(
                    "skill02_sandgust",
                    () => (Wind(0.9f, [600, 1900, 900]) + Crackle(0.9f, 4600, 700) * 0.5f).Swell(0.3f)
                )
            ),
            .. Beast(
                "deino",
                82,
                pitch: 78,
                size: 1.4f,
                Sound("attack", () => Bite(82) + Knock(420, 0.06f).At(0.03f) * 0.8f),
                Sound(
                    "skill01_roll",
                    () => (Rumble(1.4f, 480) + Wind(1.4f, [500, 900])).Tremolo(6, 0.8f).Fade(0.1f, 0.4f)
                ),
                Sound("skill01_attack", () => Thud(92, 0.2f) + Splash(0.3f, 620) * 0.7f),
                Sound("skill02", () => Knock(330, 0.1f) + Bite(60) + Boom(66, 0.45f).At(0.03f) * 0.7f)
            ),
            .. Beast(
                "giantspider",
                112,
                pitch: 610,
                size: 0.9f,
                Sound("attack", () => Knock(1100, 0.04f).Repeat(2, 0.05f) * 0.7f + Bite(112).At(0.05f)),
                Sound(
                    "skill01_ready",
                    () => Crackle(0.8f, 2300, [30, 110]).Swell(0.7f) + Hiss(0.8f, 3600).Tremolo(19).Swell() * 0.4f
                ),
                Sound("spawn", () => Splash(0.2f, 560) + Pop(470))
            ),
            .. Beast(
                "brachio",
                58,
                pitch: 110,
                size: 1.75f,
                Sound("attack", () => Swing(420, Boom(58, 0.5f))),
                Sound("skill00", () => Call(1.2f, [110, 165, 165, 147], "muoo", 1.6f, 0.25f).Reverb(0.35f)),
                Sound("skill00_hit", () => Boom(78, 0.55f) + Scatter(0.3f, 5, 330, pitch => Clank(pitch, 0.1f)) * 0.5f),
                Sound("skill01", () => Boom(48, 1.3f).Reverb())
            ),
        ];
}
