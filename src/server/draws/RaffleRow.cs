namespace Fangfield.Server;

/// <summary>The gold price of a batch of cards of one level.</summary>
[Table("RaffleSummon")]
internal sealed class RaffleRow : TableRow
{
    public int RaffleStar { get; init; }
    public int RaffleCount { get; init; }
    public int RafflePrice { get; init; }
}
