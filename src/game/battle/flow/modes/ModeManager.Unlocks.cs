/*
 * Decides which modes are open to the player, by campaign progress, by the cards owned and by the
 * day of the week. Modes 3 and 4 need both a stage and a number of card families, and
 * UnlockCondition names the stage first when both are lacking. The schedule is a separate
 * question: IsScheduleAbleGame does not look at unlocks, nor the unlock checks at the schedule.
 */
namespace Fangfield.Game;

public sealed partial class ModeManager
{
    public const int Mode3UnitFamilies = 9;
    public const int Mode4HeroFamilies = 3;

    // Kept once they suffice, so that merging cards away never locks a mode again.
    public int _CachedUnitKinds;
    public int _CachedHeroKinds;

    /// <summary>
    /// Mode1Stage is the stage to play next, so with an unlock stage of 10 the arena opens on
    /// reaching stage 10, before it is won. The other stage checks work alike.
    /// </summary>
    public bool IsArenaUnlocked() => Mode1Stage >= Config.Arena_UnlockStage;

    public bool IsMode2Unlocked() => Mode1Stage >= Config.Mode02_UnlockStage;

    public bool IsHellModeUnlocked() => Mode1Stage >= Config.Mode01Hell_UnlockStage;

    public bool IsMode1HellUnlocked() => IsHellModeUnlocked();

    public bool IsGrowthAltarUnlocked() => Mode1Stage >= Config.GrowthAltar_UnlockStage;

    /// <summary>What the player must still do to open one of the modes 2 to 4; null once it is open.</summary>
    public string? UnlockCondition(eMode mode) =>
        mode switch
        {
            eMode.Mode2 when !IsMode2Unlocked() => Translation.Format(
                "Mode/Mode2_Unlock_Cond",
                Config.Mode02_UnlockStage
            ),
            eMode.Mode3 when !IsMode3Unlocked_Stage() => Translation.Format(
                "Mode/Mode3_Unlock_Cond_1",
                Config.Mode03_UnlockStage
            ),
            eMode.Mode3 when !IsMode3Unlocked() => Translation.Get("Mode/Mode3_Unlock_Cond_2"),
            eMode.Mode4 when !IsMode4Unlocked_Stage() => Translation.Format(
                "Mode/Mode4_Unlock_Cond_1",
                Config.Mode04_UnlockStage
            ),
            eMode.Mode4 when !IsMode4Unlocked() => Translation.Get("Mode/Mode4_Unlock_Cond_2"),
            _ => null,
        };

    public bool IsMode3Unlocked() => IsMode3Unlocked_Stage() && IsMode3Unlocked_UnitCount();

    public bool IsMode3Unlocked_Stage() => Mode1Stage >= Config.Mode03_UnlockStage;

    /// <summary>
    /// The cache goes by reference, so HasFamilies writes the new count back into the field.
    /// </summary>
    public bool IsMode3Unlocked_UnitCount() => HasFamilies(Mode3UnitFamilies, UnitIndex.IsUnit, ref _CachedUnitKinds);

    public bool IsMode4Unlocked() => IsMode4Unlocked_Stage() && IsMode4Unlocked_HeroCount();

    public bool IsMode4Unlocked_Stage() => Mode1Stage >= Config.Mode04_UnlockStage;

    public bool IsMode4Unlocked_HeroCount() => HasFamilies(Mode4HeroFamilies, UnitIndex.IsHero, ref _CachedHeroKinds);

    /// <summary>Whether the mode is open today. A mode without a schedule is closed.</summary>
    public bool IsScheduleAbleGame(eMode mode, eModeStatus status)
    {
        // Rows are keyed by the enum member's name, so renaming a member of eMode would close that
        // mode.
        if (!Tables._ModeSchedule.TryGetValue(mode.ToString(), out var row) || mode == eMode.GrowthAltar)
            return false;

        // Covers the defence statuses as well as PVP. These skip the weekday check but still need
        // a Mode1 row.
        var isArena = mode == eMode.Mode1 && status != eModeStatus.PVE;
        // DayOfWeek runs from Sunday as 0 to Saturday as 6, so the schedule needs seven entries in
        // that order.
        return isArena || row.Schedule[(int)ServerManager.getInstance._DateTimeNow.DayOfWeek];
    }

    private static bool HasFamilies(int needed, Func<int, bool> isOfKind, ref int known)
    {
        if (known < needed)
        {
            // Cards of one family count once: four heroes from two families give 2, short of the 3
            // that Mode4 needs, so the deck is counted again on the next call.
            var indexes = DeckManager.getInstance._UnitDeck.Select(card => card.Index);
            known = indexes.Where(isOfKind).Select(UnitIndex.FamilyBase).Distinct().Count();
        }
        return known >= needed;
    }
}
