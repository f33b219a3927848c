namespace Fangfield.Game;

/// <summary>A row of the table "IdleReward": what the reward chest gathers up to a stage.</summary>
public sealed class IdleReward : IProcessedData
{
    public int Stage { get; init; }
    public float GoldPerHour { get; init; }
    public float GemPerHour { get; init; }
    public int NormalHour { get; init; }
    public int VipHour { get; init; }

    public object GetKey() => Stage;
}
