/*
 * Builds the sounds of the spell-working units. Each Unit call takes a species name, a number and
 * that unit's own recipes, and the spread operator puts what it returns into one flat list. Short
 * names such as attack recur from unit to unit, so the species argument is what tells them apart.
 * Every sound is a lambda mixing a few layers, with no state shared between them.
 */
using static Fangfield.Content.Foley;
using static Fangfield.Content.Instruments;
using static Fangfield.Content.Voices;

namespace Fangfield.Content;

/// <summary>Mages, doctors and other workers of spells.</summary>
internal sealed class CasterSounds : SpeciesSoundBook
{
    /// <summary>
    /// A spell may be split into separate recipes, such as skill00, skill00_proj and skill00_hit,
    /// and no timing here links them. Within a recipe the literals do the timing. In the voodoodoll
    /// skill the calls start at 0, 0.09 and 0.18 and the pop at 0.35, while the 0.4 shimmer bridges
    /// the gap. Reversed on zapman's skill00 plays the zap backwards, so its onset comes last. A
    /// layer's * weight binds before +, so it never scales its neighbours; brackets are needed
    /// where Reverb should cover the whole sum.
    /// </summary>
    public override IEnumerable<SoundRecipe> Recipes =>
        [
            .. Unit(
                "redmage",
                175,
                Sound("attack", () => Fire(0.25f, 900).Decay(0.03f, 3)),
                Sound("skill00", () => Fire(0.45f, 620).Swell(0.6f) + Shimmer(0.4f, [260, 520]).Swell() * 0.4f),
                Soft("skill00_proj", () => Whoosh(0.5f, [1300, 450], 0.3f) + Crackle(0.5f, 2800, 70).Swell() * 0.5f),
                Sound("skill00_hit", () => Boom(95, 0.55f) + Fire(0.7f, 560).Decay(0.1f, 3) * 0.6f)
            ),
            .. Unit(
                "bluemage",
                205,
                Sound("attack", () => Chime(1750, 0.2f) * 0.6f + Whoosh(0.16f, [4200, 2400], 0.2f)),
                Sound("skill00", () => Sparkle(0.3f, [1400, 3300], 6) + Wind(0.4f, [1500, 3000]).Swell() * 0.5f),
                Soft("skill00_proj", () => Wind(0.5f, [3400, 1500]).Swell(0.3f)),
                Sound("skill00_hit", () => Shatter(0.45f, 2900) + Thud(115) * 0.8f)
            ),
            .. Unit(
                "plaguedoctor",
                185,
                Sound("attack", () => Pop(420) + Clank(1900, 0.07f) * 0.3f),
                Sound("skill_proj", () => Bubbles(0.25f, 520, 5) + Whoosh(0.35f, [1500, 700]) * 0.6f),
                Sound(
                    "skill",
                    () => Shatter(0.15f, 2200) * 0.6f + Bubbles(0.45f, 380, 9) + Hiss(0.45f, 4200).Decay(0.05f) * 0.35f
                )
            ),
            .. Unit(
                "thundermage",
                168,
                Sound("attack", () => Zap(0.16f, 240)),
                Sound("skill00", () => Rumble(0.6f, [160, 420]).Swell(0.7f)),
                Sound("skill_fall", () => Zap(0.2f, 130) + Snap(2800, 0.08f) + Boom(68, 0.7f) * 0.7f)
            ),
            .. Unit(
                "zapman",
                215,
                Sound("attack", () => Zap(0.11f, 380) + Thud(215, 0.08f) * 0.5f),
                Sound("skill00", () => Zap(0.35f, 300).Reversed()),
                Sound("thunder", () => Zap(0.5f, 170) + Thud(100) * 0.6f)
            ),
            .. Unit(
                "witchdoctor",
                198,
                Sound("attack", () => Shaker.Repeat(2, 0.06f) * 0.7f + Pop(480)),
                Sound("skill00", () => (Sparkle(0.4f, [780, 2100], 6) + Shimmer(0.7f, 523).Swell(0.3f) * 0.4f).Reverb())
            ),
            .. Unit(
                "soulcollector",
                145,
                Sound("attack", () => Shimmer(0.22f, [620, 310]).Decay(0.02f, 3)),
                Sound("skill00", () => Call(0.7f, [190, 290, 230], "uou", rasp: 0.05f).Tremolo(7, 0.5f).Reverb(0.5f)),
                Sound(
                    "spawn",
                    () =>
                        (
                            Shimmer(0.45f, [300, 900]).Swell(0.8f)
                            + Scatter(0.25f, 6, 950, pitch => Knock(pitch, 0.05f)).At(0.25f)
                        ).Reverb()
                )
            ),
            .. Unit(
                "voodoodoll",
                260,
                Sound("attack", () => Pop(820, 0.05f) + Snap(3400, 0.03f) * 0.6f),
                Sound(
                    "skill",
                    () =>
                        Call(0.08f, [520, 470], "i", 0.7f).Repeat(3, 0.09f)
                        + Shimmer(0.4f, [900, 300, 1200]).Swell() * 0.6f
                        + Pop(300, 0.12f).At(0.35f)
                )
            ),
        ];
}
