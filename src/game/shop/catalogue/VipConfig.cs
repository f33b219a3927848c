namespace Fangfield.Game;

/// <summary>The table "VipConfig": what VIP days bring.</summary>
public sealed class VipConfig : IProcessedData
{
    public int BattleSpeed { get; init; }
    public int DayAdSkipTicket { get; init; }
    public int DayGem { get; init; }

    /// <summary>Hours.</summary>
    public int ReducedBoxUnlockTime { get; init; }

    public int TimeRewardMultiply { get; init; }

    public object? GetKey() => null;
}
