namespace Fangfield.Game;

/// <summary>A row of the table "BtModeSchedule": the weekdays on which a mode is open.</summary>
public sealed class ModeSchedule : IProcessedData
{
    public string Key { get; init; } = "";
    public bool MON { get; init; }
    public bool TUE { get; init; }
    public bool WED { get; init; }
    public bool THU { get; init; }
    public bool FRI { get; init; }
    public bool SAT { get; init; }
    public bool SUN { get; init; }

    public object GetKey() => Key;

    /// <summary>Indexed by <see cref="DayOfWeek"/>.</summary>
    public bool[] Schedule => field ??= [SUN, MON, TUE, WED, THU, FRI, SAT];
}
