/*
 * Maps each supported shortcut type to a Kind: its look, the action behind its button, and the
 * conditions under which it is active, unlocked or bouncing. The other part of the class reads the
 * Kind through Rules and asks its delegates again at each check, so the answers follow the present
 * game state. The two gem events share their conditions through ForGemEvent, and the hot deal's
 * condition also picks the product.
 */
namespace Fangfield.Game;

public sealed partial class UIHomeEvent
{
    /// <summary>
    /// None, FirstBuyReward, MonthlyDeal and Clan have no arm, so a widget of such a type throws
    /// when Rules is first read. For the gem events, suppose Draw is the present event: DrawEvent
    /// gets the configured unlock stage and can show as locked, while IceBreakEvnet gets stage 0,
    /// counts as unlocked but inactive, and folds to zero height.
    /// </summary>
    private Kind KindOf(eShopEventType kind) =>
        kind switch
        {
            eShopEventType.Mission => new(
                Tone.Wood,
                "icon_mission",
                "Lobby/Missions",
                () => Panel<UIMission>().OpenPanel()
            )
            {
                Alert = eAlertCategory.LobbyBtn_Mission,
            },
            eShopEventType.AttendLifeEvent => new(
                Tone.Wood,
                "icon_calendar",
                "Lobby/Attendance",
                () => Panel<UIAttendLife>().OpenPanel()
            )
            {
                Alert = eAlertCategory.LobbyBtn_AttendLifeEvent,
                IsActive = IsAttendanceRunning,
            },
            eShopEventType.SeasonEvent => new(
                Tone.Go,
                "reward_season_event_coin",
                "Lobby/SeasonEvent",
                () => Panel<UISeasonEvent>().OpenPanel()
            )
            {
                Alert = eAlertCategory.LobbyBtn_SeasonEvent,
                IsActive = () => EventSeasonManager.getInstance.IsUseShop(),
            },
            eShopEventType.DrawEvent => ForGemEvent(
                new(Tone.Magic, "home_draw", "Lobby/DrawEvent", () => Panel<UIDraw>().OpenPanel())
                {
                    Alert = eAlertCategory.LobbyBtn_DrawEvent,
                },
                EventManager.eEventType.Draw
            ),
            eShopEventType.IceBreakEvnet => ForGemEvent(
                new(Tone.Neutral, "home_ice", "Lobby/IceBreakEvent", () => Panel<UIIceBreak>().OpenPanel())
                {
                    Alert = eAlertCategory.LobbyBtn_IceBreakEvent,
                },
                EventManager.eEventType.IceBreak
            ),
            eShopEventType.SecretStore => new(
                Tone.Wood,
                "reward_mystic_stone",
                "Lobby/SecretStore",
                () => Panel<UISecretStore>().OpenPanel()
            )
            {
                Alert = eAlertCategory.LobbyBtn_SecretStore,
                Attention = UISecretStore.NewStoreAlert,
                UnlockStage = () => Config.Mode01Hell_UnlockStage,
            },
            eShopEventType.GemRetrun => new(
                Tone.Wood,
                "reward_gem",
                "Lobby/GemReturn",
                () => Panel<UIGemReturn>().OpenPanel()
            )
            {
                Alert = eAlertCategory.LobbyBtn_GemRetrun,
                IsActive = () => IsSale(ShopData.GemReturnId),
            },
            eShopEventType.HotDeal => new(
                Tone.Danger,
                "icon_gift",
                "Lobby/HotDeal",
                () => QuickManager.getInstance.Quick(QuickManager.QuickType.SHOP_HOTDEAL)
            )
            {
                IsActive = ChooseHotDeal,
            },
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "The home screen has no such shortcut."),
        };

    // Only the button of the present event shows as locked; the other folds away.
    private static Kind ForGemEvent(Kind kind, EventManager.eEventType gemEvent) =>
        kind with
        {
            Attention = GemEventPanel.NewEventAlert,
            IsActive = () => EventManager.getInstance.IsGemEventActive(gemEvent),
            UnlockStage = () =>
                EventManager.getInstance._GemEventType == (int)gemEvent ? Config.GemEvent_UnlockStage : 0,
        };

    /// <summary>
    /// Compares server time with the player's own attendance period, so the answer can differ
    /// between players.
    /// </summary>
    private static bool IsAttendanceRunning()
    {
        var (player, now) = (PlayerManager.getInstance, ServerManager.getInstance._DateTimeNow);
        // Having collected all the days is not enough to end the event: the shortcut stays until
        // IsNextDay also holds for the date of the last claim.
        bool isOver =
            player._AttendLifeCount >= UIAttendLife.Days
            && DailyTimeManager.IsNextDay(player._AttendLifeReceivedDate, 1);
        // The start is inclusive and the end exclusive: at exactly _AttendLifeEndDate the shortcut
        // is already gone.
        return player._AttendLifeStartDate <= now && now < player._AttendLifeEndDate && !isOver;
    }

    /// <summary>The look and the rules of one kind of shortcut.</summary>
    private sealed record Kind(Tone Tone, string Icon, string Term, Action Open)
    {
        /// <summary>
        /// HotDeal leaves this unset, so its badge is built with the default value of
        /// eAlertCategory.
        /// </summary>
        public eAlertCategory Alert { get; init; }

        /// <summary>The badge condition under which the picture bounces.</summary>
        public string? Attention { get; init; }

        /// <summary>
        /// Kinds that don't set this, such as Mission, count as active at each check. For HotDeal
        /// the call has a side effect, as ChooseHotDeal also stores the chosen deal in _ProductId.
        /// </summary>
        public Func<bool> IsActive { get; init; } = () => true;

        /// <summary>
        /// Compared with Mode1Stage, which must reach it. The default of 0 means that no progress
        /// is asked for.
        /// </summary>
        public Func<int> UnlockStage { get; init; } = () => 0;
    }
}
