namespace Fangfield.Content;

/// <summary>The sequencer: parts laid over bars of four beats, one chord to a bar, and rendered as a loop.</summary>
/// <remarks>A bar is divided evenly among however many steps are written in it (see <see cref="Notation"/>).</remarks>
public sealed class Song
{
    private const float LongestTail = 3;
    private const float SoftHit = 0.5f;

    private readonly string[] _chords;
    private readonly float _barSeconds;
    private readonly float[] _pitched;
    private readonly float[] _drums;
    private readonly Dictionary<(Instrument, int Note, float Seconds), Signal> _rendered = [];

    /// <param name="chords">One to a bar, such as "Am F C G".</param>
    public Song(float beatsPerMinute, string chords)
    {
        _chords = Notation.Steps(chords);
        _barSeconds = 4 * 60 / beatsPerMinute;
        _pitched = new float[Signal.Count(Seconds + LongestTail)];
        _drums = new float[_pitched.Length];
    }

    private float Seconds => _chords.Length * _barSeconds;

    /// <summary>A melody in note names, its bars separated by "|".</summary>
    public Song Tune(Instrument instrument, float gain, int firstBar, string bars, int octaves = 0)
    {
        foreach (var (index, notes) in bars.Split('|').Index())
            AddBar(instrument, gain, firstBar + index, notes, name => Pitch.Note(name) + 12 * octaves);
        return this;
    }

    /// <summary>One bar's figure that follows the chords: 1, 3, 5, 8, 10 and 12 are the chord's notes upwards.</summary>
    public Song Figure(Instrument instrument, float gain, Range bars, string lowestRoot, string figure)
    {
        var lowest = Pitch.Note(lowestRoot);
        foreach (var bar in Bars(bars))
        {
            var root = lowest + (Pitch.Semitone(_chords[bar]) - lowest % 12 + 12) % 12;
            AddBar(instrument, gain, bar, figure, degree => root + Interval(degree, _chords[bar].EndsWith('m')));
        }
        return this;
    }

    /// <summary>One bar's drum pattern, a character to a step: "X" is a hard hit and "x" a soft one.</summary>
    public Song Beat(Signal drum, float gain, Range bars, string pattern, int everyBars = 1)
    {
        foreach (var bar in Bars(bars).Where((_, index) => index % everyBars == 0))
        {
            foreach (var (step, hit) in pattern.Index().Where(step => step.Item != '.'))
                drum.AddTo(_drums, Offset(bar, step, pattern.Length), hit == 'X' ? gain : gain * SoftHit);
        }
        return this;
    }

    public Signal Render()
    {
        Signal pitched = new(_pitched),
            drums = new(_drums);
        // The bass stays out of the room, where it would turn to mud.
        var send = (pitched + drums * 0.4f).HighPass(260);
        return (pitched + drums + send.Reverb(0.3f, 1.3f) - send).Wrapped(Seconds);
    }

    private static int Interval(string degree, bool isMinor) =>
        degree switch
        {
            "1" => 0,
            "3" => isMinor ? 3 : 4,
            "5" => 7,
            "8" => 12,
            "10" => isMinor ? 15 : 16,
            "12" => 19,
            _ => throw new FormatException($"\"{degree}\" is not a note of a chord."),
        };

    private void AddBar(Instrument instrument, float gain, int bar, string notes, Func<string, int> pitchOf)
    {
        const float OffBeatGain = 0.85f;
        var steps = Notation.Steps(notes).Length;
        foreach (var held in Notation.Read(notes))
        {
            var seconds = _barSeconds * held.Steps / steps;
            foreach (var note in held.Names.Select(pitchOf))
            {
                if (!_rendered.TryGetValue((instrument, note, seconds), out var sound))
                    _rendered[(instrument, note, seconds)] = sound = instrument(Pitch.Hertz(note), seconds);
                sound.AddTo(_pitched, Offset(bar, held.Start, steps), held.Start % 2 == 0 ? gain : gain * OffBeatGain);
            }
        }
    }

    private IEnumerable<int> Bars(Range bars)
    {
        var (first, count) = bars.GetOffsetAndLength(_chords.Length);
        return Enumerable.Range(first, count);
    }

    private int Offset(int bar, int step, int steps) => Signal.Count((bar + (float)step / steps) * _barSeconds);
}
