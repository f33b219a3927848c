using Fangfield.Server;

namespace Fangfield.Game.Tests;

/// <summary>
/// The lines of the first hour, played as a newcomer plays it from an empty folder and laid out where the game shows
/// them, at their widths there: the title's boxes and the download, the lessons of the first run, their hints and
/// boxes, the victories, and the shaman's lesson at the shop.
/// </summary>
public sealed class FirstHourLinesPlaythrough
{
    private const string NeverFirst = "、。，．！？：；）」』】》〉”’ー…‥";
    private const string NeverLast = "（「『【《〈“‘";

    // Besides the marks of both: the small kana, the marks that repeat a kana or a kanji, and the middle dot.
    private const string NeverFirstInJapanese =
        NeverFirst
        + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ々ゝゞヽヾ・〕］｝";
    private const string NeverLastInJapanese = NeverLast + "〔［｛";

    [Theory]
    [InlineData(GameLanguage.ChineseSimplified)]
    [InlineData(GameLanguage.ChineseTraditional)]
    public void Every_Chinese_line_of_the_first_hour_ends_between_two_words(string language)
    {
        string[] marked =
            language == GameLanguage.ChineseSimplified ? FirstHourWords.Simplified : FirstHourWords.Traditional;
        var reference = marked.ToDictionary(text => text.Replace("|", ""), WordEnds);
        List<string> faults = [];

        foreach (var (lines, width) in Played(language))
        {
            string drawn = $"{string.Join('｜', lines)} ({width:0.#} ems)";
            faults.AddRange(MarksOutOfPlace(lines, NeverFirst, NeverLast).Select(fault => $"{fault}: {drawn}"));
            if (!reference.TryGetValue(string.Concat(lines), out var ends))
            {
                faults.Add($"no words are known for {drawn}");
                continue;
            }
            int end = 0;
            foreach (string line in lines.SkipLast(1))
                if (!ends.Contains(end += line.Length))
                    faults.Add($"a word cut: {drawn}");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>
    /// A Japanese line ends between two phrases, each a word with the particles and endings that lean on it, as in
    /// ヒーローが｜いて｜よかったな。; only a phrase longer than any line of its text may be broken within.
    /// </summary>
    [Fact]
    public void Every_Japanese_line_of_the_first_hour_ends_between_two_phrases()
    {
        var reference = FirstHourPhrases.Japanese.ToDictionary(text => text.Replace("|", ""), WordEnds);
        List<string> faults = [];

        foreach (var (lines, width) in Played(GameLanguage.Japanese))
        {
            string drawn = $"{string.Join('｜', lines)} ({width:0.#} ems)";
            faults.AddRange(
                MarksOutOfPlace(lines, NeverFirstInJapanese, NeverLastInJapanese).Select(fault => $"{fault}: {drawn}")
            );
            if (!reference.TryGetValue(string.Concat(lines), out var ends))
            {
                faults.Add($"no phrases are known for {drawn}");
                continue;
            }
            string text = string.Concat(lines);
            // What a line holds, in ems: its room, or more where the text was shrunk to fit.
            float room = Math.Max(width, lines.Max(Ems));
            int end = 0;
            foreach (string line in lines.SkipLast(1))
            {
                end += line.Length;
                if (!ends.Contains(end) && Ems(PhraseAround(text, ends, end)) <= room)
                    faults.Add($"a phrase cut: {drawn}");
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>Each text drawn on more than one line, as it was drawn, with the width of its room in ems.</summary>
    private static List<(string[] Lines, float Width)> Played(string language)
    {
        List<(string[], float)> broken = [];
        string downloads = Directory.CreateTempSubdirectory("fangfield-").FullName;
        try
        {
            using (var game = new GameDriver(new GameSetup { Prepare = _ => RemoteAssets.Enable(downloads) }))
            {
                ObfuscatedPreferences.SetString(GameManager.LanguageKey, language);
                var watch = LineWatch.On(game);
                foreach (string caption in (string[])["Terms", "Privacy", "Accept", "Guest", "Yes"])
                    game.Tap(caption);
                game.WaitUntil(() => game.CanTap("Confirm"), seconds: 60f);
                game.Tap("Confirm");
                game.WaitForGame();
                new Pupil(game).PlayUntil(() => Pupil.HasHad(Lesson.FirstRunEnd));
                broken.AddRange(watch.Broken);
            }
        }
        finally
        {
            Directory.Delete(downloads, recursive: true);
        }
        using (var game = GameDriver.AtStage(60, new GameSetup { PendingLessons = [Lesson.Shaman] }))
        {
            Translation.Language = language;
            var watch = LineWatch.On(game);
            new Pupil(game).PlayUntil(() => Pupil.HasHad(Lesson.Shaman), seconds: 400f);
            broken.AddRange(watch.Broken);
        }
        Assert.NotEmpty(broken);
        return broken;
    }

    private static IEnumerable<string> MarksOutOfPlace(string[] lines, string neverFirst, string neverLast) =>
        from line in lines
        where line.Length > 0 && (neverFirst.Contains(line[0]) || neverLast.Contains(line[^1]))
        select $"a mark out of place in {line}";

    // The phrase in which a line ends, from the place before it where a line may end to the one after.
    private static string PhraseAround(string text, HashSet<int> ends, int end)
    {
        int start = ends.Where(place => place < end).Append(0).Max();
        return text[start..ends.Where(place => place > end).Append(text.Length).Min()];
    }

    // Wide letters take an em, the narrow ones of Latin and the digits half.
    private static float Ems(string text) => text.Sum(letter => letter < 0x2E80 ? 0.5f : 1f);

    // Where the marked text lets a line end, counted in letters from its start.
    private static HashSet<int> WordEnds(string marked)
    {
        HashSet<int> ends = [];
        int end = 0;
        foreach (char letter in marked)
            if (letter == '|')
                ends.Add(end);
            else
                end++;
        return ends;
    }
}
