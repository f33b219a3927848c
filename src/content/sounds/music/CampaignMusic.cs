/*
 * Supplies one piece of music, bgm_mode1, composed in Battle from tunes, chord figures and drum
 * patterns. The song has 24 chords, one to a bar, and the tune constants are eight bars each, so
 * tunes start at bars 0, 8 and 16 and fill it exactly.
 */
using static Fangfield.Content.Instruments;

namespace Fangfield.Content;

/// <summary>A galloping charge, for the campaign and the arena.</summary>
internal sealed class CampaignMusic : SoundBook
{
    /// <summary>
    /// Each bar between | marks has eight steps, and - and . take up a step just as a note does. It
    /// is played over bars 0 and 8, whose chord rows are the same.
    /// </summary>
    private const string Charge = """
        A4 - . A4 C5 - E5 - | D5 C5 B4 C5 A4 - - . | F4 - . F4 A4 - C5 - | B4 A4 G4 A4 B4 - - . |
        A4 - . A4 C5 - E5 - | G5 - E5 C5 E5 - - . | F5 - E5 D5 - A4 D5 F5 | E5 - - - B4 - G#4 -
        """;

    /// <summary>
    /// Written for the last chord row only, F G C Am Dm F E E; G#5 in the seventh bar is the third
    /// of E.
    /// </summary>
    private const string Soaring = """
        C5 - - - F5 - A5 - | G5 - - - D5 - G5 - | E5 - - G5 C6 - B5 G5 | A5 - - - E5 - - . |
        F5 - - A5 D6 - C6 A5 | C6 - - A5 F5 - G5 A5 | B5 - - - G#5 - - - | E5 - - - - - . .
        """;

    /// <summary>
    /// Passes Battle as a method, not a finished Song.
    /// </summary>
    public override IEnumerable<SoundRecipe> Recipes => [Music("bgm_mode1", Battle)];

    /// <summary>
    /// Bar numbers count from zero and range ends are exclusive, so 1..16 stops the chant before
    /// Soaring enters at bar 16. Drum patterns have 16 characters, two to each tune step.
    /// </summary>
    private static Song Battle() =>
        new Song(138, "Am Am F G  Am C Dm E   Am Am F G  Am C Dm E   F G C Am  Dm F E E")
            .Tune(Marimba, 0.55f, 0, Charge)
            .Tune(Horn, 0.42f, 8, Charge, octaves: -1)
            .Tune(Flute, 0.22f, 8, Charge)
            .Tune(Flute, 0.33f, 16, Soaring)
            .Figure(Horn, 0.13f, 16.., "E3", "1+5 - . 1+5 . . 3+5 -")
            .Figure(Pluck, 0.2f, .., "E3", "1 5 8 1 5 8 5 8")
            .Figure(Bass, 0.27f, .., "A1", "1 - 1 1 1 - 1 1 1 - 1 1 5 - 8 -")
            .Beat(Kick, 0.34f, .., "X...x...X...x...")
            .Beat(Tom, 0.28f, .., "..xx..X...xx..X.")
            .Beat(Clap, 0.3f, 8.., "....X.......X...")
            .Beat(LowBongo, 0.3f, 3.., "........xxXxXxXX", everyBars: 4)
            .Beat(Shaker, 0.17f, .., "XxxxXxxxXxxxXxxx")
            .Beat(Chant, 0.25f, 1..16, "..............X.", everyBars: 2)
            .Beat(Gong, 0.22f, .., "X", everyBars: 8);
}
