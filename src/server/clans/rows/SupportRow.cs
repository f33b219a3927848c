namespace Fangfield.Server;

/// <summary>How many cards of a grade one request collects, and the points for giving one.</summary>
[Table("BtClanUnitSupport")]
internal sealed class SupportRow : TableRow
{
    public Grade Grade { get; init; }
    public int Amount { get; init; }
    public int RewardClanPoint { get; init; }
}
