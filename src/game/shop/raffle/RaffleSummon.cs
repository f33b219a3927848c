namespace Fangfield.Game;

/// <summary>A row of the table "RaffleSummon": the gold price of a batch of cards of one level.</summary>
public sealed class RaffleSummon : IProcessedData
{
    public int RaffleStar { get; init; }
    public int RaffleCount { get; init; }
    public int RafflePrice { get; init; }

    public object GetKey() => GetKey(RaffleStar, RaffleCount);

    public static int GetKey(int star, int count) => star * 1000 + count;
}
