using static Fangfield.Content.Oscillators;

namespace Fangfield.Content;

/// <summary>Throats of cavemen and beasts: a buzz shaped by the resonances of the vowels a, e, i, o and u.</summary>
public static class Voices
{
    private static readonly float[] FormantGains = [1, 0.7f, 0.35f];

    /// <summary>The first three resonances of a man's mouth in hertz; m is the mouth closed.</summary>
    private static readonly Dictionary<char, float[]> Formants = new()
    {
        ['a'] = [760, 1150, 2500],
        ['e'] = [520, 1850, 2550],
        ['i'] = [290, 2250, 3000],
        ['o'] = [500, 840, 2450],
        ['u'] = [320, 780, 2300],
        ['m'] = [240, 950, 2100],
    };

    /// <summary>One call gliding through the vowels. A <paramref name="size"/> of 1 is a man's throat.</summary>
    public static Signal Call(float seconds, Contour pitch, string vowels, float size = 1, float rasp = 0.15f)
    {
        var unsteady = Unsteady(pitch, 0.015f + rasp * 0.09f, 4 + (int)(seconds * 60));
        var source =
            Saw(seconds, unsteady)
            + Saw(seconds, unsteady * 0.5f) * (rasp * 0.6f)
            + Noise(seconds, pitch.Level(0)) * rasp;
        var mouth = Signal.Mix(
            FormantGains.Length,
            i =>
                source.BandPass([.. vowels.Select(vowel => Formants[vowel][i] / size)], 5 + i * 2)
                * (FormantGains[i] * (1 + i))
        );
        return mouth.Fade(MathF.Min(0.03f, seconds / 5), seconds * 0.4f).Normalized();
    }

    public static Signal Grunt(float pitch, string vowels, float seconds = 0.14f) =>
        Call(seconds, [pitch, pitch * 1.15f, pitch * 0.8f], vowels, rasp: 0.3f);

    public static Signal Roar(float seconds, Contour pitch, string vowels, float size) =>
        Call(seconds, pitch, vowels, size, rasp: 0.8f)
            .Tremolo(Unsteady(44 / size, 0.3f, 12), 0.55f)
            .Drive(2.6f)
            .LowPass(5200);

    /// <summary>Many throats calling together, none quite in time or in tune.</summary>
    public static Signal Crowd(float seconds, Contour pitch, string vowels, int throats = 9)
    {
        var dice = Dice(seconds, pitch.Level(0));
        float Between(float low, float high) => low + (high - low) * dice.NextSingle();
        return Signal
            .Mix(
                throats,
                _ =>
                    Call(seconds * Between(0.8f, 1), pitch * Between(0.7f, 1.45f), vowels, Between(0.85f, 1.1f), 0.35f)
                        .At(Between(0, seconds * 0.12f))
            )
            .Normalized();
    }

    /// <summary>Cave talk such as "u-ga bu-ga": the pitch follows the contour over the whole phrase.</summary>
    public static Signal Speech(string phrase, Contour pitch)
    {
        const float Syllable = 0.12f,
            WordGap = 0.05f,
            LastSyllableStretch = 1.8f;
        var count = phrase.Split(' ', '-').Length;
        var spoken = new List<Signal>();
        var time = 0f;
        foreach (var word in phrase.Split(' '))
        {
            foreach (var syllable in word.Split('-'))
            {
                var seconds = Syllable * (spoken.Count == count - 1 ? LastSyllableStretch : 1);
                float from = pitch.Frequency((float)spoken.Count / count),
                    to = pitch.Frequency((spoken.Count + 1f) / count);
                spoken.Add(Say(syllable, seconds, [from, from * 1.08f, to]).At(time));
                time += seconds;
            }
            time += WordGap;
        }
        return Signal.Mix(spoken);
    }

    private static Signal Say(string syllable, float seconds, Contour pitch)
    {
        var vowels = string.Concat(syllable.Where(Formants.ContainsKey));
        var held = vowels + vowels[^1];
        return syllable[0] switch
        {
            'b' or 'w' => Call(seconds, pitch, "m" + held),
            'g' or 'k' => Call(seconds, pitch, held) + Foley.Snap(1700, 0.025f) * 0.4f,
            'd' or 't' => Call(seconds, pitch, held) + Foley.Snap(3600, 0.02f) * 0.35f,
            'h' => Call(seconds, pitch, held, rasp: 0.55f),
            _ => Call(seconds, pitch, held),
        };
    }
}
