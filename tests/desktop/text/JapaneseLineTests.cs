namespace Fangfield.Desktop.Tests;

/// <summary>
/// Japanese lines of the first hour laid out with the faces that the window draws them in, whose letters are not all
/// one em wide: each phrase stays whole where its line has room for it, and a text in a box with room for more lines
/// keeps its size.
/// </summary>
public sealed class JapaneseLineTests
{
    // The lesson bubble's text, wide and narrow, and the size of its letters.
    private const float LessonSize = 50f;
    private const float WideBubble = 906f;
    private const float NarrowBubble = 596f;

    // The bubble that gives way to a speaker at its side.
    private const float BesideBubble = 609.8f;
    private const float BubbleHeight = 232f;

    // With | between the phrases, and / at a place within a phrase where a reader lets its line end, if the phrase
    // alone is longer than the line. The lessons' lines in their bubbles, the others in boxes with room for more lines.
    [Theory]
    [InlineData("赤いのが|うじゃうじゃ|いる。|ヒーローがいて|よかったな。", WideBubble, NarrowBubble, BesideBubble)]
    [InlineData(
        "募集して、|合成して、|やわな|やつは|後ろ。|おいらが|知ってるのは|これで|全部だ。",
        WideBubble,
        NarrowBubble,
        BesideBubble
    )]
    [InlineData("お代は|チケット。|なくなったら|ジェムでも|いい。", WideBubble, NarrowBubble, BesideBubble)]
    [InlineData("ありがとう/ございます！|最初の|報酬を|受け取れます。", 8f * LessonSize, 10f * LessonSize)]
    [InlineData("対戦相手が|見つかりません/でした。", 8f * LessonSize, 10f * LessonSize)]
    [InlineData("ハグしたかった/だけ/なのに。", 8f * LessonSize, 10f * LessonSize)]
    [InlineData("宝箱なし|バトルで|手に入れ/よう！", 6f * LessonSize, 8f * LessonSize)]
    [InlineData("宝箱なし|ボスを|倒して|手に入れ/よう！", 6f * LessonSize, 8f * LessonSize)]
    public void A_line_keeps_its_phrases_whole_and_its_size_where_its_box_has_room(string marked, params float[] widths)
    {
        // The empty chests' texts say 宝箱なし on a line of its own.
        string text = marked.Replace("|", "").Replace("/", "").Replace("宝箱なし", "宝箱なし\n");
        var phrases = marked.Split('|');
        using var world = new World(TimeProvider.System, seed: 1);
        world.Provide<IFontMetrics>(new Fonts());
        Translation.Language = GameLanguage.Japanese;
        // The dictionary of words comes as in the game: loaded beside a frame, in use from the next.
        Assert.True(world.MainThread.WaitForBackgroundWork(TimeSpan.FromMinutes(1)));
        world.Step(0.05f);
        var screen = new UiNode();
        screen.Add(new Canvas());
        screen.SetParent(Scenes.Root);
        var label = new Label
        {
            Text = text,
            FontSize = LessonSize,
            Wraps = true,
        };
        foreach (float width in widths)
        {
            float height = width is WideBubble or NarrowBubble or BesideBubble ? BubbleHeight : 2000f;
            // A text too tall for its bubble shrinks; the narrow bubble takes only a text that fits it.
            bool fits = label.Measure(width).Y <= height;
            if (width == NarrowBubble && !fits)
                continue;
            var room = new UiNode();
            screen.With(room.Add(label).Sized(width, height));
            var drawn = new UiDrawList();
            Ui.Describe(drawn);
            room.SetParent(null);
            var lines = drawn
                .Glyphs.GroupBy(glyph => glyph.Position.Y)
                .Select(line => string.Concat(line.Select(glyph => char.ConvertFromUtf32(glyph.CodePoint))))
                .ToList();
            float scale = drawn.Glyphs[0].Size / LessonSize;
            string shown = $"{string.Join("|", lines)} at {width}";
            Assert.True(scale == 1f || !fits, $"shrunk to {scale:0.00}: {shown}");
            // Spaces draw nothing, so they are not counted.
            string[] inked = phrases.Select(phrase => phrase.Replace(" ", "")).ToArray();
            int end = 0;
            foreach (var line in lines.SkipLast(1))
            {
                end += line.Length;
                Assert.True(
                    Phrasing.EndsAtPlace(inked, end, letters => Width(letters) > width / scale),
                    $"a phrase broken: {shown}"
                );
            }
        }
    }

    private static float Width(string letters) =>
        new Label { Text = letters, FontSize = LessonSize }
            .Measure(float.PositiveInfinity)
            .X;
}
