using System.Collections.Frozen;
using System.Globalization;
using System.Text.RegularExpressions;
using ICU4N.Text;

namespace Fangfield.Content.Tests;

public sealed class TextLineTests
{
    private const string NeverFirst = "、。，．！？：；）」』】》ーぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";
    private const string NeverLast = "（「『【《";

    // The share of its size that a label shrinks to at the least, where it may cut a word that is still too long.
    private const float SmallestShare = 0.41f;

    // From this width on, a box with room for more lines holds every word and phrase of the game's texts at full size.
    private const float WidestWord = 8f;

    [Theory]
    [InlineData(GameLanguage.Japanese)]
    [InlineData(GameLanguage.ChineseSimplified)]
    [InlineData(GameLanguage.ChineseTraditional)]
    public void Every_text_keeps_its_words_whole_its_size_and_the_rules_of_where_a_line_may_start_and_end_at_every_width(
        string language
    )
    {
        var texts = new TextTable(ContentSources.OfRepository())[language];
        using var world = new World(TimeProvider.System, seed: 1);
        // The dictionary comes as in the game: loaded beside a frame, in use from the next.
        WordStarts.Prepare();
        Assert.True(world.MainThread.WaitForBackgroundWork(TimeSpan.FromMinutes(1)));
        world.Step(0.05f);
        var label = new Label();
        var room = new UiNode().Add(label);
        var screen = new UiNode().With(room);
        screen.Add(new Canvas());
        screen.SetParent(Scenes.Root);
        List<string> faults = [];

        // A dictionary of the language's words, as a reader knows them.
        var words = BreakIterator.GetWordInstance(CultureInfo.InvariantCulture);

        foreach (var (term, source) in texts)
        {
            // Numbers stand in for what the game puts in.
            label.Text = Regex.Replace(source, @"\{[^}]*\}", "12");
            string letters = Regex.Replace(label.Text, "<[^>]*>|\\s", "");
            words.SetText(letters);
            var wordEnds = new HashSet<int>();
            for (int end = words.First(); end != BreakIterator.Done; end = words.Next())
                wordEnds.Add(end);
            KnowTheGamesWords(
                letters,
                wordEnds,
                language == GameLanguage.Japanese ? JapaneseLexicon.Words : ChineseLexicon.Words
            );
            int longest = label.Text.Split('\n').Max(line => line.Length);
            for (float ems = 4f; ems <= Math.Min(longest, 24); ems += 0.5f)
            {
                room.Sized(ems * label.FontSize, 100f * label.FontSize);
                var drawn = new UiDrawList();
                Ui.Describe(drawn);
                var lines = drawn.Glyphs.GroupBy(glyph => glyph.Position.Y).ToList();
                string Drawn() => string.Join('|', lines.Select(line => string.Concat(line.Select(Letter))));
                faults.AddRange(
                    from line in lines
                    let first = (char)line.First().CodePoint
                    let last = (char)line.Last().CodePoint
                    where NeverFirst.Contains(first) || NeverLast.Contains(last)
                    select $"{term} at {ems} ems: {string.Concat(line.Select(Letter))}"
                );
                // The box is tall: a text takes more lines rather than shrink, once its line holds its widest word.
                if (ems >= WidestWord && drawn.Glyphs[0].Size < label.FontSize)
                    faults.Add(
                        $"{term} at {ems} ems, shrunk to {drawn.Glyphs[0].Size / label.FontSize:0.00}: {Drawn()}"
                    );
                // A word is cut only where it could not be made small enough to fit whole.
                if (drawn.Glyphs[0].Size >= label.FontSize * SmallestShare)
                {
                    int end = 0;
                    foreach (var line in lines.SkipLast(1))
                    {
                        end += line.Sum(glyph => Letter(glyph).Length);
                        if (!wordEnds.Contains(end))
                            faults.Add($"{term} at {ems} ems, a word cut: {Drawn()}");
                    }
                }
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct().Take(40)));
    }

    // The dictionary does not know every word of the game's own, as 召唤券 and シャーマン, and reads some across them, as
    // 根尖 in 12根尖刺: where the game's lexicon knows a word, that word stands whole.
    private static void KnowTheGamesWords(string letters, HashSet<int> wordEnds, FrozenSet<string> lexicon)
    {
        int longest = lexicon.Max(word => word.Length);
        for (int start = 0; start < letters.Length; start++)
        {
            int length = Enumerable
                .Range(2, Math.Max(0, Math.Min(longest, letters.Length - start) - 1))
                .LastOrDefault(length => lexicon.Contains(letters.Substring(start, length)));
            if (length == 0)
                continue;
            wordEnds.RemoveWhere(end => end > start && end < start + length);
            wordEnds.UnionWith([start, start + length]);
            start += length - 1;
        }
    }

    private static string Letter(UiGlyph glyph) => char.ConvertFromUtf32(glyph.CodePoint);
}
