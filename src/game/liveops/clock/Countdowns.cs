namespace Fangfield.Game;

/// <summary>The texts of running timers. Time that has run out reads as zero.</summary>
public static class Countdowns
{
    public static string ResetsIn(TimeSpan left) =>
        Translation.Format(
            "Shop/Reset_after",
            Digits((int)left.TotalHours),
            Digits(left.Minutes),
            Digits(left.Seconds)
        );

    public static string Clock(TimeSpan left) =>
        $"{Digits((int)left.TotalHours)}:{Digits(left.Minutes)}:{Digits(left.Seconds)}";

    public static string WithDays(TimeSpan left) => $"{Digits(left.Days)} : {GetHMSTimer(left)}";

    public static string GetDHMSTimer(TimeSpan left) =>
        Translation.Format(
            "Shop/Exptime_DHMS_00",
            Digits(left.Days),
            Digits(left.Hours),
            Digits(left.Minutes),
            Digits(left.Seconds)
        );

    /// <summary>Whole days are left out.</summary>
    public static string GetHMSTimer(TimeSpan left) =>
        $"{Digits(left.Hours)} : {Digits(left.Minutes)} : {Digits(left.Seconds)}";

    /// <summary>In the largest unit of which a whole one fits, to the nearest, through the term that ends in d, h or m.</summary>
    /// <param name="halves">Where a half goes, which is not the same on every screen.</param>
    public static string InLargestUnit(TimeSpan span, string termPrefix, MidpointRounding halves)
    {
        var (total, unit) =
            span.TotalDays >= 1 ? (span.TotalDays, 'd')
            : span.TotalHours >= 1 ? (span.TotalHours, 'h')
            : (Math.Max(0, span.TotalMinutes), 'm');
        return Translation.Format($"{termPrefix}{unit}", (int)Math.Round(total, halves));
    }

    private static string Digits(int value) => Math.Max(0, value).ToText("00");
}
