/*
 * Makes two numbered sets of sounds, one method for each stage of an event's animation. Recipes
 * passes the methods to Numbered uncalled, and they run when the content is built.
 */
using static Fangfield.Content.Foley;
using static Fangfield.Content.Instruments;

namespace Fangfield.Content;

/// <summary>The gem events. Each set is in the order of its animation.</summary>
internal sealed class EventSounds : SoundBook
{
    /// <summary>
    /// The position in the list gives the key: Lever is se_eventdraw_00 and Prize is 05, so
    /// reordering would put sounds on the wrong stages.
    /// </summary>
    public override IEnumerable<SoundRecipe> Recipes =>
        [
            .. Numbered("se_eventdraw_", Lever, Tumble, BallRolls, BallLands, BallOpens, Prize),
            .. Numbered("se_eventicebreak_", HammerBlow, IceCracks, IceBursts, Freeze, Shuffle),
        ];

    /// <summary>
    /// The fifth click starts at .22, so the thud at .3 closes the row.
    /// </summary>
    private static Signal Lever() => Knock(700, 0.04f).Repeat(5, 0.055f) * 0.6f + Thud(130).At(0.3f);

    private static Signal Tumble() =>
        (Scatter(1.3f, 34, 620, pitch => Knock(pitch)) + Rumble(1.3f, 260) * 0.3f).Fade(0.1f, 0.3f);

    private static Signal BallRolls() => Rumble(0.6f, [350, 700]).Tremolo([12, 22], 0.6f).Swell(0.7f);

    /// <summary>
    /// Bounces come closer and quieter: they start at 0, .16, .256 and .314 seconds, with factors
    /// 1, .65, .42 and .27.
    /// </summary>
    private static Signal BallLands() =>
        Signal.Mix(4, bounce => (Knock(520) * MathF.Pow(0.65f, bounce)).At(0.4f * (1 - MathF.Pow(0.6f, bounce))));

    private static Signal BallOpens() => Snap(2300) + Pop(640, 0.13f) + Sparkle(0.2f, [1500, 3000], 4) * 0.4f;

    private static Signal Prize() =>
        (Play(Flute, 0.08f, "D5 G5 B5 D6 - -") + Coins(0.5f, 2800, 9).At(0.2f) * 0.4f).Reverb();

    private static Signal HammerBlow() => Swing(1300, Clank(1250, 0.2f) + Thud(150));

    private static Signal IceCracks() => Crackle(0.4f, [4200, 2400], [40, 260]).Fade(0, 0.05f);

    private static Signal IceBursts() => (Shatter(0.55f, 3300) + Thud(125) * 0.6f).Reverb();

    private static Signal Freeze() => (Wind(1.1f, [900, 3400]) * 0.7f + Crackle(1.1f, 5200, [30, 220])).Swell(0.7f);

    /// <summary>
    /// The bell waits until the .8 seconds of shuffling are over.
    /// </summary>
    private static Signal Shuffle() =>
        Scatter(0.8f, 14, 1700, pitch => Clank(pitch, 0.1f)) + Play(Bell, 0.1f, "E6+B6").At(0.8f) * 0.7f;
}
