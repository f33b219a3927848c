using System.Globalization;

namespace Fangfield.Game;

/// <summary>Writes numbers and dates the same way whatever the regional settings of the player's computer.</summary>
public static class InvariantText
{
    public static string ToText<T>(this T value, string? format = null)
        where T : IFormattable => value.ToString(format, CultureInfo.InvariantCulture);

    public static string ToDateAndTime(this DateTime time) => time.ToText("yyyy/MM/dd HH:mm");
}
