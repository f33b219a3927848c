namespace Fangfield.Game;

/// <summary>The texts of running timers.</summary>
public static class Countdowns
{
    public static string ResetsIn(TimeSpan left) =>
        Translation.Format("Shop/Reset_after", $"{(int)left.TotalHours:00}", $"{left.Minutes:00}", $"{left.Seconds:00}");

    public static string WithDays(TimeSpan left) => $"{left.Days:00} : {left.Hours:00} : {left.Minutes:00} : {left.Seconds:00}";
}
