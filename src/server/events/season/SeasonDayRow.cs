namespace Fangfield.Server;

/// <summary>A day of the template season's attendance.</summary>
[Table("BtEventSeasonAttendance")]
internal sealed class SeasonDayRow : TableRow
{
    public int Day { get; init; }

    public Reward[] Rewards => RewardsIn("Reward", slots: 2);
}
