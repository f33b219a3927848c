/*
 * Makes the recipes for the speech bubble and one spoken line per entry of Phrases. Line pairs
 * each phrase with a pitch contour by its position, and Numbered uses the same position for the
 * key.
 */
using static Fangfield.Content.Foley;
using static Fangfield.Content.Voices;

namespace Fangfield.Content;

/// <summary>The axeman who teaches the game, and his speech bubble.</summary>
internal sealed class DialogueSounds : SoundBook
{
    /// <summary>
    /// Order matters: the first phrase becomes se_dialogue_axeman_00 and the last 20. Adding at the
    /// end leaves the existing keys and contours as they are.
    /// </summary>
    private static readonly string[] Phrases =
    [
        "u-ga bu-ga",
        "ho da-ga",
        "ba-du ba",
        "ga-wa-gu",
        "hu ha",
        "do-ga wa-de",
        "bo-bo ga",
        "e-ga du",
        "wu-ga ho",
        "ka-bu da",
        "ha-da-bi",
        "gu gu-ba",
        "o-wa",
        "da-gi do-ga",
        "he bu-da",
        "wa-ka-du",
        "bi-ga bo",
        "tu-ga ha",
        "a-ha",
        "ko-da wu",
        "du-ba-da ho",
    ];

    /// <summary>A statement, a question, an exclamation and a grumble, in hertz.</summary>
    private static readonly Contour[] Intonations =
    [
        [175, 165, 130],
        [150, 145, 215],
        [160, 220, 170],
        [140, 150, 115],
    ];

    public override IEnumerable<SoundRecipe> Recipes =>
        [
            Soft("se_dialogue_start", () => Pop(330, 0.12f) + Pop(495, 0.1f).At(0.07f)),
            Soft("se_dialogue_end", () => Pop(440, 0.11f).Reversed() + Knock(300).At(0.1f) * 0.5f),
            .. Numbered("se_dialogue_axeman_", [.. Phrases.Select(Line)]),
        ];

    /// <summary>
    /// The contours are used in turn: number 5 gives 5 % 4 = 1, the rising question.
    /// </summary>
    private static Func<Signal> Line(string phrase, int number) =>
        () => Speech(phrase, Intonations[number % Intonations.Length]);
}
