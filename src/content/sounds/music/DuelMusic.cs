/*
 * Supplies one piece of music, bgm_mode3, composed in Duel. Its 24 chords form three rows of eight
 * bars, and the two tunes take them in the order Chase, Standoff, Chase. That works because the
 * first and third rows hold the same chords.
 */
using static Fangfield.Content.Instruments;

namespace Fangfield.Content;

/// <summary>A quick, cheeky chase, for the card-drawing and the door modes.</summary>
internal sealed class DuelMusic : SoundBook
{
    /// <summary>
    /// Eight bars of eight steps. The first note of each bar belongs to that bar's chord in G G F C
    /// G Em C D, so moving this tune to another row would break the fit.
    /// </summary>
    private const string Chase = """
        G5 . D5 G5 . A5 B5 . | D6 B5 . G5 . D5 . . | F5 . C5 F5 . G5 A5 . | G5 E5 . C5 . D5 E5 . |
        G5 . D5 G5 . A5 B5 . | E6 B5 . G5 . E5 . . | C6 . B5 A5 . G5 E5 G5 | A5 - F#5 - D5 - . .
        """;

    /// <summary>
    /// Eight bars for the middle row, Em C G D Em C Am D, again opening each bar on a note of its
    /// chord.
    /// </summary>
    private const string Standoff = """
        E4 - - G4 B4 - G4 - | C5 - - - G4 - - . | B4 - - G4 D5 - B4 - | A4 - - - - - . . |
        E4 - - G4 B4 - G4 - | C5 - - D5 E5 - C5 - | A4 - C5 - E5 - C5 A4 | D5 - - - D5 D5 . .
        """;

    /// <summary>
    /// Hands over Duel itself, so the song can be composed when it is needed.
    /// </summary>
    public override IEnumerable<SoundRecipe> Recipes => [Music("bgm_mode3", Duel)];

    /// <summary>
    /// Chase returns at bar 16 on flute, with the marimba an octave lower. The marimba figure
    /// covers 8..16, bars 8 to 15, and so stops just as that instrument takes up the tune again.
    /// </summary>
    private static Song Duel() =>
        new Song(152, "G G F C  G Em C D   Em C G D  Em C Am D   G G F C  G Em C D")
            .Tune(Marimba, 0.55f, 0, Chase)
            .Tune(Horn, 0.45f, 8, Standoff)
            .Tune(Flute, 0.3f, 16, Chase)
            .Tune(Marimba, 0.4f, 16, Chase, octaves: -1)
            .Figure(Pluck, 0.14f, .., "F3", ". 1+3+5 . 1+3+5 . 1+3+5 . 3+5+8")
            .Figure(Marimba, 0.18f, 8..16, "C4", "8 5 10 5 8 5 12 10")
            .Figure(Bass, 0.27f, .., "A1", "1 . 5 . 8 . 5 3")
            .Beat(Kick, 0.34f, .., "X.....x.X.......")
            .Beat(Clap, 0.28f, .., "....X.......X...")
            .Beat(HighBongo, 0.2f, .., "..Xx...x..X..x..")
            .Beat(LowBongo, 0.22f, .., ".......X......Xx")
            .Beat(Tom, 0.32f, 7.., "........X.XxX.XX", everyBars: 8)
            .Beat(Shaker, 0.17f, 4.., "x.Xxx.Xxx.Xxx.Xx");
}
