namespace Fangfield.Engine.Tests;

/// <summary>The ellipsis, the quotation marks and the middle dots take the face of the text around them.</summary>
public sealed class MarkFaceTests : WorldTest
{
    private const string Marks = "…“”‘’·";

    private readonly UiNode _screen = new();
    private readonly UiNode _column = new() { Arrangement = Arrangement.Column };

    public MarkFaceTests()
    {
        _screen.Add(new Canvas());
        _screen.With(_column);
        _screen.SetParent(Scenes.Root);
        World.Provide<IFontMetrics>(new Faces());
    }

    [Theory]
    // For each mark in the text, C where it takes the Chinese or Japanese face, L where it keeps the Latin one.
    [InlineData(GameLanguage.Japanese, "……いてて。作戦は練り直しだな。", "CC")]
    [InlineData(GameLanguage.Japanese, "えーと……名前、なんだっけ？", "CC")]
    [InlineData(GameLanguage.Japanese, "「……」", "CC")]
    [InlineData(GameLanguage.ChineseSimplified, "十次一起来吧，我喜欢那声“砰”。", "CC")]
    [InlineData(GameLanguage.ChineseSimplified, "加载中…", "C")]
    [InlineData(GameLanguage.ChineseSimplified, "约翰·史密斯", "C")]
    // A text with no letters around its marks, in the language that it is drawn in.
    [InlineData(GameLanguage.ChineseTraditional, "……", "CC")]
    [InlineData(GameLanguage.English, "……", "LL")]
    // Latin words among Chinese or Japanese ones: a quotation takes the face of the words it holds, an ellipsis or an
    // apostrophe that of the word before it.
    [InlineData(GameLanguage.Japanese, "“Rex”さん…", "LLC")]
    [InlineData(GameLanguage.ChineseSimplified, "Rex’s 队伍…", "LC")]
    [InlineData(GameLanguage.English, "They said “砰”… I like the ‘bang’.", "CCCLL")]
    [InlineData(GameLanguage.English, "Wait… I like the “bang”.", "LLL")]
    // Korean sets its marks as Latin text does.
    [InlineData(GameLanguage.Korean, "합성 중…", "L")]
    [InlineData(GameLanguage.Korean, "ㅋㅋ…", "L")]
    public void Each_mark_is_measured_and_drawn_in_the_face_of_its_text(string language, string text, string faces)
    {
        Translation.Language = language;
        var label = Show(text);

        Assert.Equal(faces, string.Concat(FacesMeasured(label)));
        Assert.Equal(faces, string.Concat(FacesDrawn(language)));
    }

    [Fact]
    public void A_label_in_a_language_of_its_own_and_a_text_that_players_wrote_follow_the_language_they_are_drawn_in()
    {
        var (own, typed) = (Show("……"), Show("……"));
        own.Language = GameLanguage.Japanese;
        Assert.Equal("CCLL", string.Concat(FacesMeasured(own).Concat(FacesMeasured(typed))));
        // Drawn in the label's language, not the game's.
        Assert.Equal("CCLL", string.Concat(FacesDrawn(GameLanguage.Japanese)));

        Translation.Language = GameLanguage.ChineseSimplified;
        own.Language = null;
        var hidden = Show("“……”");
        Assert.Equal(
            "CCCCCCCC",
            string.Concat(FacesMeasured(own).Concat(FacesMeasured(typed)).Concat(FacesMeasured(hidden)))
        );

        hidden.View.SetActive(false);
        Translation.Language = GameLanguage.English;
        hidden.View.SetActive(true);
        Assert.Equal(
            "LLLLLLLL",
            string.Concat(FacesMeasured(own).Concat(FacesMeasured(typed)).Concat(FacesMeasured(hidden)))
        );
        Assert.Equal("LLLLLLLL", string.Concat(FacesDrawn(GameLanguage.English)));
    }

    private Label Show(string text)
    {
        // Its line starts where the pen stands before the first letter.
        var label = new Label { Text = text, Alignment = Anchor.Left };
        _column.With(new UiNode().Add(label).Sized(2000f, 100f));
        return label;
    }

    // How far the pen moves over each mark, told by the face whose advance that is.
    private static IEnumerable<char> FacesMeasured(Label label)
    {
        var text = label.Text;
        for (int i = 0; i < text.Length; i++)
            if (Marks.Contains(text[i]))
            {
                float advance = (label.PenAfter(i + 1).X - label.PenAfter(i).X) / label.FontSize;
                yield return MathF.Abs(advance - Faces.Cjk) < 0.01f ? 'C'
                : MathF.Abs(advance - Faces.Latin) < 0.01f ? 'L'
                : '?';
            }
    }

    private static IEnumerable<char> FacesDrawn(string language)
    {
        var list = new UiDrawList();
        Ui.Describe(list);
        foreach (var glyph in list.Glyphs)
            if (Marks.Contains((char)glyph.CodePoint))
                yield return glyph.CjkFace is null ? 'L'
                : glyph.CjkFace == language ? 'C'
                : '?';
    }

    /// <summary>Gives the marks another width in each face, as the real faces do.</summary>
    private sealed class Faces : IFontMetrics
    {
        public const float Cjk = 1f;
        public const float Latin = 0.4f;

        public float Advance(int codePoint, FontFace face, string? cjkFace) =>
            cjkFace is not null ? Cjk
            : Marks.Contains((char)codePoint) ? Latin
            : 0.6f;
    }
}
