/*
 * Builds the sound recipes of the siege engines, traps and buildings, each from a species word, a
 * body pitch and the states written for it. Unit and Hero hand these to Fighter in the base class,
 * which derives attack, proj and hit where the list lacks them, prefixes the keys and picks the
 * group. A state carries a lambda that layers signals: + mixes, * sets a level and At delays a
 * layer. Recipes builds its list anew on each read, and Engine makes the motor that several of the
 * warmachine's states share.
 */
using static Fangfield.Content.Foley;
using static Fangfield.Content.Instruments;
using static Fangfield.Content.Oscillators;
using static Fangfield.Content.Voices;

namespace Fangfield.Content;

/// <summary>Siege engines, traps and buildings.</summary>
internal sealed class MachineSounds : SpeciesSoundBook
{
    /// <summary>
    /// Fighter keeps the first recipe for a key, so a state written here replaces the derived one.
    /// The magictent writes none and gets all three from its 134: attack swings at 1206 into
    /// Thud(134), proj sweeps from 2144 down to 1072, and hit is Thud(120.6) with Snap(1474). The
    /// group follows from how a state's name begins: attack00 is everyday like attack, while
    /// engineon, pop and shorten fall to the skill group, so renaming a state can also move its
    /// group.
    /// </summary>
    public override IEnumerable<SoundRecipe> Recipes =>
        [
            .. Unit(
                "catapult",
                88,
                Sound(
                    "attack",
                    () => Twang(82, 0.3f) + Knock(190, 0.14f).At(0.05f) + Whoosh(0.35f, [500, 1000]) * 0.4f
                ),
                Sound("hit", () => Boom(88, 0.5f) + Clank(310, 0.15f) * 0.5f)
            ),
            .. Unit(
                "mancannon",
                101,
                Sound("attack", () => Boom(100, 0.35f) + Call(0.55f, [300, 420, 330], "uii", 0.9f).At(0.1f) * 0.5f),
                Sound("hit", () => Thud(101, 0.25f) + Grunt(165, "ou").At(0.03f) * 0.7f)
            ),
            .. Unit(
                "wheelshooter",
                126,
                Sound("attack", () => Knock(300, 0.12f) + Twang(110) * 0.7f),
                Loop("wheel", () => Rumble(1.2f, 520).Tremolo(7, 0.5f) + Crackle(1.2f, 1300, 35) * 0.6f)
            ),
            .. Unit(
                "springtrap",
                248,
                Loop("move", () => Crackle(1.2f, 1700, 26) + Rumble(1.2f, 700).Tremolo(6) * 0.15f),
                Sound("skill00", () => Clank(620, 0.12f) + Boing(150).At(0.02f))
            ),
            .. Unit("magictent", 134),
            .. Unit(
                "totemofhorror",
                114,
                Loop("idle", () => (Saw(2.2f, 73) + Saw(2.2f, 77.5f)).BandPass([320, 520, 320], 3)),
                Sound(
                    "skill00",
                    () =>
                        (
                            Call(0.55f, [330, 470, 250], "uau", 1.1f, 0.4f).Tremolo(9, 0.5f)
                            + Shimmer(0.5f, [466, 440]).Swell() * 0.4f
                        ).Reverb(0.4f)
                ),
                Sound("shorten", () => Thud(95, 0.25f) + Crackle(0.4f, 1100, [180, 30]).Decay(0.01f, 2))
            ),
            .. Hero(
                "bonusbox",
                128,
                Sound("hit", () => Knock(250, 0.13f) + Coins(0.12f, 2300, 3) * 0.35f),
                Sound(
                    "pop",
                    () =>
                        Boom(110, 0.4f)
                        + Scatter(0.3f, 7, 420, pitch => Knock(pitch)) * 0.7f
                        + Coins(0.7f, 2600, 14).At(0.1f) * 0.6f
                ),
                Sound("dead", () => Creak(0.25f, [70, 40]) + Knock(180, 0.15f)),
                Sound("victory", () => Knock(320).Repeat(2, 0.13f))
            ),
            .. Hero(
                "monolith",
                66,
                Loop("idle", () => Shimmer(2.2f, 165) + Sine(2.2f, 110) * 0.5f),
                Sound("dead", () => Shimmer(0.8f, [440, 90]).Decay() * 0.6f + Boom(60, 1)),
                Sound("victory", () => Play(Bell, 0.14f, "A4 E5 A5").Reverb())
            ),
            .. Hero(
                "warmachine",
                78,
                Sound("engineon", () => Engine(0.9f, [5, 9, 22, 15]).Fade(0.05f, 0.2f)),
                Loop("move", () => Engine(1.2f, 13)),
                Loop("skill00", () => Engine(1.2f, 26) + Hiss(1.2f, 4400) * 0.25f),
                Sound("attack", () => Clank(230, 0.2f) + Thud(78)),
                Sound("attack00", () => Swing(800, Boom(110, 0.3f))),
                Sound("attack01", () => Swing(650, Boom(85, 0.5f))),
                Sound("attack02", () => Swing(500, Boom(62, 0.8f))),
                Sound(
                    "dead",
                    () =>
                        Engine(0.7f, [16, 4]).Decay(0, 2)
                        + (Boom(72, 0.7f) + Scatter(0.5f, 9, 380, pitch => Knock(pitch))).At(0.4f)
                ),
                Sound("victory", () => Play(Horn, 0.13f, "F4+A4 . F4+A4 - -") + Hiss(0.7f, 3800).Swell() * 0.3f)
            ),
        ];

    /// <summary>
    /// One contour drives both the saw and the tremolo, so the motor's beat and the rumble's pulse
    /// speed up and slow down together. Points must be above zero, since the saw moves between them
    /// by ratio: halfway from 5 to 9 it runs at about 6.7.
    /// </summary>
    private static Signal Engine(float seconds, Contour strokes) =>
        Saw(seconds, strokes).BandPass(170, 5).Drive(2) + Rumble(seconds, 650).Tremolo(strokes) * 0.5f;
}
