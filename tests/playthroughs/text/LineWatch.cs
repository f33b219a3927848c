using System.Text.RegularExpressions;

namespace Fangfield.Game.Tests;

/// <summary>
/// Notes the lines into which every Chinese or Japanese text on the screen is drawn, where the game draws it and at its
/// width there, each time the game is looked at.
/// </summary>
public sealed partial class LineWatch
{
    private readonly HashSet<string> _seen = [];

    /// <summary>Each text drawn on more than one line, once for each way it was broken: its lines.</summary>
    public List<string[]> Broken { get; } = [];

    public static LineWatch On(Pupil pupil)
    {
        var watch = new LineWatch();
        pupil.BeforeActing += _ => watch.Look();
        return watch;
    }

    public void Look()
    {
        foreach (var node in Scenes.Root.Subtree())
            if (node.IsActive && node.Get<Label>() is { Text.Length: > 0 } label && HasNoSpaces().IsMatch(label.Text))
                See(label);
    }

    private void See(Label label)
    {
        if (label.LettersOnScreen.IsEmpty)
            return;
        // The letters as drawn: the tags of a rich text are no letters.
        string text = label.IsRich ? Tag().Replace(label.Text, "") : label.Text;
        string[] letters = [.. EnumerateLetters(text)];
        if (letters.Length != label.LetterCount)
            return;
        List<string> lines = [];
        float? middle = null;
        for (int i = 0; i < letters.Length; i++)
        {
            float y = label.PenAfter(i + 1).Y;
            if (middle != y || lines.Count == 0)
                lines.Add("");
            middle = y;
            if (letters[i] != "\n")
                lines[^1] += letters[i];
        }
        if (lines.Count > 1 && _seen.Add(string.Join('|', lines)))
            Broken.Add([.. lines]);
    }

    private static IEnumerable<string> EnumerateLetters(string text)
    {
        for (var runes = text.EnumerateRunes(); runes.MoveNext(); )
            yield return runes.Current.ToString();
    }

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tag();

    [GeneratedRegex(@"[\u3040-\u30ff\u3400-\u9fff]")]
    private static partial Regex HasNoSpaces();
}
