/*
 * Reveals what a campaign victory has opened. StageResult passes the stage after the one just won,
 * and RevealContents compares it for equality with each unlock stage, so one stage can open
 * several things and each is revealed only on reaching its own stage. Modes go through RevealMode,
 * which adds the day's schedule, and everything but units ends in Reveal. CollectRoutine later
 * waits for the unlock queue before it leaves the screen.
 */
using static Fangfield.Game.UnlockManager;

namespace Fangfield.Game;

public sealed partial class UIResult
{
    /// <summary>Queues the reveal of everything that opens at a stage.</summary>
    private static void RevealContents(int stage)
    {
        // The pattern fails for null as well as for an empty list, so nothing is queued without
        // units.
        if (DataManager.getInstance.GetUnlockUnitIndex(stage) is [_, ..] units)
            UnlockManager.getInstance.Unlock(eUnlockContent.Unit, units);
        if (stage == Config.Mode02_UnlockStage)
            RevealMode(eMode.Mode2, eUnlockContent.Mode2);
        // Reaching the stage is not enough here: the unit count must also suffice at that moment.
        if (stage == Config.Mode03_UnlockStage && Modes.IsMode3Unlocked_UnitCount())
            RevealMode(eMode.Mode3, eUnlockContent.Mode3);
        if (stage == Config.Mode04_UnlockStage && Modes.IsMode4Unlocked_HeroCount())
            RevealMode(eMode.Mode4, eUnlockContent.Mode4, "Mode4_Tutorial");
        if (stage == Config.Arena_UnlockStage)
        {
            RankManager.getInstance.NeedRankListFetch = true;
            Reveal(eUnlockContent.Arena);
        }
        if (stage == Config.Mode01Hell_UnlockStage)
            Reveal(eUnlockContent.HellMode, UISecretStore.NewStoreAlert);
        if (stage == Config.GemEvent_UnlockStage)
            Reveal(eUnlockContent.GemEvent, GemEventPanel.NewEventAlert);
        if (stage == Config.GrowthAltar_UnlockStage)
            Reveal(eUnlockContent.GrowthAltar, "GrowthAltar_Tutorial");
    }

    private static void RevealMode(eMode mode, eUnlockContent content, string? alertCondition = null) =>
        Reveal(content, alertCondition, Modes.IsScheduleAbleGame(mode, eModeStatus.PVE));

    /// <summary>
    /// On a day when the mode is closed only the analytics event is sent, with neither alert nor
    /// reveal.
    /// </summary>
    private static void Reveal(eUnlockContent content, string? alertCondition = null, bool isOpenToday = true)
    {
        Analytics.Design($"Unlock:{content}:Play");
        if (!isOpenToday)
            return;
        if (alertCondition is not null)
            AlertManager.getInstance.AddAlertCondition(alertCondition);
        UnlockManager.getInstance.Unlock(content);
    }
}
