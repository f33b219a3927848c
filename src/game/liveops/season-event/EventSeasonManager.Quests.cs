/*
 * Keeps the player's season quests and reports progress in them to the server. A fetch sets the
 * whole dictionary, and later updates only replace quests already in it. UpdateAchievement sends
 * progress for a type while the event is open. CheckAchievement goes through it too, but first
 * tests on the client that the quest is unfinished and its condition holds at this moment.
 */
namespace Fangfield.Game;

public sealed partial class EventSeasonManager
{
    public Dictionary<int, EventSeasonMyAchievement> MySeasonAchievements { get; private set; } = [];

    public void SetMyAchievement(Dictionary<int, EventSeasonMyAchievement> quests) => MySeasonAchievements = quests;

    public void UpdateMyAchievement(Dictionary<int, EventSeasonMyAchievement> quests)
    {
        foreach (var quest in quests.Values)
            UpdateMyAchievement(quest);
    }

    /// <summary>Replaces a quest that is held; new ones come only with a fetch.</summary>
    public void UpdateMyAchievement(EventSeasonMyAchievement quest)
    {
        if (MySeasonAchievements.ContainsKey(quest.Key))
            MySeasonAchievements[quest.Key] = quest;
    }

    /// <summary>Reports progress in the quests of a <see cref="SeasonQuest"/> type, while the event is open.</summary>
    public void UpdateAchievement(int type, int achieve, Action? OnComplete = null)
    {
        // Outside the event nothing is sent, and OnComplete is not called either.
        if (!IsEvent())
            return;

        ServerManager.Api.UpdateSeasonEventAchievement(
            type,
            achieve,
            code =>
            {
                // Any other code drops the callback silently. The local progress is not changed
                // here in either case.
                if (code == 0)
                    OnComplete?.Invoke();
            }
        );
    }

    /// <summary>Reports one step of an unfinished quest whose condition the client can see, if it holds now.</summary>
    public void CheckAchievement(int type, Action? OnComplete = null)
    {
        // Takes the first row of this season and type. With no match the default pair comes back,
        // whose value is null, which the next check catches.
        var (key, quest) = Tables._EventSeasonAchievementData.FirstOrDefault(row =>
            row.Value.SeasonSerial == _SeasonSerial && row.Value.AchievementType == type
        );
        // Stops as well when the player does not hold the quest or has already received its
        // reward.
        if (quest is null || MySeasonAchievements.GetValueOrDefault(key) is not { IsReceived: false } mine)
            return;

        // Sends a step of 1, not the total: at 2 of 3 it still reports, at 3 of 3 it no longer
        // does.
        if (mine.Achieve < mine.Condition && IsMetNow(quest))
            UpdateAchievement(type, 1, OnComplete);
    }

    private static bool IsMetNow(EventSeasonAchievement quest)
    {
        var modes = ModeManager.getInstance;
        // Types without an arm here give false, so CheckAchievement never reports them; their
        // progress has to go through UpdateAchievement directly.
        return quest.AchievementType switch
        {
            SeasonQuest.ArenaWithUnit or SeasonQuest.ArenaWithOtherUnit => modes
                is { _Mode: eMode.Mode1, _ModeStatus: eModeStatus.PVP }
                && FieldsEnough(quest, modes),
            SeasonQuest.BattleWithUnit => !IsLaterWave(modes) && FieldsEnough(quest, modes),
            SeasonQuest.VisitInHours => IsLocalTimeBetween(quest.ExtCondition_0, quest.ExtCondition_1),
            _ => false,
        };
    }

    /// <summary>
    /// Keeps a Mode2 battle from counting again with each wave: wave 1 passes, wave 2 and later do
    /// not. Other modes are not held back.
    /// </summary>
    private static bool IsLaterWave(ModeManager modes) =>
        modes._Mode == eMode.Mode2 && BattleManager.getInstance._Wave > 1;

    /// <summary>
    /// ExtCondition_0 tells GetFormationUnitCount what to count in the current mode's formation,
    /// and ExtCondition_1 is the least number that passes.
    /// </summary>
    private static bool FieldsEnough(EventSeasonAchievement quest, ModeManager modes) =>
        PlayerManager.getInstance.GetFormationUnitCount(
            quest.ExtCondition_0,
            (int)modes._Mode,
            modes._ModeStatus == eModeStatus.Defense
        ) >= quest.ExtCondition_1;

    /// <summary>
    /// Both ends are included, to the exact hour: with 18 and 20, 20:00:00 passes and 20:01 does
    /// not. The first hour must not be later than the last, as a span over midnight would match
    /// nothing.
    /// </summary>
    private static bool IsLocalTimeBetween(int firstHour, int lastHour)
    {
        // The conversion takes the server's time as UTC, and would throw for a DateTime marked as
        // local.
        var local = TimeZoneInfo.ConvertTimeFromUtc(
            ServerManager.getInstance._DateTimeNow,
            World.Current.Clock.LocalTimeZone
        );
        return local.TimeOfDay.TotalHours >= firstHour && local.TimeOfDay.TotalHours <= lastHour;
    }
}
