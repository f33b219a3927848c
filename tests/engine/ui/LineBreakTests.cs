using System.Globalization;
using ICU4N.Text;

namespace Fangfield.Engine.Tests;

public sealed class LineBreakTests : WorldTest
{
    internal const string NeverFirst = "、。，．！？：；）」』】》ーぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ…";
    internal const string NeverLast = "（「『【《“";

    // The narrowest box that the game sets a Chinese or Japanese text in, in ems.
    private const float Narrowest = 4f;

    private readonly UiNode _screen = new();

    public LineBreakTests()
    {
        _screen.Add(new Canvas());
        _screen.SetParent(Scenes.Root);
        LoadWords();
    }

    // Lines that the game shows in its lesson bubbles, hints and popups, with a | wherever a reader lets a line end:
    // between phrases, and between two words of a phrase that stand apart, as ヒーロー|スキル.
    [Theory]
    [InlineData("こっちも|弓兵を|募集しよう！", 6f, 8f, 10f, 12f)]
    [InlineData(
        "勝った！|見ろ、|ゴールドを|落として|いったぞ。|かじって|みたけど、|食い物じゃ|なかった。",
        9f,
        12f,
        18f
    )]
    [InlineData("でも|振って|見せると、|戦士が|走って|仲間に|なりに|来るんだ。", 5f, 9f, 12f, 18f)]
    [InlineData("遠くから|つつくのが|失礼なのは、|あいつらが|やる|ときだけだ。", 7f, 10f, 12f, 18f)]
    [InlineData("近づけば|コケみたいに|やわなんだけどな。|誰か|後ろに|回り込めれば……", 10f, 12f, 15f, 18f)]
    [InlineData("スープの|時間じゃ|なかった！|カタパルトだ。|岩|ひとつで|みんな|ぺしゃんこだぞ。", 8f, 10f, 12f, 18f)]
    // The kana of a particle before ら, り, る, れ or ろ, which begin no word, is a verb's: や in やれば.
    [InlineData("一発|ゴツンと|やれば、|誰が|友達か|思い出すさ。", 7f, 9f)]
    [InlineData("連れて|帰って、|なだめて|出してやろう。", 7f)]
    [InlineData("倒した|ウェーブの|分は|報酬が|出る。|次で|ぺしゃんこに|されてもな。", 6f, 9f, 12f, 18f)]
    [InlineData(
        "オートを|オンに|すると、|援軍と|ヒーロー|スキルを|準備が|できしだい|自動で|使います。",
        6f,
        9f,
        12f,
        18f
    )]
    [InlineData("バトル|ブースターが|あれば|倍速で|戦えます。|1つ|お試しください！", 9f, 12f, 15f, 18f)]
    [InlineData("不过|拿着|晃一晃，|战士|就|会|跑来|加入|我们。", 5f, 8f, 12f)]
    [InlineData("每个|部落的|骨干。|五人|一队|向前|走，|见|什么|砍|什么。", 5f, 8f, 12f, 18f)]
    [InlineData("剑龙的|技能|准备|好了，|点击|发射|尖刺！", 5f, 7f, 10f, 12f)]
    [InlineData("她|收|召唤券，|用完了|也|收|宝石。", 6f, 8f, 10f, 11.9f, 12f)]
    [InlineData("出来|吧，|大个子，|没人|生你的气。|打开|吧，|酋长！", 11f, 12f, 12.4f, 18.9f)]
    [InlineData("你的|VIP|天数|用完了。|请|留意|公告|中的|下一组|礼包码。", 9f, 11f)]
    [InlineData("宝箱|通常|要等|一阵子|才会|开，|但|这个|被我|坐过了。|快|开吧！", 9f, 12f, 18.9f)]
    [InlineData("那|就是|她的|锅。|别尝，|相信|我。", 4f, 6f, 8f, 12f)]
    [InlineData("招募、|合成、|软的|放|后面。|我|会的|就|这些了。", 5f, 8f, 12f, 16f)]
    [InlineData("观看|视频，|获得|2倍|战利品！", 5f, 7f, 9f, 12f)]
    [InlineData("斧头、|弓、|盾牌，|还有|勺子。|看看|我们，|酋长，|我们|是|军团了！", 5f, 8f, 12f, 18f)]
    [InlineData("十次|一起|來吧，|我|喜歡|那聲|「砰」。", 10f, 11.9f, 13f)]
    [InlineData("デイリー|ミッション|達成！|報酬を|受け取りましょう。", 9f, 12f)]
    [InlineData("チケットで|シャーマンに|戦士を|召喚して|もらえます。", 6f, 7f, 8f, 9f)]
    [InlineData("レジェンド|ユニットを|12体|獲得", 6f, 8f)]
    // A number keeps its counter, and the 目 that makes the two an ordinal.
    [InlineData("VIPの|族長は、|各段階の|2つ目の|報酬も|受け取れます。", 14f)]
    [InlineData("各段階の|2つ目の|報酬も|受け取れます。", 7f)]
    // The game's own names of its currencies, places and modes are one word each, though の stands within them.
    [InlineData("地獄で|手に入る|神秘の石が|必要です。", 11f)]
    [InlineData("カードラッシュか|猛獣の闘技場で|12勝する", 9f, 11f, 14f)]
    [InlineData("これほど|強い|カードの|合成には|成長の石が|必要です。|合成しますか？", 7f, 11f)]
    public void Chinese_and_Japanese_lines_keep_their_words_whole_and_share_the_text(
        string marked,
        params float[] widths
    )
    {
        var stretches = marked.Split('|');
        float longest = stretches.Max(Ems);
        foreach (float ems in widths)
        {
            var (lines, scale) = Lay(marked.Replace("|", ""), ems);
            float width = ems / scale;
            string drawn = string.Join("|", lines);
            string Fault(string what) => $"{what} at {ems} ems: {drawn}";

            // A box that has room takes one more line rather than shrinking the text.
            if (longest <= ems)
                Assert.True(scale == 1f, Fault("shrunk"));
            int end = 0;
            foreach (var (index, line) in lines.Index())
            {
                end += line.Length;
                Assert.False(
                    NeverFirst.Contains(line[0]) || NeverLast.Contains(line[^1]),
                    Fault("a mark out of place")
                );
                // The last line's marks are no letters: 「宝石。」 left at the end is a scrap.
                bool isLast = index == lines.Count - 1;
                Assert.True(
                    (isLast ? line.Count(char.IsLetterOrDigit) : line.Length) > 2 || lines.Count == 1,
                    Fault("a scrap")
                );
                Assert.True(index == lines.Count - 1 || Ems(line) >= width / 2f, Fault("a line far short"));
                if (index < lines.Count - 1)
                    Assert.True(EndsWhole(stretches, end, width), Fault("a word cut"));
            }
        }
    }

    // However the lines fall, a width that holds each phrase of a text holds its words whole at full size: no layout
    // that cuts a word, or shrinks the text, is better than one that keeps them.
    [Theory]
    [InlineData("毎日|ログインで|ギフト！")]
    [InlineData("ほかの|族長の|軍団に|挑んで|トロフィーを|奪い、|シーズン|終了までに|上の|ティアを|目指そう！")]
    [InlineData("でも|振って|見せると、|戦士が|走って|仲間に|なりに|来るんだ。")]
    [InlineData("倒した|ウェーブの|分は|報酬が|出る。|次で|ぺしゃんこに|されてもな。")]
    [InlineData("デイリー|ミッション|達成！|報酬を|受け取りましょう。")]
    [InlineData("不过|拿着|晃一晃，|战士|就|会|跑来|加入|我们。")]
    [InlineData("每个|部落的|骨干。|五人|一队|向前|走，|见|什么|砍|什么。")]
    [InlineData("十次|一起|來吧，|我|喜歡|那聲|「砰」。")]
    public void Where_every_phrase_fits_on_a_line_no_word_is_cut_and_the_text_keeps_its_size(string marked)
    {
        string text = marked.Replace("|", "");
        var words = BreakIterator.GetWordInstance(CultureInfo.InvariantCulture);
        words.SetText(text);
        var wordEnds = new HashSet<int>();
        for (int end = words.First(); end != BreakIterator.Done; end = words.Next())
            wordEnds.Add(end);
        for (float ems = MathF.Max(marked.Split('|').Max(Ems), Narrowest); ems < Ems(text); ems += 0.5f)
        {
            var (lines, scale) = Lay(text, ems);
            string drawn = string.Join("|", lines);
            Assert.True(scale == 1f, $"shrunk to {scale:0.00} at {ems} ems: {drawn}");
            int end = 0;
            foreach (var line in lines.SkipLast(1))
                Assert.True(wordEnds.Contains(end += line.Length), $"a word cut at {ems} ems: {drawn}");
        }
    }

    // A Chinese and a Japanese line, either side of the mark.
    private static readonly (string Before, string After)[] Hosts =
    [
        ("我们的战士", "来了吧"),
        ("みんなで行こう", "もう一度"),
    ];

    // A mark that leans on the letter before it never begins a line, and one that opens what follows never ends one,
    // wherever in a Chinese or Japanese text it falls and whatever the width.
    [Theory]
    [InlineData("closing brackets", "）」』】》〉〕］｝”’", true)]
    [InlineData("stops and commas", "、。，．！？：；,.!?", true)]
    [InlineData("the prolonged sound mark", "ー", true)]
    [InlineData("iteration marks", "々ゝゞヽヾ", true)]
    [InlineData("small kana", "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ", true)]
    [InlineData("the middle dot, the ellipses and the waves", "・…‥～〜", true)]
    [InlineData("the percent sign", "%", true)]
    [InlineData("opening brackets", "（「『【《〈〔［｛“‘", false)]
    public void A_mark_keeps_to_the_letter_that_it_leans_on(string kind, string marks, bool leansBack)
    {
        foreach (char mark in marks)
        foreach (var (before, after) in Hosts)
        {
            string text = before + mark + after;
            for (float ems = 2f; ems <= Ems(text); ems += 0.5f)
            {
                var (lines, _) = Lay(text, ems);
                bool astray = lines
                    .SkipLast(1)
                    .Zip(lines.Skip(1))
                    .Any(pair => (leansBack ? pair.Second[0] : pair.First[^1]) == mark);
                Assert.False(astray, $"Of {kind}, {mark} at {ems} ems: {string.Join("|", lines)}");
            }
        }
    }

    // A number keeps its unit on its line, in every language, as a word keeps its letters.
    [Theory]
    [InlineData("生き物、音、画像のデータ（58 MB）が必要です。", "58", "MB")]
    [InlineData("The download needs 58 MB of room on this device.", "58", "MB")]
    [InlineData("Deals 120 damage to enemies within 12 m and knocks them back.", "12", "m")]
    [InlineData("Stuns every enemy that the boulder hits for 3 s.", "3", "s")]
    public void A_number_keeps_its_unit_on_its_line(string text, string number, string unit)
    {
        for (float ems = 3f; ems <= Ems(text); ems += 0.5f)
        {
            var (lines, _) = Lay(text, ems);
            bool parted = lines
                .SkipLast(1)
                .Zip(lines.Skip(1))
                .Any(pair =>
                    pair.First.EndsWith(number, StringComparison.Ordinal)
                    && pair.Second.StartsWith(unit, StringComparison.Ordinal)
                );
            Assert.False(parted, $"at {ems} ems: {string.Join("|", lines)}");
        }
    }

    // Japanese phrases longer than their line, with | between phrases and / at the one place within a phrase where a
    // reader lets its line end: before its ending, between its words, anywhere within a run of one letter. In a box
    // with room for more lines the text keeps its size and its lines end only there.
    [Theory]
    [InlineData("ありがとう/ございます！|最初の|報酬を|受け取れます。", 8f, 10f)]
    [InlineData("対戦相手が|見つかりません/でした。", 8f, 10f)]
    [InlineData("ハグしたかった/だけ/なのに。", 8f, 10f, 11.9f)]
    // Never before a kana that leans alone, as る in 立ってる, nor within a word of its own, as もらう.
    [InlineData("後で|まだ|立ってる/やつは、", 7f)]
    [InlineData("格上の|相手ほど|多く/もらえます。", 7f)]
    // A noun with する after it ends its line before する, not within its endings.
    [InlineData("アリーナで|結果を|確認/しましょう。", 7f)]
    [InlineData("多くの|端末で|ログイン/しました。", 7f)]
    [InlineData(
        "それな|草/ｗ/ｗ/ｗ/ｗ/ｗ/ｗ/ｗ/ｗ/ｗ/ｗ/ｗ/ｗ/ｗ/ｗ/ｗ/ｗ/ｗ/ｗ/ｗ/ｗ/ｗ/ｗ/ｗ/ｗ/ｗ/ｗ/ｗ/ｗ",
        6f,
        10f,
        14f
    )]
    public void A_Japanese_phrase_longer_than_its_line_ends_it_at_its_best_place_and_keeps_its_size(
        string marked,
        params float[] widths
    )
    {
        foreach (float ems in widths)
        {
            var (lines, scale) = Lay(marked.Replace("|", "").Replace("/", ""), ems);
            string drawn = string.Join("|", lines);
            Assert.True(scale == 1f, $"shrunk at {ems} ems: {drawn}");
            var phrases = marked.Split('|');
            int end = 0;
            foreach (var line in lines.SkipLast(1))
            {
                end += line.Length;
                Assert.True(
                    Phrasing.EndsAtPlace(phrases, end, letters => Ems(letters) > ems),
                    $"a line ends out of place at {ems} ems: {drawn}"
                );
            }
        }
    }

    [Fact]
    public void A_text_too_tall_for_its_box_shrinks_rather_than_cut_a_word()
    {
        var label = new Label { Text = "バトルブースターがあれば倍速で戦えます。1つお試しください！" };
        _screen.With(new UiNode().Add(label).Sized(12f * label.FontSize, 2.6f * label.FontSize));

        var glyphs = Describe().Glyphs;
        var lines = glyphs
            .GroupBy(glyph => glyph.Position.Y)
            .Select(line => string.Concat(line.Select(glyph => char.ConvertFromUtf32(glyph.CodePoint))));
        Assert.Equal("バトルブースターがあれば倍速で|戦えます。1つお試しください！", string.Join("|", lines));
        Assert.InRange(glyphs[0].Size / label.FontSize, 0.7f, 0.8f);
    }

    // Where the line ends on a reader's mark, or inside a stretch between marks that is alone longer than a line.
    private static bool EndsWhole(string[] stretches, int end, float width)
    {
        foreach (var stretch in stretches)
        {
            if (end == 0)
                return true;
            if (end < stretch.Length)
                return Ems(stretch) > width;
            end -= stretch.Length;
        }
        return true;
    }

    private (List<string> Lines, float Scale) Lay(string text, float ems)
    {
        var label = new Label { Text = text };
        var room = new UiNode();
        _screen.With(room.Add(label).Sized(ems * label.FontSize, 2000f));
        var glyphs = Describe().Glyphs;
        room.SetParent(null);
        var lines = glyphs
            .GroupBy(glyph => glyph.Position.Y)
            .Select(line => string.Concat(line.Select(glyph => char.ConvertFromUtf32(glyph.CodePoint))))
            .ToList();
        return (lines, glyphs[0].Size / label.FontSize);
    }

    // The widths of a world that draws nothing: a Chinese or Japanese letter is one em, a digit 0.6.
    private static float Ems(string text) => text.Sum(letter => letter >= 0x1100 ? 1f : 0.6f);

    private static UiDrawList Describe()
    {
        var list = new UiDrawList();
        Ui.Describe(list);
        return list;
    }
}
