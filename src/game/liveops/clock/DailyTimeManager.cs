using System.Globalization;

namespace Fangfield.Game;

/// <summary>The day clock. A game day runs from 00:00 UTC by the server's time; when it turns, the game starts afresh.</summary>
[InScene(GameApp.TitleScene)]
public sealed class DailyTimeManager : SingletonPersistent<DailyTimeManager>
{
    private const string LastResetKey = "SaveResetStopUpdateAt";
    private const int DealBlockHours = 3;
    private const int DaysInWeek = 7;

    private static readonly string[] DailyAlerts =
    [
        "MailBox_DailyReset",
        "EventSeason_DailyReset",
        "SecretStore_DailyReset",
    ];

    private DateTime _Day;

    public DailyTimeManager() => _isDestroyInSplash = true;

    /// <summary>Raised once a second, for countdowns.</summary>
    public event Action? OnDailyTimeCheck;

    /// <summary>The day has turned since the player's state was fetched.</summary>
    public bool _IsDayChanged { get; private set; }

    /// <summary>The guard of every action that depends on the day.</summary>
    /// <returns>True when the day has turned: the restart popup is showing, and the caller must stop.</returns>
    public bool DailyReset()
    {
        if (!_IsDayChanged)
            return false;

        UIFactory.getInstance.CreateRestartNotice(
            Translation.Get("System/DailyReset_T"),
            Translation.Get("System/DailyReset_Exp")
        );
        return true;
    }

    public static TimeSpan GetDailyRemainTime() => Until(now => now.Date.AddDays(1));

    public static TimeSpan GetThreeHourRemainTime() => Until(now => EndOfBlock(now, DealBlockHours));

    /// <summary>The time to the next Monday.</summary>
    public static TimeSpan GetWeekRemainTime() =>
        Until(now => now.Date.AddDays((DaysInWeek - (int)now.DayOfWeek) % DaysInWeek + 1));

    public static TimeSpan GetMonthRemainTime() => Until(now => now.Date.AddDays(1 - now.Day).AddMonths(1));

    /// <summary>Whether the calendar day <paramref name="day"/> days after the date has begun; true of a date never set.</summary>
    public static bool IsNextDay(DateTime date, int day) => date == DateTime.MinValue || Now >= date.Date.AddDays(day);

    /// <summary>Whether the block of <paramref name="hour"/> hours that holds the date is over.</summary>
    public static bool IsNextTime(DateTime date, int hour) => Now >= EndOfBlock(date, hour);

    protected override void OnStart() => StartRoutine(DailyTimeCheck());

    private static TimeSpan Until(Func<DateTime, DateTime> boundaryAfter)
    {
        var now = Now;
        return boundaryAfter(now) - now;
    }

    private static DateTime EndOfBlock(DateTime time, int hours) =>
        time.Date.AddHours(time.Hour / hours * hours + hours);

    private IEnumerator DailyTimeCheck()
    {
        yield return Wait.Until(() => Loaded.PlayerState);
        BeginDay();

        var second = Now.Second;
        while (true)
        {
            yield return null;
            if (ServerManager.Cached is not { _DateTimeNow: var now })
                yield break;

            if (now.Date != _Day)
            {
                BeginDay();
                _IsDayChanged = true;
            }
            if (now.Second != second)
            {
                second = now.Second;
                Guard.Run(OnDailyTimeCheck);
            }
        }
    }

    /// <summary>Resets what the device keeps for a day, at most once a date.</summary>
    private void BeginDay()
    {
        var now = Now;
        _Day = now.Date;

        if (SavedDate.Get(LastResetKey).Date == _Day)
            return;

        SavedDate.Set(LastResetKey, now);
        DailyLocalReset();
    }

    /// <summary>Forgets today's don't-ask-again ticks and raises the badges that a new day brings.</summary>
    public void DailyLocalReset()
    {
        PlayerManager.getInstance.ResetSaveDailyStopAll();
        StartRoutine(DailyLocalAlertReset());
    }

    private static IEnumerator DailyLocalAlertReset()
    {
        yield return Wait.Until(() => Loaded.Tables);
        AlertManager.AddOrSave(DailyAlerts);
    }
}
