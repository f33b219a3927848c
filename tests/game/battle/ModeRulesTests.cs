/*
 * Checks where clones stand across a door and how a hand and its deck exchange cards, with no
 * arena needed.
 */
namespace Fangfield.Game.Tests;

public sealed class ModeRulesTests
{
    [Theory]
    [InlineData(1, new[] { 0f })]
    [InlineData(2, new[] { -4f, 4f })]
    [InlineData(5, new[] { -4f, -2f, 0f, 2f, 4f })]
    public void Clones_spread_across_their_door(int count, float[] offsets) =>
        Assert.Equal(offsets, Enumerable.Range(0, count).Select(place => Mode4Manager.RankOffset(place, count)));

    [Fact]
    public void A_deck_that_runs_dry_deals_nothing_until_a_card_returns()
    {
        var side = new CardSide();
        side.Deck.AddRange([1, 2]);

        side.Draw(5);
        side.Draw(1);
        Assert.Equal([1, 2], side.Hand);

        // Card 1 leaves the front of the hand and comes back at its end: [2], then [2, 1].
        side.ReturnToDeck(0);
        side.Draw(1);
        Assert.Equal([2, 1], side.Hand);
    }
}
