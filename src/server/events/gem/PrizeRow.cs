namespace Fangfield.Server;

/// <summary>A prize of a gem event.</summary>
[Table("BtEventGemReward")]
internal sealed class PrizeRow : TableRow
{
    public int ProductSerial { get; init; }
    public int ProductNumber { get; init; }
    public double Percentage { get; init; }

    public Reward Reward => RewardIn("", "_0");
}
