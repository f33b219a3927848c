namespace Fangfield.Server;

/// <summary>What the reward chest gathers, up to a stage.</summary>
[Table("IdleReward")]
internal sealed class IdleRow : TableRow
{
    public int Stage { get; init; }
    public float GoldPerHour { get; init; }
    public float GemPerHour { get; init; }
    public int NormalHour { get; init; }
    public int VipHour { get; init; }
}
