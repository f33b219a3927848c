using System.Globalization;
using System.Reflection;
using Fangfield.Server;
using ICU4N.Text;

namespace Fangfield.Game.Tests;

/// <summary>
/// The lines of every panel of the lobby, opened one after another by a player well on in the game, laid out where the
/// game shows them and at their widths there.
/// </summary>
public sealed class PanelLinesPlaythrough
{
    // What leans on the word before it: a line that begins with one has taken it from its word.
    private const string Leaning = "がをにへでとはもやのよねかるたてっ";

    // The words of their own that begin with a letter that may lean, and so may begin a line.
    private static readonly string[] HiraganaWords =
    [
        "もう",
        "もっと",
        "もし",
        "とても",
        "とにかく",
        "とき",
        "ところ",
        "たまに",
        "たくさん",
        "ただ",
        "たった",
        "ため",
        "たび",
        "はい",
        "はず",
        "よく",
        "よう",
        "やっと",
        "でも",
        "でき",
        "では",
        "それ",
        "かも",
        "かなり",
        "にぎやか",
    ];

    /// <summary>A Chinese line ends between two words, as a dictionary that knows the game's own words reads them.</summary>
    [Theory]
    [InlineData(GameLanguage.ChineseSimplified)]
    [InlineData(GameLanguage.ChineseTraditional)]
    public void Every_Chinese_line_of_the_panels_ends_between_two_words(string language)
    {
        var words = BreakIterator.GetWordInstance(CultureInfo.InvariantCulture);
        List<string> faults = [];
        foreach (var (lines, width) in Shown(language))
        {
            string text = string.Concat(lines);
            words.SetText(text);
            HashSet<int> ends = [];
            for (int end = words.First(); end != BreakIterator.Done; end = words.Next())
                ends.Add(end);
            KnowTheGamesWords(text, ends);
            int at = 0;
            foreach (string line in lines.SkipLast(1))
                if (!ends.Contains(at += line.Length))
                    faults.Add($"a word cut: {string.Join('｜', lines)} ({width:0.#} ems)");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>No Japanese line begins with a particle or an ending that leans on the last word of the line before.</summary>
    [Fact]
    public void No_Japanese_line_of_the_panels_begins_with_what_leans_on_the_line_before()
    {
        List<string> faults = [];
        foreach (var (lines, width) in Shown(GameLanguage.Japanese))
            for (int i = 1; i < lines.Length; i++)
                if (
                    lines[i].Length > 0
                    && lines[i - 1].Length > 0
                    && Leaning.Contains(lines[i][0])
                    && char.IsLetterOrDigit(lines[i - 1][^1])
                    && !HiraganaWords.Any(lines[i].StartsWith)
                )
                    faults.Add($"a line begins with {lines[i][0]}: {string.Join('｜', lines)} ({width:0.#} ems)");
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>Each text that the panels draw on more than one line, with the width of its room in ems.</summary>
    private static List<(string[] Lines, float Width)> Shown(string language)
    {
        using var game = WellOnLobby.Open();
        Panel<UILanguageSelect>().SetLanguage(language);
        var watch = LineWatch.On(game);
        var battles = ((PanelId)eUIInGame.Ready).Group;
        var panels =
            from type in typeof(UIManager).Assembly.GetTypes()
            let place = type.GetCustomAttribute<PanelAttribute>()
            where place is not null && place.Id.Group != battles
            orderby place.Id.Value
            select place.Id;
        foreach (var id in panels)
        {
            if (id != eUIOverlay.SubContentExplain)
                UIManager.getInstance.AddPanel(id);
            game.Run(1f);
            UIManager.getInstance.ChangePanel(eUILobby.Home, force: true);
            game.Run(1f);
        }
        Assert.NotEmpty(watch.Broken);
        return watch.Broken;
    }

    // The dictionary does not know every word of the game's own, as 召唤券: where the game's lexicon knows a word, that
    // word stands whole.
    private static void KnowTheGamesWords(string letters, HashSet<int> wordEnds)
    {
        int longest = ChineseLexicon.Words.Max(word => word.Length);
        for (int start = 0; start < letters.Length; start++)
        {
            int length = Enumerable
                .Range(2, Math.Max(0, Math.Min(longest, letters.Length - start) - 1))
                .LastOrDefault(length => ChineseLexicon.Words.Contains(letters.Substring(start, length)));
            if (length == 0)
                continue;
            wordEnds.RemoveWhere(end => end > start && end < start + length);
            wordEnds.UnionWith([start, start + length]);
            start += length - 1;
        }
    }
}
