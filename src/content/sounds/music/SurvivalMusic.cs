/*
 * Supplies one piece of music, bgm_mode2, composed in Siege. It has 16 chords, so the two
 * eight-bar tunes follow one another, Threat from bar 0 and Defiance from bar 8, while figures and
 * drums run beneath them.
 */
using static Fangfield.Content.Instruments;

namespace Fangfield.Content;

/// <summary>Heavy drums and a dark horn, for holding out against the waves.</summary>
internal sealed class SurvivalMusic : SoundBook
{
    /// <summary>
    /// Eight bars of eight steps, low on the horn, over Em Em F Em Em C F Em.
    /// </summary>
    private const string Threat = """
        E4 - - - - - G4 F4 | E4 - B3 - - - . . | F4 - - - A4 - G4 F4 | E4 - - - - - . . |
        E4 - - G4 B4 - - - | C5 - B4 G4 E4 - - . | A4 - - F4 C5 - A4 F4 | E4 - - - - - . .
        """;

    /// <summary>
    /// Covers the second chord row. Its last bar, B5 F#5 D#5, spells the B chord under it, so that
    /// chord and these notes must change together.
    /// </summary>
    private const string Defiance = """
        A5 - - E5 A5 B5 C6 - | B5 - - G5 E5 - - . | G5 - - E5 G5 A5 G5 E5 | F#5 - - - D5 - - . |
        E5 - A5 - C6 - B5 A5 | G5 - - E5 C6 - - . | A5 - - F5 A5 - C6 - | B5 - - - F#5 - D#5 -
        """;

    /// <summary>
    /// Passes Siege as a method for the recipe to call.
    /// </summary>
    public override IEnumerable<SoundRecipe> Recipes => [Music("bgm_mode2", Siege)];

    /// <summary>
    /// Tunes hold fixed notes, while figures are written as numbers against the chords. A changed
    /// chord therefore leaves the tune as it was, and the notes above it need checking by hand.
    /// </summary>
    private static Song Siege() =>
        new Song(118, "Em Em F Em  Em C F Em   Am Em C D  Am C F B")
            .Tune(Horn, 0.5f, 0, Threat)
            .Tune(Flute, 0.34f, 8, Defiance)
            .Figure(Marimba, 0.24f, .., "C3", "8 . 1 8 . 1 8 . 10 . 1 8 . 1 5 .")
            .Figure(Choir, 0.09f, 4.., "E3", "1+3+5 - - -")
            .Figure(Bass, 0.27f, .., "A1", "1 - . 1 - . 1 . 1 - . 1 - . 8 .")
            .Beat(WarDrum, 0.42f, .., "X..x..X.X..x....")
            .Beat(Tom, 0.32f, .., "....X.......X.Xx")
            .Beat(Sticks, 0.13f, .., "X.xxX.x.X.xxX.x.")
            .Beat(Shaker, 0.17f, 8.., "x.X.x.X.x.X.x.X.")
            .Beat(Chant, 0.3f, 1.., "........X...X...", everyBars: 2)
            .Beat(Gong, 0.28f, .., "X", everyBars: 4);
}
