namespace Fangfield.Server;

/// <summary>A step of a gem event's bonus track.</summary>
[Table("BtEventGemBonus")]
internal sealed class BonusStepRow : TableRow
{
    public int ProductSerial { get; init; }
    public int ProductNumber { get; init; }
    public int PointCount { get; init; }

    public Reward Reward => RewardIn("", "_0");
}
