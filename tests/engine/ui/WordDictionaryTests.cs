/*
 * Checks how Chinese and Japanese lines break while the word dictionary is missing, damaged, still
 * loading or just arrived. Each test provides a WordStarts with a loader of its own: one that
 * fails, or one held at a gate until the test opens it. Labels are then drawn, their lines are
 * read back from the glyphs, and WaitForBackgroundWork followed by a step brings in the outcome of
 * the load. Lines expects one label on the screen at a time, so a test removes a label before it
 * shows the next.
 */
using System.Globalization;
using ICU4N.Text;

namespace Fangfield.Engine.Tests;

/// <summary>The dictionary of Chinese and Japanese words: what a text does before it comes, and when it never comes.</summary>
public sealed class WordDictionaryTests : WorldTest
{
    private const string NeverFirst = LineBreakTests.NeverFirst;
    private const string NeverLast = LineBreakTests.NeverLast;

    // A line's height, in ems.
    private const float LineSpacing = 1.24f;

    /// <summary>
    /// Each width is too narrow for its text, even with the two ems that the failure test adds, so
    /// there is always a break to judge.
    /// </summary>
    private static readonly (string Text, float Ems)[] Lessons =
    [
        ("こっちも弓兵を募集しよう！", 8f),
        ("勝った！見ろ、ゴールドを落としていったぞ。かじってみたけど、食い物じゃなかった。", 12f),
        ("オートをオンにすると、援軍とヒーロースキルを準備ができしだい自動で使います。", 9f),
        ("バトルブースターがあれば倍速で戦えます。1つお試しください！", 9f),
        ("不过拿着晃一晃，战士就会跑来加入我们。", 8f),
        ("斧头、弓、盾牌，还有勺子。看看我们，酋长，我们是军团了！", 5f),
        ("十次一起來吧，我喜歡那聲「砰」。", 10f),
    ];

    private readonly UiNode _screen = new();

    public WordDictionaryTests()
    {
        _screen.Add(new Canvas());
        _screen.SetParent(Scenes.Root);
    }

    // How the dictionary fails: missing from the program's folder, its first type fails to load, as the game's does;
    // damaged, its data do not read as words, here a few bytes in place of compiled rules of words.
    public static TheoryData<string> Failures => ["missing", "damaged"];

    /// <summary>
    /// Both ways end in an exception and no iterator. The first is the shape the runtime gives a
    /// failed type initializer, with the true cause inside it; the second comes from the library as
    /// it reads the bytes.
    /// </summary>
    private static RuleBasedBreakIterator Failing(string failure) =>
        failure == "missing"
            ? throw new TypeInitializationException(
                "ICU4N.Impl.ICUData",
                new FileNotFoundException("Could not load file or assembly 'ICU4N.resources'.")
            )
            : RuleBasedBreakIterator.GetInstanceFromCompiledRules(new MemoryStream("Not words at all"u8.ToArray()));

    [Theory]
    [MemberData(nameof(Failures))]
    public void Without_the_dictionary_lines_end_where_their_marks_allow_and_the_log_says_why_once(string failure)
    {
        // The failing loader has to be in place before Prepare, which would otherwise go to the
        // WordStarts that the world had before.
        World.Provide(new WordStarts(() => Failing(failure)));
        WordStarts.Prepare();
        for (int frame = 0; frame < 3; frame++)
        {
            // Every round widens the boxes by an em, so the texts break at other places. The first
            // round starts before the failure is waited for, the later ones after it, and the same
            // rules must hold in all.
            foreach (var (text, ems) in Lessons)
            {
                var lines = Lines(Show(text, ems + frame));
                Assert.True(lines.Count > 1, text);
                Assert.All(
                    lines,
                    line => Assert.False(NeverFirst.Contains(line[0]) || NeverLast.Contains(line[^1]), line)
                );
                // A number keeps its counter, and a katakana word stays whole.
                Assert.All(lines.SkipLast(1), line => Assert.False(char.IsAsciiDigit(line[^1]), line));
                // Two neighbouring lines may not have katakana on both sides of the break, as
                // ゴール|ド would.
                Assert.All(
                    lines.Zip(lines.Skip(1)),
                    pair => Assert.False(IsKatakana(pair.First[^1]) && IsKatakana(pair.Second[0]), text)
                );
                // The label shown last is the last child. Left in place, it would add its glyphs
                // to those of the next one.
                _screen.Children[^1].SetParent(null);
            }
            World.MainThread.WaitForBackgroundWork(TimeSpan.FromMinutes(1));
            Step();
        }

        // Seven texts in three rounds leave a single error, of one line. It has to name the inner
        // cause, such as the missing assembly, and not just the failed type initializer.
        var said = Assert.Single(Errors);
        Assert.Contains("dictionary", said);
        Assert.Contains(failure == "missing" ? "ICU4N.resources" : "Not an ICU data file", said);
        Assert.DoesNotContain('\n', said);
        Assert.False(World.Get<WordStarts>().IsLoaded);
        Errors.Clear();
    }

    [Fact]
    public void No_frame_waits_for_the_dictionary_and_what_broke_without_it_breaks_again_when_it_comes()
    {
        using var gate = new ManualResetEventSlim();
        int loads = 0;
        int loadedOn = 0;
        World.Provide(
            new WordStarts(() =>
            {
                // The loader runs on another thread, hence the interlocked count. The gate's time
                // limit lets that thread go even if the test fails before it opens the gate.
                Interlocked.Increment(ref loads);
                loadedOn = Environment.CurrentManagedThreadId;
                gate.Wait(TimeSpan.FromSeconds(20));
                return BreakIterator.GetWordInstance(CultureInfo.InvariantCulture);
            })
        );

        // The language list's names and a player's nickname fit on their lines: they need no dictionary.
        foreach (var name in new[] { "日本語", "简体中文", "繁體中文", "ドラゴン使い" })
        {
            // Six ems hold even the six letters of ドラゴン使い, so no line is broken and the loader
            // must not be called.
            Lines(Show(name, 6f));
            _screen.Children[^1].SetParent(null);
        }
        Step(3);
        Assert.Equal(0, Volatile.Read(ref loads));

        // Thirteen letters do not fit in 8 ems, so this text is the first to ask for the
        // dictionary. Its lines must be there at once and stay the same while the gate is shut.
        var lesson = Show("こっちも弓兵を募集しよう！", 8f);
        var before = string.Join("|", Lines(lesson));
        Step(3);
        Assert.Equal(before, string.Join("|", Lines(lesson)));
        Assert.False(World.Get<WordStarts>().IsLoaded);

        gate.Set();
        World.MainThread.WaitForBackgroundWork(TimeSpan.FromMinutes(1));
        Step();
        // Eight letters would fit on the first line, but the eighth would cut 募集 in two, so the
        // line ends after seven.
        Assert.Equal("こっちも弓兵を|募集しよう！", string.Join("|", Lines(lesson)));
        // A load on the test's own thread would have held up a frame.
        Assert.NotEqual(Environment.CurrentManagedThreadId, loadedOn);
        Assert.Equal(1, loads);
    }

    // A label whose box its text sizes, in a column: the column and what stands below the label follow its new lines.
    [Fact]
    public void A_text_broken_again_when_the_dictionary_comes_is_measured_again_by_what_holds_it()
    {
        using var gate = new ManualResetEventSlim();
        World.Provide(
            new WordStarts(() =>
            {
                gate.Wait(TimeSpan.FromSeconds(20));
                return BreakIterator.GetWordInstance(CultureInfo.InvariantCulture);
            })
        );
        // Only the width is fixed, so the height follows the number of lines, and the column has
        // to place the node below anew whenever that number changes.
        var lesson = new Label
        {
            Text = "勝った！見ろ、ゴールドを落としていったぞ。かじってみたけど、食い物じゃなかった。",
            Wraps = true,
        };
        var below = new UiNode().Sized(100f, 10f);
        _screen.With(
            new UiNode { Arrangement = Arrangement.Column }.With(
                new UiNode().Add(lesson).Wide(7f * lesson.FontSize),
                below
            )
        );
        var linesBefore = Lines(lesson);
        float bottomBefore = below.ScreenRect.Max.Y;

        gate.Set();
        World.MainThread.WaitForBackgroundWork(TimeSpan.FromMinutes(1));
        Step();
        var lines = Lines(lesson);
        // With equal counts the comparison below would hold without anything having moved.
        Assert.NotEqual(linesBefore.Count, lines.Count);
        // Y grows upward, so fewer lines lift the lower node and more lines push it down. At a
        // font size of 40, one line more puts it 49.6 lower.
        Assert.Equal(
            (linesBefore.Count - lines.Count) * lesson.FontSize * LineSpacing,
            below.ScreenRect.Max.Y - bottomBefore,
            0.5f
        );
    }

    /// <summary>
    /// The middle dot ・ lies between ヺ and ー and is left out, so a break beside it does not count
    /// as a cut word.
    /// </summary>
    private static bool IsKatakana(char letter) => letter is (>= 'ァ' and <= 'ヺ') or 'ー';

    private Label Show(string text, float ems)
    {
        var label = new Label { Text = text };
        _screen.With(new UiNode().Add(label).Sized(ems * label.FontSize, 2000f));
        return label;
    }

    // The lines drawn on the screen, which shows the one label.
    private static List<string> Lines(Label label)
    {
        // The count of letters must match the glyphs of the whole interface, which catches both a
        // lost letter and a second label left on the screen. Glyphs with the same Y form a line,
        // in the order they are drawn.
        var list = new UiDrawList();
        Ui.Describe(list);
        Assert.Equal(label.LetterCount, list.Glyphs.Count);
        return
        [
            .. list
                .Glyphs.GroupBy(glyph => glyph.Position.Y)
                .Select(line => string.Concat(line.Select(glyph => char.ConvertFromUtf32(glyph.CodePoint)))),
        ];
    }
}
