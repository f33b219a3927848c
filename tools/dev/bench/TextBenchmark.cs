using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Fangfield.Dev;

/// <summary>
/// The time to break a new text into the lines of a lesson's bubble and place its letters, as whenever a label's text
/// changes; and how long the dictionary of Chinese and Japanese words takes to load beside the frames. A long Japanese
/// text, as a player might paste into a chat, takes time in proportion to its length, wrapped or on one line, and so
/// does a long run of marks whose face the letters around them decide.
/// </summary>
public sealed class TextBenchmark : IBenchmark
{
    private const float Width = 900f;
    private const float Height = 240f;

    private static readonly string[] English =
    [
        "Three strays are eating our lunch. In front of us!",
        "With Auto on, reinforcements and hero skills are used as soon as they are ready.",
        "The battle booster doubles the speed of a battle. Try one!",
    ];

    private static readonly string[] Japanese =
    [
        "勝った！見ろ、<#C4650B>ゴールド</color>を落としていったぞ。かじってみたけど、食い物じゃなかった。",
        "オートをオンにすると、援軍とヒーロースキルを準備ができしだい自動で使います。",
        "バトルブースターがあれば倍速で戦えます。1つお試しください！",
    ];

    private static readonly string[] Chinese =
    [
        "不过拿着晃一晃，战士就会跑来加入我们。",
        "斧头、弓、盾牌，还有勺子。看看我们，酋长，我们是<#2F8FEF>军团</color>了！",
        "观看视频，获得2倍战利品！",
    ];

    // The letters of the long texts, and how many times each is laid out.
    private static readonly int[] Lengths = [1000, 16000];
    private const int LongRepeats = 5;

    public string Name => "text";

    public IEnumerable<Figure> Measure()
    {
        using var world = new World(TimeProvider.System, seed: 1);
        var label = new Label { FontSize = 50f };
        var screen = new UiNode().With(new UiNode().Add(label).Sized(Width, Height));
        screen.Add(new Canvas());
        screen.SetParent(Scenes.Root);
        var drawn = new UiDrawList();

        var start = Stopwatch.GetTimestamp();
        WordStarts.Prepare();
        world.MainThread.WaitForBackgroundWork(TimeSpan.FromMinutes(1));
        world.Step(0f);
        yield return new Figure("text_words_load_ms", Stopwatch.GetElapsedTime(start).TotalMilliseconds, "ms");
        foreach (var (name, texts) in new[] { ("english", English), ("japanese", Japanese), ("chinese", Chinese) })
        {
            int next = 0;
            yield return Figure.MedianTime(
                $"text_layout_{name}_ms",
                repeats: 300,
                warmUp: 300,
                () => Lay(texts[next++ % texts.Length])
            );
        }

        foreach (int length in Lengths)
        {
            string text = string.Concat(
                Enumerable.Repeat(Regex.Replace(string.Concat(Japanese), "<[^>]*>", ""), length)
            );
            yield return LongFigure($"text_layout_japanese_{length}_ms", text[..length], wraps: true);
            yield return LongFigure($"text_measure_japanese_{length}_ms", text[..length], wraps: false);
        }
        yield return LongFigure("text_layout_hiragana_16000_ms", new string('あ', 16000), wraps: true);
        yield return LongFigure("text_layout_ellipses_16000_ms", "あ" + new string('…', 15999), wraps: true);

        void Lay(string text)
        {
            label.Text = text;
            drawn.Clear();
            Ui.Describe(drawn);
        }
    }

    // Each time a new text, as the same one is not broken again; wrapped at the bubble's width, or on one line.
    private static Figure LongFigure(string name, string text, bool wraps)
    {
        var label = new Label { FontSize = 50f, Wraps = wraps };
        string[] texts = [text, "ア" + text[1..]];
        int next = 0;
        return Figure.MedianTime(
            name,
            LongRepeats,
            warmUp: 1,
            () =>
            {
                label.Text = texts[next++ % texts.Length];
                label.Measure(Width);
            }
        );
    }
}
