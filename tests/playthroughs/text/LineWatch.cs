using System.Text.RegularExpressions;

namespace Fangfield.Game.Tests;

/// <summary>
/// Notes the lines into which every Chinese or Japanese text on the screen is drawn, where the game draws it and at its
/// width there, in every frame: on every interface shown, whether in the scene or among the nodes that outlive it, as
/// the title's boxes do, and however briefly.
/// </summary>
public sealed partial class LineWatch
{
    private readonly HashSet<string> _seen = [];

    // What each label showed when its lines were last read, so that a text is read again only once it has changed.
    private readonly Dictionary<Label, (string Text, Vector2 Room, float FontSize)> _read = new(
        ReferenceEqualityComparer.Instance
    );

    /// <summary>
    /// Each text drawn on more than one line, once for each way it was broken: its lines, and the width of its room in
    /// ems of its size.
    /// </summary>
    public List<(string[] Lines, float Width)> Broken { get; } = [];

    public static LineWatch On(GameDriver game)
    {
        var watch = new LineWatch();
        game.Stepped += watch.Look;
        return watch;
    }

    public void Look()
    {
        foreach (var root in Ui.Canvases)
            LookUnder(root);
    }

    private void LookUnder(Node node)
    {
        if (node.Get<Label>() is { Text.Length: > 0 } label && HasNoSpaces().IsMatch(label.Text))
            See(label);
        for (int i = 0; i < node.ChildCount; i++)
            if (node[i].IsActiveSelf)
                LookUnder(node[i]);
    }

    private void See(Label label)
    {
        var shown = (label.Text, label.View.Rect.Size, label.FontSize);
        if (_read.TryGetValue(label, out var read) && read == shown)
            return;
        if (label.LettersOnScreen.IsEmpty)
            return;
        _read[label] = shown;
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
            Broken.Add(([.. lines], label.View.Padding.Shrink(label.View.Rect).Width / label.FontSize));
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
