using System.Globalization;

namespace Fangfield.Game;

/// <summary>The days of the season whose attendance reward the player claimed.</summary>
public sealed class EventSeasonMyAttendance : IProcessedData
{
    public int SeasonSerial { get; set; }

    /// <summary>The day of the last attendance.</summary>
    public int Day { get; set; }

    /// <summary>Day numbers separated by spaces.</summary>
    public string? AttendDays { get; set; }

    public object GetKey() => EventSeasonAttendance.GetKey(SeasonSerial, Day);

    public List<int> AttendDayList =>
        [
            .. (AttendDays ?? "")
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(day => int.Parse(day, CultureInfo.InvariantCulture)),
        ];
}
