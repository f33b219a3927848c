namespace Fangfield.Server;

/// <summary>The reward of one day of attendance.</summary>
[Table("EventAttendance")]
internal sealed class AttendanceRow : TableRow
{
    public int Day { get; init; }

    public Reward Reward => RewardIn("Reward");
}
