/*
 * Checks layout, text, translation, pointer input, the text field and clip events through what the
 * user interface shows or reports. Each test hangs its nodes under one canvas node on the scene
 * root. It then reads their rectangles, collects what Ui.Describe draws, or moves the pointer and
 * steps the world. Handlers append to one shared list, so an assertion on it checks both what
 * happened and in what order. Y grows upward, and the top edge of the screen lies at 1920 in the
 * numbers here.
 */
namespace Fangfield.Engine.Tests;

public sealed class UiTests : WorldTest
{
    private readonly UiNode _screen = new();
    /// <summary>
    /// xUnit builds the class anew for each test, so the list starts empty and carries nothing over
    /// from another test.
    /// </summary>
    private readonly List<string> _events = [];

    public UiTests()
    {
        _screen.Add(new Canvas());
        _screen.SetParent(Scenes.Root);
    }

    [Fact]
    public void Layout_shares_room_and_is_current_whenever_it_is_read()
    {
        var (fixedPart, grower) = (new UiNode().Sized(100f, 50f), new UiNode().Tall(80f).Growing());
        var row = new UiNode { Arrangement = Arrangement.Row, Gap = 20f }
            .With(fixedPart, grower)
            .Padded(10f)
            .Wide(500f)
            .At(Anchor.TopLeft);
        _screen.With(row);

        // The row is as tall as its tallest child plus padding, 80 + 2 × 10 = 100, so its bottom
        // lies at 1920 - 100 = 1820. The grower gets what is left of the width, 500 - 20 of
        // padding - 100 - 20 of gap = 360, and starts at 10 + 100 + 20 = 130.
        Assert.Equal(new Rect(0f, 1820f, 500f, 100f), row.ScreenRect);
        Assert.Equal(new Rect(130f, 1830f, 360f, 80f), grower.ScreenRect);
        // A hidden child gives up its gap as well as its width: 500 - 20 = 480. No frame runs in
        // between, so reading the size must itself bring the layout up to date.
        fixedPart.SetActive(false);
        Assert.Equal(480f, grower.Size.X);
    }

    [Fact]
    public void A_grid_shrinks_an_item_too_wide_for_its_cell_and_keeps_what_items_draw_past_them_inside_it()
    {
        UiNode[] items =
        [
            .. Enumerable.Range(0, 3).Select(_ => new UiNode { Reach = new Edges(10f, 5f, 20f, 0f) }.Sized(200f, 100f)),
        ];
        var grid = new UiNode
        {
            Arrangement = Arrangement.Grid,
            Columns = 2,
            Gap = 10f,
        }
            .With(items)
            .Wide(400f)
            .At(Anchor.TopLeft);
        _screen.With(grid);

        // 400 less the reach of 10 and 20 leaves two cells of 180, so each item is drawn at nine tenths.
        Assert.Equal(new Rect(10f, 1825f, 180f, 90f), items[0].ScreenRect);
        // The second column starts after the left reach, one cell and the gap: 10 + 180 + 10 =
        // 200. The reach itself is not scaled with the item.
        Assert.Equal(new Rect(200f, 1825f, 180f, 90f), items[1].ScreenRect);
        Assert.Equal(new Rect(10f, 1725f, 180f, 90f), items[2].ScreenRect);
        Assert.Equal(5f + 90f + 10f + 90f, grid.Size.Y);

        // Cells are now (1000 - 30 - 10) / 2 = 480 wide, more than the item needs. It returns to
        // its own size and is not stretched to fill the cell.
        grid.Width = 1000f;
        Assert.Equal(new Vector2(200f, 100f), items[0].ScreenRect.Size);
    }

    [Theory]
    [InlineData("one two three four five six seven eight")]
    [InlineData("Donaudampfschifffahrt")]
    [InlineData("<color=#FF0000>恐竜の大軍が村にやってきました</color>")]
    public void Text_wraps_or_shrinks_to_stay_inside_its_rectangle(string text)
    {
        var label = new UiNode().Add(new Label { Text = text }).Sized(300f, 100f);
        _screen.With(label);
        var glyphs = Describe().Glyphs;

        // Splitting at the angle brackets parts the tags from the text. The longest part that is
        // not the opening tag is what should be drawn, and spaces make no glyph. The first text
        // has 39 characters with 7 spaces, so 32 glyphs; a lost or doubled letter changes the
        // count.
        Assert.Equal(
            text.Split('<', '>')
                .MaxBy(part => part.StartsWith("color", StringComparison.Ordinal) ? 0 : part.Length)!
                .Replace(" ", "")
                .Length,
            glyphs.Count
        );
        // The point tested lies a quarter of the glyph's size right of and above its position, so
        // it falls within the letter and not on its edge.
        Assert.All(glyphs, glyph => Assert.True(label.View.Contains(glyph.Position + new Vector2(glyph.Size * 0.25f))));
    }

    [Fact]
    public void A_labels_letters_take_only_the_room_they_are_drawn_in()
    {
        var (node, label) = (new UiNode().Sized(600f, 200f), new Label { Text = "Open", FontSize = 40f });
        _screen.With(node.Add(label));
        var glyphs = Describe().Glyphs;
        var letters = label.LettersOnScreen;

        Assert.All(glyphs, glyph => Assert.True(letters.Contains(glyph.Position + new Vector2(glyph.Size * 0.25f))));
        Assert.Equal(glyphs.Min(glyph => glyph.Position.X), letters.X, 0.5f);
        Assert.InRange(letters.Width, 40f, 200f);
        Assert.InRange(letters.Height, 40f, 60f);
        Assert.Equal(node.ScreenRect.Center.X, letters.Center.X, 10f);
        // Letters that cannot be seen take no room. The rectangle is read again here, as the one
        // above was taken before the change.
        node.Alpha = 0f;
        Assert.True(label.LettersOnScreen.IsEmpty);
    }

    [Theory]
    // Korean and English break at their spaces alone.
    [InlineData(
        "자동을 켜면 지원군과 영웅 스킬을 준비되는 대로 알아서 사용합니다.",
        10f,
        "자동을 켜면 지원군과|영웅 스킬을 준비되는|대로 알아서|사용합니다."
    )]
    [InlineData(
        "With Auto on, reinforcements and hero skills are used for you.",
        12f,
        "With Auto on,|reinforcements and|hero skills are used|for you."
    )]
    public void Korean_and_English_lines_end_at_the_last_space_that_fits(string text, float ems, string lines)
    {
        var label = new Label { Text = text };
        // The width is given in ems, so the breaks do not hang on the default font size, and the
        // great height leaves the text no reason to shrink.
        _screen.With(new UiNode().Add(label).Sized(ems * label.FontSize, 2000f));

        // Glyphs of one line share a Y, and GroupBy keeps groups in the order they first appear,
        // so the lines come out from first to last.
        var drawn = Describe()
            .Glyphs.GroupBy(glyph => glyph.Position.Y)
            .Select(line => string.Concat(line.Select(glyph => char.ConvertFromUtf32(glyph.CodePoint))));
        Assert.Equal(lines.Replace(" ", ""), string.Join("|", drawn));
    }

    [Fact]
    public void Translated_texts_follow_the_language_whether_shown_hidden_or_set_again()
    {
        // The Japanese for Test/Gold swaps its arguments, so a text that only replaced words in
        // place would fail.
        Translation.Import(
            "Key,English,Japanese\nTest/Win,Victory!,勝利！\nTest/Rare,Rare,レア\nTest/Gold,{0} gold for {1},{1}に{0}ゴールド"
        );
        var (shown, reused) = (new Label { Term = "Test/Win" }, new Label { Term = "Test/Rare" });
        var formatted = new Label { Text = Translation.Format("Test/Gold", 5, Translation.Get("Test/Rare")) };
        // The doubled braces are literal ones: the numbers come out as {03/5}, and only the term
        // before them changes with the language.
        var joined = new Label { Text = Translation.Join($"{Translation.Get("Test/Win")} {{{3:00}/{5}}}") };
        var typed = new Label { Text = "Grok" };
        Label[] labels = [shown, reused, formatted, joined, typed];
        _screen.With(
            new UiNode { Arrangement = Arrangement.Column }.With(
                labels.Select(label => new UiNode().Add(label).Sized(900f, 60f))
            )
        );
        Assert.Equal("Victory!Rare5goldforRareVictory!{03/5}Grok", DrawnText());

        // A pooled cell, put away before the switch and filled with the same term when it comes back.
        reused.View.SetActive(false);
        Translation.Language = GameLanguage.Japanese;
        reused.Term = "Test/Rare";
        reused.View.SetActive(true);

        Assert.Equal("勝利！レアレアに5ゴールド勝利！{03/5}Grok", DrawnText());
        // A formatted text keeps its term and arguments, and the argument, itself a translation,
        // is translated too: Rare becomes レア. Joined and typed texts have no term of their own.
        Assert.Equal(("レアに5ゴールド", "Test/Gold"), (formatted.Text, formatted.Term));
        Assert.Null(joined.Term);
        Assert.Null(typed.Term);

        static string DrawnText() =>
            string.Concat(Describe().Glyphs.Select(glyph => char.ConvertFromUtf32(glyph.CodePoint)));
    }

    [Fact]
    public void A_lifted_button_is_hit_through_a_dim_layer_that_blocks_the_rest()
    {
        var button = NewButton("button");
        // The blocking node is added after the button and so lies over it; the first click must
        // reach nothing.
        _screen.With(button, new UiNode().Blocking());
        Swipe(Screen.Center, Screen.Center);
        Assert.Empty(_events);

        button.View.IsLifted = true;
        Swipe(Screen.Center, Screen.Center);
        // Lifting does not get round a screen that takes no input: the third click adds nothing,
        // which leaves one event from three clicks.
        _screen.IsInteractable = false;
        Swipe(Screen.Center, Screen.Center);
        Assert.Equal(["button"], _events);
    }

    [Fact]
    public void A_drag_scrolls_without_clicking_and_clipped_content_cannot_be_hit()
    {
        var content = new UiNode { Arrangement = Arrangement.Column }.With(
            Enumerable.Range(0, 10).Select(i => NewButton($"{i}"))
        );
        var scroll = new UiNode().Add(new ScrollView(content)).Sized(200f, 400f);
        _screen.With(scroll);

        // The view reaches 200 above and below the centre. At 300 below it a button of the content
        // would stand, were it not clipped.
        Swipe(Screen.Center - new Vector2(0f, 300f), Screen.Center - new Vector2(0f, 300f));
        // The pointer travels 100 upward, so the content must have moved at least that far, and
        // the button under the press must not take the release as a click.
        Swipe(Screen.Center - new Vector2(0f, 50f), Screen.Center + new Vector2(0f, 50f));
        Assert.Empty(_events);
        Assert.InRange(scroll.Offset, 100f, scroll.MaxOffset);

        // The jump aims far past the end, and the steps let the view come to rest there. The last
        // button then fills the lower half of the view, so a click 100 below the centre hits it.
        scroll.JumpTo(5000f);
        Step(40);
        Swipe(Screen.Center - new Vector2(0f, 100f), Screen.Center - new Vector2(0f, 100f));
        Assert.Equal(["9"], _events);
    }

    [Fact]
    public void The_release_goes_to_the_pressed_node_with_what_is_hovered_by_then()
    {
        var source = new UiNode("source").Sized(200f).At(Anchor.Left);
        var target = new UiNode("target").Sized(200f).At(Anchor.Right);
        source.Add<PointerHandler>().On(PointerAction.Up, pointer => _events.Add($"up over {pointer.Hovered[0].Name}"));
        // The target must see the pointer enter while the button is held, but its own Up must stay
        // silent, as the press began on the source.
        target
            .Add<PointerHandler>()
            .On(PointerAction.Enter, _ => _events.Add("enter"))
            .On(PointerAction.Up, _ => _events.Add("wrong"));
        _screen.With(source, target);

        Swipe(source.Position.XY, target.Position.XY);

        Assert.Equal(["enter", "up over target"], _events);
    }

    [Fact]
    public void A_text_field_edits_whole_characters_within_its_limit()
    {
        var (text, placeholder, caret) = (new UiNode().Add<Label>(), new UiNode().Add<Label>(), new UiNode());
        var field = new UiNode()
            .With(text, placeholder, caret)
            .Add(new TextField(text, placeholder, caret) { Limit = 4 });
        field.Submitted += _events.Add;
        _screen.With(field);

        Swipe(Screen.Center, Screen.Center);
        // The limit of 4 counts whole characters and the line break is dropped, which leaves a🦖공룡.
        // Counted in UTF-16 units the dinosaur would take two, and 룡 would not fit.
        World.Input.Type("a🦖\n공룡xyz");
        // Two steps left put the caret between 🦖 and 공, and one Backspace must remove both halves
        // of the surrogate pair.
        foreach (var key in (Key[])[Key.Left, Key.Left, Key.Backspace, Key.Enter])
            World.Input.PressKey(key);
        Step();

        Assert.Equal(["a공룡"], _events);
    }

    [Fact]
    public void A_long_frame_skips_no_clip_event_and_a_replaced_clip_fires_no_more()
    {
        var animator = _screen.Add<UiAnimator>();
        animator.Define("other", 9f, _ => { });
        // One step of 2 seconds runs past the whole clip. The events at 0.2 and 0.4 must still
        // fire in order, but the second starts another clip, so the one at 0.6 must not. The other
        // clip lasts 9 seconds, so it is still the state afterwards.
        animator
            .Define("clip", 1f, _ => { })
            .Event(0.2f, () => _events.Add("first"))
            .Event(0.4f, () => animator.Play("other"))
            .Event(0.6f, () => _events.Add("stale"));

        animator.Play("clip");
        Step(seconds: 2f);

        Assert.Equal(("first", "other"), (Assert.Single(_events), animator.State));
    }

    private static UiDrawList Describe()
    {
        // A fresh list for each call holds only what is drawn at that moment, from the whole
        // interface and not from one node.
        var list = new UiDrawList();
        Ui.Describe(list);
        return list;
    }

    private Button NewButton(string name)
    {
        var button = new UiNode().Sized(200f).Add<Button>();
        button.Clicked += () => _events.Add(name);
        return button;
    }

    private void Swipe(Vector2 from, Vector2 to)
    {
        // The pointer moves before it presses, so the press lands on what lies under the first
        // point. With both points equal this is a plain click.
        World.Input.MovePointer(from);
        World.Input.PressPointer();
        World.Input.MovePointer(to);
        World.Input.ReleasePointer();
        Step(2);
    }
}
