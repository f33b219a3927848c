/*
 * Supplies one piece of music, bgm_lobby, composed in Camp over 24 chords in three rows of eight
 * bars. Verse, SecondVerse and Bridge each take a row, and a one-bar marimba run links the last
 * two. The accompaniment changes at bar 16, together with the tune.
 */
using static Fangfield.Content.Instruments;

namespace Fangfield.Content;

/// <summary>An easy-going tune for the camp. It is heard the longest, so it is the longest and the lightest.</summary>
internal sealed class LobbyMusic : SoundBook
{
    /// <summary>
    /// Eight bars of eight steps for the first chord row. The gaps are dots throughout, where the
    /// other two tunes mostly use dashes.
    /// </summary>
    private const string Verse = """
        E5 . G5 E5 . C5 D5 E5 | F5 . A5 F5 . C5 . . | D5 . G5 D5 . B4 C5 D5 | E5 . C5 . G4 . . . |
        A4 . C5 E5 . A5 G5 E5 | F5 . E5 F5 . A5 . . | G5 . F5 E5 . D5 . B4 | D5 . . . G4 A4 B4 D5
        """;

    /// <summary>
    /// Holds seven bars, not eight: started at bar 8 it ends after bar 14, leaving bar 15 for the
    /// run in Camp. An eighth bar here would sound over that run.
    /// </summary>
    private const string SecondVerse = """
        E5 - G5 E5 - C5 D5 E5 | F5 - A5 F5 - C5 - . | D5 - G5 D5 - B4 C5 D5 | E5 - A5 - C6 - - . |
        A5 - G5 F5 - A5 - . | G5 - F5 D5 - B4 C5 D5 | C5 - - - - - . .
        """;

    /// <summary>
    /// A full eight bars, written for F G Em Am Dm Em F G.
    /// </summary>
    private const string Bridge = """
        A5 - - - G5 - F5 - | G5 - - - D5 - - . | G5 - - - E5 - G5 B5 | A5 - - - - - . . |
        F5 - - - E5 - D5 - | E5 - - G5 B5 - G5 - | A5 - - F5 C5 - F5 A5 | G5 - - - - - . .
        """;

    /// <summary>
    /// Lists one recipe and passes Camp uncalled.
    /// </summary>
    public override IEnumerable<SoundRecipe> Recipes => [Music("bgm_lobby", Camp)];

    /// <summary>
    /// The ranges ..16 and 16.. meet without overlapping, since an end is exclusive: the pluck
    /// plays through bar 15, then marimba and choir figures take over at 16.
    /// </summary>
    private static Song Camp() =>
        new Song(104, "C F G C  Am F G G   C F G Am  F G C C   F G Em Am  Dm Em F G")
            .Tune(Marimba, 0.55f, 0, Verse)
            .Tune(Flute, 0.28f, 8, SecondVerse)
            .Tune(Marimba, 0.3f, 8, SecondVerse, octaves: -1)
            .Tune(Marimba, 0.45f, 15, ". G4 A4 C5 D5 E5 G5 .")
            .Tune(Flute, 0.28f, 16, Bridge)
            .Figure(Pluck, 0.13f, ..16, "F3", ". 3+5+8 . 3+5+8 . . 3+5+8 .")
            .Figure(Marimba, 0.22f, 16.., "F3", "1 5 8 10 12 10 8 5")
            .Figure(Choir, 0.06f, 16.., "F3", "1+3+5 - - -")
            .Figure(Bass, 0.27f, .., "A1", "1 - . 5 8 - 5 .")
            .Beat(Kick, 0.35f, .., "X.......X.......")
            .Beat(LowBongo, 0.22f, .., "......X.......Xx")
            .Beat(HighBongo, 0.18f, .., "..x.X.....x.X...")
            .Beat(Sticks, 0.12f, 8..16, "X..X..X...X.X...")
            .Beat(Shaker, 0.14f, 4.., "x.X.x.X.x.X.x.Xx");
}
