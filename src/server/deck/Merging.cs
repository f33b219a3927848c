/*
 * Merges pairs of equal unit cards, either one pair that the player names and pays for or all the
 * pairs that cost nothing. Both ways end in Merge, which raises the surviving card's index by one
 * and deletes the other.
 */
namespace Fangfield.Server;

/// <summary>Two equal unit cards become one of the next level.</summary>
internal sealed class Merging(Database database, Tables tables, Deck deck, Roster roster, Wallet wallet, Feats feats)
    : Feature
{
    [Post("v1/deck/MergeUnit")]
    public object MergeUnit(Player player, long toDeckId, long fromDeckId)
    {
        Card target = deck.Owned(player, toDeckId);
        Card consumed = deck.Owned(player, fromDeckId);
        Refusal.Unless(target.Id != consumed.Id && target.Index == consumed.Index, ResultCode.BadRequest);
        Refusal.Unless(CanRise(target.Index), ResultCode.MaxLevel);

        // The price depends on the index, which Merge raises, so it is taken first.
        int cost = wallet.Spend(player, Price(target.Index));
        Merge(target, consumed);
        return new { CostGrowthStone = cost };
    }

    /// <summary>Free merges only, since the client asks no confirmation and books no cost.</summary>
    [Post("v1/deck/MergeUnitAll")]
    public object MergeAll(Player player)
    {
        // The defenders and then the oldest cards survive: those are the ones that stand in formations.
        List<Card> cards = [.. deck.Of(player).OrderBy(card => card.Deployed_Defense == Card.NotDeployed)];
        List<int> levelsMade = [];
        // Lower indexes go first so that their results can pair up again. Five level-1 cards make
        // two of level 2 and leave the middle one over; the two then make one of level 3, for a
        // MergeCount of 3. A pass removes at least one card, so the loop ends.
        while (LowestFreeGroup(cards) is { } group)
        {
            // Pairing from both ends keeps the front of the group, where the sort has put the
            // defenders.
            for (int first = 0, last = group.Length - 1; first < last; first++, last--)
            {
                Merge(group[first], group[last]);
                cards.Remove(group[last]);
                levelsMade.Add(UnitIndex.LevelOf(group[first].Index));
            }
        }
        return new
        {
            MergeCount = levelsMade.Count,
            Merge3LevelCount = levelsMade.Count(level => level == 3),
            Merge4LevelCount = levelsMade.Count(level => level == 4),
            DeckList = deck.Of(player),
        };
    }

    /// <summary>
    /// Null when no group is left, which ends the loop in MergeAll. CanRise is asked before Price,
    /// so prices are looked up only for units with a released next level.
    /// </summary>
    private Card[]? LowestFreeGroup(List<Card> cards) =>
        cards
            .GroupBy(card => card.Index)
            .Where(group => group.Count() > 1 && CanRise(group.Key) && Price(group.Key).IsEmpty)
            .MinBy(group => group.Key)
            ?.ToArray();

    private bool CanRise(int index) => UnitIndex.IsUnit(index) && roster.IsReleased(index + 1);

    private Reward Price(int index) =>
        tables.Row<UnitUpgradeRow>(row => row.Level == UnitIndex.LevelOf(index)).Stones(UnitIndex.GradeOf(index));

    private void Merge(Card target, Card consumed)
    {
        feats.Note(new Player(target.PlayerId), Feat.Merges);
        target.Index++;
        database.Save(target);
        deck.Remove(consumed);
    }
}
