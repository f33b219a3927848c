namespace Fangfield.Server;

/// <summary>The gold that each side pays to trade cards of a grade, and the points that each earns.</summary>
[Table("BtClanUnitExchange")]
internal sealed class ExchangeRow : TableRow
{
    public Grade Grade { get; init; }
    public int Price { get; init; }
    public int RewardClanPoint { get; init; }
}
