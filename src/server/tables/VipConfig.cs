namespace Fangfield.Server;

/// <summary>The keys of the table "VipConfig" that the rules read.</summary>
internal sealed class VipConfig
{
    public int DayAdSkipTicket { get; init; }
    public int DayGem { get; init; }

    /// <summary>Hours taken off a box's wait once that has reached its cap.</summary>
    public int ReducedBoxUnlockTime { get; init; }
}
