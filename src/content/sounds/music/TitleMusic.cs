/*
 * Supplies the title theme and the short call me_gamestart. Theme composes the first from 16
 * chords, with Call over the first eight bars and Answer over the rest; the second is mixed
 * directly in its recipe. Both recipes are marked IsBuiltIn.
 */
using static Fangfield.Content.Instruments;

namespace Fangfield.Content;

/// <summary>The main theme, a march for horn and flute, and the call that opens the game.</summary>
internal sealed class TitleMusic : SoundBook
{
    /// <summary>
    /// Eight bars of eight steps over Dm Dm Bb C Dm F Gm A. The A3 closing the second bar leads
    /// into the D4 that opens the third.
    /// </summary>
    private const string Call = """
        D4 - - A4 A4 - G4 A4 | F4 - E4 D4 - - . A3 | D4 - - F4 Bb4 - A4 F4 | G4 - - - - - E4 C4 |
        D4 - - A4 A4 - G4 A4 | C5 - A4 F4 - - G4 A4 | Bb4 - A4 G4 - - F4 G4 | A4 - - - E4 - - .
        """;

    /// <summary>
    /// Eight bars for the second row, Bb C F Dm Bb Gm A A.
    /// </summary>
    private const string Answer = """
        D5 - - F5 Bb5 - A5 G5 | G5 - - E5 C5 - D5 E5 | F5 - - A5 C6 - Bb5 A5 | A5 - - F5 D5 - - . |
        D5 F5 Bb5 - A5 - G5 F5 | G5 - D5 G5 Bb5 - A5 G5 | A5 - - E5 A5 - G5 F5 | E5 - - - - - . .
        """;

    /// <summary>
    /// A with expression copies only the recipe to its left, so each entry sets the flag for
    /// itself. In me_gamestart the horn's chord is the fifth step, at 4 * 0.14 = 0.56; the second
    /// drum stroke and the gong use that same 0.56, so all three must move together if the step
    /// changes.
    /// </summary>
    public override IEnumerable<SoundRecipe> Recipes =>
        [
            Music("bgm_maintheme", Theme) with
            {
                IsBuiltIn = true,
            },
            Sound(
                "me_gamestart",
                () =>
                    (
                        Play(Horn, 0.14f, "D4 A4 . G4 A4+D5+D4 - - - -")
                        + WarDrum.Repeat(2, 0.56f) * 0.6f
                        + Gong.At(0.56f) * 0.35f
                    ).Reverb(0.3f, 1)
            ) with
            {
                IsBuiltIn = true,
            },
        ];

    /// <summary>
    /// Flute and horn share Answer an octave apart. The second tune must start at 8, the length of
    /// Call, to sit on its own chords.
    /// </summary>
    private static Song Theme() =>
        new Song(108, "Dm Dm Bb C  Dm F Gm A  Bb C F Dm  Bb Gm A A")
            .Tune(Horn, 0.55f, 0, Call)
            .Tune(Flute, 0.36f, 8, Answer)
            .Tune(Horn, 0.25f, 8, Answer, octaves: -1)
            .Figure(Choir, 0.08f, .., "F3", "1+3+5 - - -")
            .Figure(Marimba, 0.2f, 4.., "F3", "1 5 8 5 10 5 8 5")
            .Figure(Bass, 0.27f, .., "G1", "1 - - 1 5 - 8 5")
            .Beat(WarDrum, 0.42f, .., "X.....x.X.......")
            .Beat(Tom, 0.3f, .., "....X.......X.xx")
            .Beat(Shaker, 0.17f, 4.., "X.xxX.xxX.xxX.xx")
            .Beat(Chant, 0.25f, 1.., "............X...", everyBars: 2)
            .Beat(Gong, 0.25f, .., "X", everyBars: 8);
}
