namespace Fangfield.Content;

/// <summary>Notes by name ("C4", "F#3", "Bb5") and by number (semitones, with A4 = 69 = 440 Hz).</summary>
public static class Pitch
{
    private const int ConcertNote = 69;
    private const float ConcertHertz = 440;
    private const string Letters = "C D EF G A B";
    private static readonly int[] PentatonicSteps = [0, 2, 4, 7, 9];

    public static float Hertz(int note) => ConcertHertz * MathF.Pow(2, (note - ConcertNote) / 12f);

    public static float Hertz(string name) => Hertz(Note(name));

    public static int Note(string name) => Semitone(name) + 12 * (name[^1] - '0' + 1);

    /// <summary>Semitones above C of the letter and accidental that a note's or a chord's name begins with.</summary>
    public static int Semitone(string name)
    {
        var letter = Letters.IndexOf(name[0]);
        if (letter < 0)
            throw new FormatException($"\"{name}\" is not a note.");
        return letter
            + (
                name is [_, '#', ..] ? 1
                : name is [_, 'b', ..] ? -1
                : 0
            );
    }

    /// <summary>The frequency moved down onto the five-note scale, in which any two notes agree.</summary>
    public static float Pentatonic(float hertz)
    {
        var note = ConcertNote + (int)MathF.Round(12 * MathF.Log2(hertz / ConcertHertz));
        return Hertz(note - note % 12 + PentatonicSteps.Last(step => step <= note % 12));
    }
}
