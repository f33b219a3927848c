using System.Globalization;

namespace Fangfield.Game;

/// <summary>The shops' countdown texts. Time that has run out reads as zero.</summary>
public static class ShopTime
{
    public static DateTime Now => ServerManager.getInstance._DateTimeNow;

    public static string GetDHMSTimer(TimeSpan left) =>
        Translation.Format("Shop/Exptime_DHMS_00", Digits(left.Days), Digits(left.Hours), Digits(left.Minutes), Digits(left.Seconds));

    /// <summary>Whole days are left out.</summary>
    public static string GetHMSTimer(TimeSpan left) => $"{Digits(left.Hours)} : {Digits(left.Minutes)} : {Digits(left.Seconds)}";

    /// <summary>The time until wares are renewed.</summary>
    public static string GetTimer(TimeSpan left) =>
        Translation.Format("Shop/Reset_after", Digits((int)left.TotalHours), Digits(left.Minutes), Digits(left.Seconds));

    private static string Digits(int value) => Math.Max(0, value).ToString("00", CultureInfo.InvariantCulture);
}
