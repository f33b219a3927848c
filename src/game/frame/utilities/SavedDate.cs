using System.Globalization;

namespace Fangfield.Game;

/// <summary>A moment kept in the preferences, to the second.</summary>
public static class SavedDate
{
    private const string Format = "yyyy-MM-ddTHH:mm:ss";

    /// <summary>
    /// Returned for text that does not parse, so callers get an old date instead of an exception.
    /// </summary>
    private static readonly DateTime LongAgo = new(2001, 1, 1);

    public static DateTime Get(string key) =>
        DateTime.TryParseExact(
            ObfuscatedPreferences.GetString(key),
            Format,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var date
        )
            ? date
            : LongAgo;

    /// <summary>
    /// Fractions of a second are dropped: 10:15:30.9 reads back as 10:15:30.
    /// </summary>
    public static void Set(string key, DateTime date) =>
        ObfuscatedPreferences.SetString(key, date.ToString(Format, CultureInfo.InvariantCulture));
}
