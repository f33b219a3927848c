/*
 * Builds the sounds of small beasts, flyers and golems. Most species list their recipes directly
 * in a Unit call, while the golems go through Golem, which makes the same three recipes for each
 * and takes functions for the material's own layers. Those functions are called inside the recipe
 * lambdas, so no layer is made while the list is being put together. The spread operator joins it
 * all into one flat list.
 */
using static Fangfield.Content.Foley;
using static Fangfield.Content.Oscillators;
using static Fangfield.Content.Voices;

namespace Fangfield.Content;

/// <summary>Small beasts, flyers and golems.</summary>
internal sealed class CreatureSounds : SpeciesSoundBook
{
    /// <summary>
    /// Golem derives its pitches from body: 92 gives a swing at 644, a saw rising from 55.2 to 184
    /// and a boom at 69. Its saw lasts 1, so a charge function should last 1 too, as these four do,
    /// for the shared Swell to fit both. For other species the number is often typed again in the
    /// attack, as in bigrat's 230, and both copies need changing. Layers within a Loop have equal
    /// lengths, so none drops out before the repeat. The Gain of 1.6 applies to the bangolin's hit
    /// alone, because with copies just that recipe.
    /// </summary>
    public override IEnumerable<SoundRecipe> Recipes =>
        [
            .. Unit("bigrat", 230, Sound("attack", () => Bite(230) + Sine(0.07f, [2500, 3300, 2700]).Swell() * 0.3f)),
            .. Unit(
                "babyspider",
                300,
                Sound("attack", () => Knock(1500, 0.03f).Repeat(2, 0.04f) + Snap(4800) * 0.5f),
                Sound("spawn", () => Pop(620) + Crackle(0.2f, 3400, 90).Decay(0.03f, 2))
            ),
            .. Unit(
                "hedgehog",
                222,
                Sound("attack", () => Thud(222, 0.08f) + Crackle(0.08f, 4000, 300).Decay() * 0.7f),
                Sound(
                    "skill00",
                    () => Scatter(0.16f, 7, 3600, pitch => Whoosh(0.1f, [pitch, pitch / 2], 0.15f)) + Pop(360) * 0.6f
                )
            ),
            .. Unit(
                "bangolin",
                142,
                Loop("move", () => Rumble(1.2f, 420).Tremolo(9, 0.6f) + Hiss(1.2f, 6000) * 0.12f),
                Sound("hit", () => Boom(80, 0.8f)) with
                {
                    Gain = 1.6f,
                },
                Loop("ground", () => Fire(1.7f, 460))
            ),
            .. Unit(
                "microraptor",
                275,
                Sound("attack", () => Bite(275) * 0.7f + Call(0.08f, [950, 1250], "i", 0.6f) * 0.5f),
                Sound("flight", () => Flaps(5, 0.08f, 1500))
            ),
            .. Unit(
                "wyvern",
                155,
                Sound("attack", () => Swing(1200, Bite(155))),
                Sound("takeoff", () => Flaps(2, 0.2f, 600) + Roar(0.35f, [380, 560, 430], "ea", 0.8f) * 0.5f),
                Sound("flight", () => Flaps(4, 0.22f, 750)),
                Sound("skill00", () => Roar(0.35f, [460, 600, 380], "ae", 0.8f)),
                Sound("skill00_proj", () => Whoosh(0.45f, [3800, 800], 0.15f))
            ),
            .. Unit(
                "flamedropper",
                162,
                Sound("flight", () => Flaps(5, 0.16f, 950)),
                Soft("drop", () => Sine(0.65f, [1900, 1500, 800]).Swell(0.4f)),
                Sound("boom", () => Boom(88, 0.7f) + Splash(0.3f, 600) * 0.3f),
                Loop("ground", () => Fire(1.8f, 540))
            ),
            .. Golem(
                "glacialgolem",
                92,
                () => Clank(1350, 0.14f),
                () => Crackle(1, 4600, [30, 300]),
                () => Shatter(0.7f, 2700)
            ),
            .. Golem(
                "lavagolem",
                84,
                () => Fire(0.25f, 800).Decay(),
                () => Fire(1, 420),
                () => Fire(1, 680).Decay(0.05f, 3)
            ),
            .. Golem("poisongolem", 98, () => Splash(0.18f, 500), () => Bubbles(1, 300, 18), () => Splash(0.8f, 420)),
            .. Golem(
                "treegolem",
                104,
                () => Knock(215, 0.16f),
                () => Creak(1, [24, 60]),
                () => Sparkle(0.5f, [660, 1760])
            ),
        ];

    /// <summary>A heavy fist, a charge and a blast, each coloured by the stuff the golem is made of.</summary>
    private static IEnumerable<SoundRecipe> Golem(
        string species,
        float body,
        Func<Signal> blow,
        Func<Signal> charge,
        Func<Signal> blast
    ) =>
        Unit(
            species,
            body,
            Sound("attack", () => Swing(body * 7, Thud(body, 0.24f) + blow() * 0.6f)),
            Sound(
                "skill00_ready",
                () => (Saw(1, [body * 0.6f, body * 2]).LowPass([300, 1400]) * 0.5f + charge()).Swell(0.9f)
            ),
            Sound("skill00", () => Boom(body * 0.75f, 0.9f) + blast() * 0.8f)
        );
}
