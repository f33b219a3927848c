namespace Fangfield.Server;

/// <summary>The weekdays on which a mode is open.</summary>
[Table("BtModeSchedule")]
internal sealed class ScheduleRow : TableRow
{
    public required string Key { get; init; }

    public bool IsOpenOn(DayOfWeek day) => Column<bool>($"{day}"[..3].ToUpperInvariant());
}
