/*
 * Keeps each timer as nothing but its start time, saved as text in the preferences, and works out
 * the passed seconds from the current time on reading. Nothing has to tick or be saved while a
 * timer runs. A missing or unreadable entry counts as no timer.
 */
using System.Globalization;

namespace Fangfield.Game;

/// <summary>Named timers on the server's clock that outlast a restart.</summary>
public static class ElapseTimer
{
    /// <summary>
    /// Saved starts are parsed by this exact pattern, so changing it would make existing timers
    /// read as missing.
    /// </summary>
    private const string Format = "yyyy/MM/dd HH:mm:ss";

    public static void Add(string name) => SetPassedSeconds(name, 0);

    public static void Remove(string name) => ObfuscatedPreferences.Delete(KeyOf(name));

    public static bool HasKey(string name) => StartOf(name) is not null;

    /// <summary>
    /// Gives 0 for a missing timer as well as for a fresh one; HasKey tells them apart. A start
    /// that lies ahead gives a negative number.
    /// </summary>
    public static int GetPassedSeconds(string name) => StartOf(name) is { } start ? (int)(Now - start).TotalSeconds : 0;

    /// <summary>
    /// Moves the start back: a timer at 100 seconds given 60 more reads 160. A missing timer is
    /// created as if it had started now.
    /// </summary>
    public static void AddPassedSeconds(string name, int seconds) =>
        SetStart(name, (StartOf(name) ?? Now).AddSeconds(-seconds));

    public static void SetPassedSeconds(string name, int seconds) => SetStart(name, Now.AddSeconds(-seconds));

    private static string KeyOf(string name) => "TIMER_" + name;

    private static DateTime? StartOf(string name) =>
        DateTime.TryParseExact(
            ObfuscatedPreferences.GetString(KeyOf(name)),
            Format,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var start
        )
            ? start
            : null;

    private static void SetStart(string name, DateTime start) =>
        ObfuscatedPreferences.SetString(KeyOf(name), start.ToText(Format));
}
