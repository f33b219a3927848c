namespace Fangfield.Game;

/// <summary>One side's cards, as unit indexes, and the points with which it plays them.</summary>
public sealed class CardSide
{
    /// <summary>In seat order.</summary>
    public List<int> Hand { get; } = [];

    /// <summary>The front is drawn first; played cards go to the back.</summary>
    public List<int> Deck { get; } = [];

    public float Points { get; set; }

    /// <summary>Starts afresh with a legion's squads as the shuffled deck.</summary>
    public void Reset(LegionData? legion)
    {
        Hand.Clear();
        Deck.Clear();
        Points = 0;
        if (legion is not null)
            Deck.AddRange(
                Enumerable
                    .Range(0, LegionData.CellCount)
                    .Select(cell => legion[cell])
                    .Where(index => !UnitIndex.IsEmpty(index))
            );
        Shuffle();
    }

    public void Shuffle() => KivoUtils.ShuffleList(Deck);

    /// <summary>Draws as many of them as the deck holds.</summary>
    public void Draw(int count)
    {
        count = Math.Clamp(count, 0, Deck.Count);
        Hand.AddRange(Deck[..count]);
        Deck.RemoveRange(0, count);
    }

    public void ReturnToDeck(int handIndex)
    {
        Deck.Add(Hand[handIndex]);
        Hand.RemoveAt(handIndex);
    }
}
