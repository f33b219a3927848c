namespace Fangfield.Game;

/// <summary>One entry of the mode list: the way in while the mode is open, and otherwise what it waits for.</summary>
public abstract partial class UIModeBanner(eMode mode, eModeStatus status = eModeStatus.PVE) : Widget
{
    private const int NeverOpen = -1;

    public eMode Mode => mode;

    public static bool IsUnlock(eMode mode, eModeStatus status) =>
        mode switch
        {
            eMode.Mode1 => status != eModeStatus.PVP || Modes.IsArenaUnlocked(),
            eMode.Mode2 => Modes.IsMode2Unlocked(),
            eMode.Mode3 => Modes.IsMode3Unlocked(),
            eMode.Mode4 => Modes.IsMode4Unlocked(),
            eMode.GrowthAltar => Modes.IsGrowthAltarUnlocked(),
            _ => false,
        };

    /// <summary>In how many days the mode is next open: 0 today, -1 never.</summary>
    public static int FindSchueduleNextDay(eMode mode)
    {
        if (!DataManager.getInstance._ModeSchedule.TryGetValue(mode.ToString(), out var row))
            return NeverOpen;
        int today = (int)ServerManager.getInstance._DateTimeNow.DayOfWeek;
        return Enumerable
            .Range(0, row.Schedule.Length)
            .FirstOrDefault(days => row.Schedule[(today + days) % row.Schedule.Length], NeverOpen);
    }

    public static bool IsSchedule(eMode mode) => FindSchueduleNextDay(mode) == 0;

    public virtual void Initialize() { }

    public void Refresh()
    {
        if (!IsPanelActive())
            return;
        _ChallengeText.Text = TrialText();
        ShowProgress();
        Modes._OnUIModeButtonRefresh[(int)mode]?.Invoke();
    }

    public virtual string GetUnlockCond() => Modes.UnlockCondition(Mode) ?? "";

    public abstract void ToInGame();

    public virtual void OpenModeInfo() => UIFactory.getInstance.CreateModeInfo(mode, isHellMode: false);

    protected virtual string TrialText() => Modes.GetModeTrialText(mode, status);

    /// <summary>Fills what <see cref="BuildProgress"/> made; only called while the mode is open.</summary>
    protected virtual void ShowProgress() { }

    // The list refreshes its banners as it appears, which may be before they can run a routine.
    protected override void OnEnable() => StartRoutine(ScheduleTimer());

    private bool IsPanelActive()
    {
        bool isUnlocked = IsUnlock(mode, status);
        bool isActive = isUnlocked && IsSchedule(mode);
        _UnlockContent.SetActive(isActive);
        _LockContent.SetActive(!isActive);
        _LockHintText.Text = isUnlocked ? Translation.Get("Mode/Modes_Closed") : GetUnlockCond();
        return isActive;
    }

    private IEnumerator ScheduleTimer()
    {
        int days = FindSchueduleNextDay(mode);
        if (days <= 0)
            yield break;
        var server = ServerManager.getInstance;
        var opening = server._DateTimeNow.Date.AddDays(days);
        while (opening - server._DateTimeNow is { Ticks: > 0 } left)
        {
            _LockHintText.Text = Countdowns.WithDays(left);
            yield return null;
        }
        Refresh();
    }
}
