using System.Globalization;

namespace Fangfield.Game;

/// <summary>The span in which an event runs, in UTC, both ends included.</summary>
public readonly record struct EventPeriod(DateTime Start, DateTime End)
{
    public bool IsNow => ServerManager.getInstance._DateTimeNow is var now && Start <= now && now <= End;

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"UTC {Start:MM/dd HH:mm:ss} - {End:MM/dd HH:mm:ss}");
}
