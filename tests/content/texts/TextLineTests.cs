using System.Text.RegularExpressions;

namespace Fangfield.Content.Tests;

public sealed class TextLineTests
{
    private const string NeverFirst = "、。，．！？：；）」』】》ーぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";
    private const string NeverLast = "（「『【《";

    [Theory]
    [InlineData(GameLanguage.Japanese)]
    [InlineData(GameLanguage.ChineseSimplified)]
    [InlineData(GameLanguage.ChineseTraditional)]
    public void Every_text_keeps_the_rules_of_where_a_line_may_start_and_end_at_every_width(string language)
    {
        var texts = new TextTable(ContentSources.OfRepository())[language];
        using var world = new World(TimeProvider.System, seed: 1);
        var label = new Label();
        var room = new UiNode().Add(label);
        var screen = new UiNode().With(room);
        screen.Add(new Canvas());
        screen.SetParent(Scenes.Root);
        List<string> faults = [];

        foreach (var (term, source) in texts)
        {
            // Numbers stand in for what the game puts in.
            label.Text = Regex.Replace(source, @"\{[^}]*\}", "12");
            int longest = label.Text.Split('\n').Max(line => line.Length);
            for (float ems = 4f; ems <= Math.Min(longest, 24); ems += 0.5f)
            {
                room.Sized(ems * label.FontSize, 100f * label.FontSize);
                var drawn = new UiDrawList();
                Ui.Describe(drawn);
                faults.AddRange(
                    from line in drawn.Glyphs.GroupBy(glyph => glyph.Position.Y)
                    let first = (char)line.First().CodePoint
                    let last = (char)line.Last().CodePoint
                    where NeverFirst.Contains(first) || NeverLast.Contains(last)
                    select $"{term} at {ems} ems: {string.Concat(line.Select(glyph => (char)glyph.CodePoint))}"
                );
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct().Take(40)));
    }
}
