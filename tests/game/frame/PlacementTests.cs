namespace Fangfield.Game.Tests;

public sealed class PlacementTests
{
    private static readonly Rect Word = new(100f, 100f, 100f, 20f);

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(150f, 110f, 1000f)]
    [InlineData(100f, 100f, 4000f)]
    public void An_outline_hides_the_sum_of_what_its_parts_cover(float x, float y, float hidden)
    {
        // Two boxes, one over the other: what lies under both counts twice.
        var outline = Outline.Of(new Rect(x, y, 100f, 100f), new Rect(x, y, 100f, 100f), default);
        Assert.Equal(hidden, outline.Hidden([Word, default]), 0.01f);
        Assert.Equal(hidden > 0f, outline.Hides(Word));
    }

    [Fact]
    public void A_turned_part_hides_only_what_lies_under_it()
    {
        // A square of side 20 stood on its corner over the middle of the word hides half of it.
        var diamond = new Outline([
            [new(150f, 100f), new(160f, 110f), new(150f, 120f), new(140f, 110f)],
        ]);
        Assert.Equal(200f, diamond.Hidden(Word), 0.01f);
        Assert.Equal(0f, diamond.Hidden(Word with { X = 161f }));
        Assert.Equal(new Rect(140f, 100f, 20f, 20f), diamond.Bounds);
    }

    [Fact]
    public void The_place_that_hides_least_of_what_matters_most_wins_and_the_first_clear_one_ends_the_search()
    {
        var (title, field) = (new Rect(0f, 0f, 10f, 10f), new Rect(20f, 0f, 10f, 10f));
        List<float> tried = [];
        var placement = new Placement<float>(x =>
        {
            tried.Add(x);
            return Outline.Of(new Rect(x, 0f, 10f, 10f));
        }).Keeping([title]).Keeping([field]);

        // Over a little of the title, then over the whole field: the title matters more.
        Assert.Equal(25f, placement.Best([5f, 25f, 15f]));
        // Alike for the title, less of the field.
        Assert.Equal(13f, placement.Best([18f, 13f]));
        tried.Clear();
        Assert.Equal(40f, placement.Best([25f, 40f, 50f]));
        Assert.Equal([25f, 40f], tried);
    }

    [Fact]
    public void What_is_kept_in_sight_only_in_some_places_counts_only_there()
    {
        var placement = new Placement<float>(y => Outline.Of(new Rect(0f, y, 10f, 10f))).Keeping(
            [new Rect(0f, 100f, 10f, 10f)],
            where: y => y < 50f
        );
        Assert.Equal(100f, placement.Best([100f, 0f]));
        Assert.Equal([0f], placement.Hidden(100f));
    }

    [Fact]
    public void Feet_are_tried_where_wanted_then_in_the_spans_that_hold_the_height_nearest_first()
    {
        Rect[] kept = [new(0f, 300f, 50f, 100f), new(0f, 1000f, 50f, 200f)];
        Assert.Equal([(0f, 300f), (400f, 1000f), (1200f, Screen.Height)], Placement.Spans(kept, 0f, Screen.Height));
        // 500 high, the foot fits at 450 in the middle span, and in the middle of the top one, not in the lowest.
        Assert.Equal([350f, 450f, 1310f], Placement.Feet(350f, 500f, kept));
    }
}
