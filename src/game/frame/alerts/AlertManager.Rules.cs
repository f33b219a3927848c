/*
 * Holds the rule that lights each badge category. IsCategoryAlert answers false until the tables
 * and the player state are loaded, then asks IsLit, which maps a category to live game state, to
 * saved alert conditions or to other categories. Parent badges are lit through their children, so
 * a rule changed for a tab also shows on the buttons and bars above it. Saved conditions are
 * matched whole by IsAlertCondition or by name and detail in HasCondition.
 */
using static Fangfield.Game.eAlertCategory;

namespace Fangfield.Game;

public sealed partial class AlertManager
{
    /// <summary>
    /// Matched as a whole entry, so the code that adds or removes the condition has to use this
    /// exact text.
    /// </summary>
    public const string NewArenaSeason = "Arena_NewSeason";
    public const string DailyMail = "MailBox_DailyReset";

    /// <summary>
    /// False only while a cached tutorial manager reports a running tutorial; with none cached it
    /// is true.
    /// </summary>
    private static bool IsFree => TutorialManager.Cached is not { _IsTutorial: true };

    /// <summary>
    /// The cap must be above zero, or zero seconds passed would already count as full. Reaching the
    /// cap exactly is enough.
    /// </summary>
    private static bool IsTimeRewardFull =>
        TimeRewardManager.getInstance._MaxTime is > 0 and var cap
        && TimeElapseManager.getInstance.GetPassedSecond(TimeElapseManager.eTime.TimeReward) >= cap;

    /// <summary>A category without a rule is never lit from here: its screen sets the badge itself.</summary>
    public bool IsCategoryAlert(eAlertCategory category) => Loaded.Tables && Loaded.PlayerState && IsLit(category);

    /// <summary>
    /// Rules call each other recursively: LobbyBar_Lobby asks LobbyBtn_Mission, which asks
    /// Tab_DailyMission, which asks Score_DailyMission. A new rule must not lead back to a category
    /// above it, or the recursion would not end. The loading check is made only in IsCategoryAlert,
    /// so enter from there.
    /// </summary>
    private bool IsLit(eAlertCategory category) =>
        category switch
        {
            LobbyBar_Shop => IsFree && IsAnyLit(Tab_Shop_Event, Tab_Shop_Common),
            LobbyBar_Legion => IsFree && IsAnyLit(Tab_UnitLegion, Tab_HeroLegion),
            LobbyBar_Lobby => IsFree
                && (
                    IsTimeRewardFull
                    || IsAnyLit(
                        LobbyBtn_MailBox,
                        LobbyBtn_GemRetrun,
                        LobbyBtn_AttendLifeEvent,
                        LobbyBtn_IceBreakEvent,
                        LobbyBtn_DrawEvent,
                        LobbyBtn_SecretStore,
                        LobbyBtn_Mission,
                        LobbyBtn_SeasonEvent
                    )
                ),
            LobbyBar_Arena => IsFree
                && ModeManager.getInstance.IsArenaUnlocked()
                && (IsAlertCondition(NewArenaSeason) || RankManager.getInstance.IsBattleReward()),

            LobbyBtn_MailBox => IsLit(LobbyBtn_MailAd) || InboxManager.getInstance.HasUnreadMail,
            LobbyBtn_MailAd => IsAlertCondition(DailyMail) && Player.InboxAdReward != 0,
            LobbyBtn_GemRetrun => DataManager.getInstance._GemReturnDatas.Values.Any(step => step.IsAchieve()),
            LobbyBtn_AttendLifeEvent => Player.IsAttendLifeEvent(),
            LobbyBtn_Mission => IsFree && IsAnyLit(Tab_DailyMission, Tab_Achievement),
            LobbyBtn_DrawEvent => GemEvent.IsGemEventActive(EventManager.eEventType.Draw)
                && !GemEvent._IsReceivedDailyDraw,
            LobbyBtn_IceBreakEvent => GemEvent.IsGemEventActive(EventManager.eEventType.IceBreak)
                && !GemEvent._IsReceivedIceBreak,
            LobbyBtn_SecretStore => ModeManager.getInstance.IsHellModeUnlocked() && HasCondition("SecretStore"),
            LobbyBtn_SeasonEvent => IsAnyLit(Tab_SeasonEvent_Achievement, Tab_SeasonEvent_Shop),

            Tab_Shop_Common or Cell_DailyDeal => HasCondition("DailyDeal"),
            Tab_Shop_Event or Cell_HotDeal => HasCondition("ProductUnlock"),

            Tab_DailyMission => IsLit(Score_DailyMission) || Missions.IsAnyDailyMissionClaimable,
            Tab_Achievement => Missions._Achievement.Values.Any(achievement => achievement.IsAchieve()),
            Score_DailyMission => Missions.IsAnyDailyScoreBoxClaimable,

            InGame_BarrackBtn => IsAnyLit(Tab_UnitBarrack, Tab_HeroBarrack),
            Tab_UnitBarrack => DeckManager.getInstance._NewUnits.Exists(card => !card.IsHero && !card.IsDeployed()),
            Tab_HeroBarrack => DeckManager.getInstance._NewUnits.Exists(card => card.IsHero && !card.IsDeployed()),
            InGame_RaffleBtn => Player.Gold >= Player.RafflePrice,

            // The detail is a unit index, whose first digit is its type.
            Tab_UnitLegion => HasCondition("Legion", detailStart: "1"),
            Tab_HeroLegion => HasCondition("Legion", detailStart: "2"),

            Tab_SeasonEvent_Achievement => SeasonEvent.IsEvent()
                && SeasonEvent.MySeasonAchievements.Values.Any(quest => quest.IsAchieve),
            Tab_SeasonEvent_Shop => SeasonEvent.IsUseShop() && IsAlertCondition(EventSeasonManager.ShopAlert),
            _ => false,
        };

    /// <summary>
    /// Stops at the first lit category, so the rules after it are not evaluated.
    /// </summary>
    private bool IsAnyLit(params ReadOnlySpan<eAlertCategory> categories)
    {
        foreach (var category in categories)
        {
            if (IsLit(category))
                return true;
        }
        return false;
    }

    /// <summary>
    /// The name needs only to contain namePart, with case respected, while the detail must begin
    /// with detailStart. For example, "Legion_103" passes for "Legion" with "1" but not with "2".
    /// Without a detailStart, any detail passes.
    /// </summary>
    private bool HasCondition(string namePart, string detailStart = "")
    {
        foreach (ReadOnlySpan<char> condition in _AlertConditions)
        {
            // Only the first underscore splits, so "A_B_2" has the name "A" and the detail "B_2".
            // An entry without one gives -1 and is skipped.
            int split = condition.IndexOf('_');
            if (
                split >= 0
                && condition[..split].Contains(namePart, StringComparison.Ordinal)
                && condition[(split + 1)..].StartsWith(detailStart)
            )
                return true;
        }
        return false;
    }
}
