/*
 * Sorts panels into fixed sets and answers questions about them by lookup, so a panel's behaviour
 * changes by adding it to a set or taking it out. FadeFX asks IsPopupSoundPlay and
 * IsEnableLobbyPanel when it fades a panel in, after the transition has started, and plays the
 * popup sound or runs the daily reset accordingly. The opening sets and the back key sets are
 * independent, so a panel may stand in both kinds. IsCollectPanel uses no set and looks at the
 * current panel alone.
 */
namespace Fangfield.Game;

// Which panels do what when they open, and when the back key is pressed on them.
public sealed partial class UIManager
{
    /// <summary>
    /// Lists the exceptions: a panel left out plays the popup sound when it fades in, so a new
    /// screen that should open quietly must be added here.
    /// </summary>
    private static readonly HashSet<PanelId> OpenSilently =
    [
        eUIShop.Shop,
        eUILegion.Legion,
        eUILobby.Home,
        eUILobby.EventAttendLife,
        eUILobby.EventDraw,
        eUILobby.EventIceBreak,
        eUILobby.Mission,
        eUIMode.Mode,
        eUIMode.Mode2,
        eUIMode.Mode3,
        eUIMode.Mode4,
        eUIMode.GrowthAltar,
        eUIMode.ClanReady,
        eUIMode.ClanMain,
        eUIMode.ClanChat,
        eUIArena.ArenaReady,
        eUIArena.ArenaBackground,
        eUIArena.ArenaMain,
        eUIArena.ArenaBattleReward,
        eUIInGame.Ready,
        eUIInGame.Battle,
        eUIInGame.Barrack,
        eUIInGame.MatchLoading,
        eUIInGame.Announce,
        eUIInGame.ShamanicPower,
        eUIInGame.CardDraw,
        eUIInGame.UnitStat,
        eUIOverlay.ProductGemReturn,
        eUIOverlay.SecretStore,
        eUIOverlay.Resources,
        eUIOverlay.OverlayElements,
        eUIOverlay.Tutorial,
        eUIOverlay.CardGet,
        eUIOverlay.ItemGet,
        eUIOverlay.Unlock,
        eUIOverlay.RankResult,
        eUIOverlay.MissionProgress,
        eUIOverlay.Warning,
        eUIOverlay.Sequence,
        eUIOverlay.ServerConnecting,
    ];

    /// <summary>
    /// Fading in one of these runs DailyReset. A covered panel that ReturnAddedPanel makes current
    /// again is not faded in, so it does not trigger the reset then.
    /// </summary>
    private static readonly HashSet<PanelId> GuardedByDailyReset =
    [
        eUIShop.Shop,
        eUILobby.Home,
        eUILobby.EventAttendLife,
        eUILobby.EventDraw,
        eUILobby.EventIceBreak,
        eUILobby.EventInfo,
        eUILobby.EventSeason,
        eUILobby.EventSeasonAtttendLife,
        eUILobby.Mission,
        eUIMode.Mode,
        eUIMode.ClanMain,
        eUIArena.ArenaMain,
        eUIOverlay.SecretStore,
    ];

    /// <summary>
    /// Shares no panel with BackLeadsHome or BackLeadsToModes, so these three sets give at most one
    /// answer for a panel.
    /// </summary>
    private static readonly HashSet<PanelId> BackCloses =
    [
        eUILegion.Unit,
        eUILegion.Hero,
        eUILegion.GetMethod,
        eUILobby.Box,
        eUILobby.TimeReward,
        eUILobby.MailBox,
        eUILobby.MailInfo,
        eUILobby.NoticeBox,
        eUILobby.NoticeInfo,
        eUILobby.EventAttendLife,
        eUILobby.EventDraw,
        eUILobby.EventInfo,
        eUILobby.EventSeason,
        eUILobby.EventSeasonAtttendLife,
        eUIMode.GrowthAltarInfo,
        eUIMode.JoinClan,
        eUIMode.CreateClan,
        eUIMode.CreateClanFlag,
        eUIMode.ClanManagement,
        eUIMode.ClanManagementAssitance,
        eUIMode.ClanResume,
        eUIArena.ArenaOpponentSelect,
        eUIArena.ArenaTopRank,
        eUIArena.ArenaBattleLog,
        eUIArena.ArenaPlayerInfo,
        eUIArena.ArenaModeInfo,
        eUIInGame.UnitStat,
        eUIInGame.Formation,
        eUIOverlay.ProductGemReturn,
        eUIOverlay.SecretStore,
        eUIOverlay.SubContentExplain,
        eUIOverlay.Setting,
        eUIOverlay.SettingGemInfo,
        eUIOverlay.SettingLanguageSelect,
        eUIOverlay.ProfileAssitance,
        eUIOverlay.Profile,
        eUIOverlay.AddTrial,
        eUIOverlay.Info,
        eUIOverlay.Guide,
        eUIOverlay.YesOrNo,
    ];

    private static readonly HashSet<PanelId> BackLeadsHome =
    [
        eUIShop.Shop,
        eUILegion.Legion,
        eUILobby.Mission,
        eUIMode.Mode,
        eUIMode.ClanReady,
        eUIMode.ClanMain,
        eUIArena.ArenaReady,
        eUIArena.ArenaMain,
        eUIArena.ArenaBattleReward,
    ];

    /// <summary>
    /// Mode itself is in BackLeadsHome, so a panel belongs here only if it lies one step below the
    /// mode screen.
    /// </summary>
    private static readonly HashSet<PanelId> BackLeadsToModes =
    [
        eUIMode.Mode2,
        eUIMode.Mode3,
        eUIMode.Mode4,
        eUIMode.GrowthAltar,
    ];

    /// <summary>
    /// Box is also in BackCloses, so this set has to be consulted first for the tutorial rule to
    /// win.
    /// </summary>
    private static readonly HashSet<PanelId> BackIgnoredInTutorial = [eUILobby.Box, eUIInGame.Ready, eUIInGame.Barrack];

    /// <summary>
    /// EventInfo, for example, is not silent but is guarded, so opening it both plays the sound and
    /// runs the reset.
    /// </summary>
    public bool IsPopupSoundPlay(PanelId panelIdx) => !OpenSilently.Contains(panelIdx);

    public bool IsEnableLobbyPanel(PanelId panelIndex) => GuardedByDailyReset.Contains(panelIndex);

    /// <summary>True while a reward popup is the current panel.</summary>
    public bool IsCollectPanel() =>
        _PanelIdx.IsAnyOf(eUIOverlay.Collect, eUIOverlay.CardGet, eUIOverlay.HeroGet, eUIOverlay.ItemGet);
}
