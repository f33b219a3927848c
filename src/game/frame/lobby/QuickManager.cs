/*
 * Maps a QuickType to an action and runs it, so a button needs to know only the type of its
 * target. Quick checks the tutorial and the switch, RouteTo picks the action without running it,
 * and the small methods at the end open panels or enter a battle mode. Routes of two steps depend
 * on their order, such as a screen before the popup that goes over it.
 */
namespace Fangfield.Game;

/// <summary>Takes the player straight to a place that a button elsewhere names.</summary>
[InScene(GameApp.GameScene)]
public sealed class QuickManager : Singleton<QuickManager>
{
    public enum QuickType
    {
        NONE,
        INGAME_BARRACK,
        INGAME_MODE_1,
        INGAME_MODE_2,
        INGAME_MODE_3,
        INGAME_MODE_4,
        INGAME_MODE_PVP,
        INGAME_MODE_HELL,
        SHOP_HOTDEAL,
        SHOP_EVENTDEAL,
        SHOP_STEPUP,
        SHOP_PACKAGE,
        SHOP_PREMIUMDEAL,
        SHOP_RANDOMHERODEAL,
        SHOP_RANDOMUNITDEAL,
        SHOP_SHAMAN,
        SHOP_VIP,
        SHOP_GEM,
        SHOP_GOLD,
        LOBBY_BOX,
        LOBBY_TIMEREWARD,
        LOBBY_MODE3,
        LEGION_UNIT,
        LEGION_HERO,
        MISSION_DAILY,
        ARENA_BATTLE_REWARD,
        CLAN,
    }

    /// <summary>While it is off, every link does nothing.</summary>
    public bool QuickEnable { get; set; } = true;

    /// <summary>
    /// A link pressed before the basic tutorial is finished is dropped, not kept for later.
    /// </summary>
    public void Quick(QuickType type)
    {
        if (PlayerManager.getInstance.IsBasicTutorialFinished && QuickEnable)
            RouteTo(type)?.Invoke();
    }

    /// <summary>
    /// A type without an arm here, as NONE is, gives null and its link silently does nothing. The
    /// arena and clan arms read their manager while the route is picked, the lambdas only when the
    /// action runs; Quick does both at once, so the difference shows only if an action is kept.
    /// </summary>
    private static Action? RouteTo(QuickType type) =>
        type switch
        {
            QuickType.INGAME_BARRACK => EnterBarrack,
            QuickType.INGAME_MODE_1 => () => EnterCampaign(isHell: false),
            QuickType.INGAME_MODE_2 => () => Enter(eMode.Mode2),
            QuickType.INGAME_MODE_3 => () => Enter(eMode.Mode3),
            QuickType.INGAME_MODE_4 => () => Enter(eMode.Mode4),
            QuickType.INGAME_MODE_PVP => RankManager.getInstance.ArenaUIOpenPanel,
            QuickType.INGAME_MODE_HELL => () => EnterCampaign(isHell: true),
            QuickType.SHOP_HOTDEAL => ToShop(UIShop.eShopState.HotDeal),
            QuickType.SHOP_EVENTDEAL => ToShop(UIShop.eShopState.EventDeal),
            QuickType.SHOP_STEPUP => ToShop(UIShop.eShopState.StepUp),
            QuickType.SHOP_PACKAGE => ToShop(UIShop.eShopState.Package),
            QuickType.SHOP_PREMIUMDEAL => ToShop(UIShop.eShopState.PremiumDeal),
            QuickType.SHOP_RANDOMHERODEAL => ToShop(UIShop.eShopState.RandomHeroDeal),
            QuickType.SHOP_RANDOMUNITDEAL => ToShop(UIShop.eShopState.RandomUnitDeal),
            QuickType.SHOP_SHAMAN => ToShop(UIShop.eShopState.Shaman),
            QuickType.SHOP_VIP => ToShop(UIShop.eShopState.VipDeal),
            QuickType.SHOP_GEM => ToShop(UIShop.eShopState.GemBundle),
            QuickType.SHOP_GOLD => ToShop(UIShop.eShopState.GoldBundle),
            QuickType.LOBBY_BOX => () => OpenOver(eUILobby.Home, eUILobby.Box),
            QuickType.LOBBY_TIMEREWARD => () => OpenOver(eUILobby.Home, eUILobby.TimeReward),
            QuickType.LOBBY_MODE3 => () => OpenOver(eUIMode.Mode, eUIMode.Mode3),
            QuickType.LEGION_UNIT => () => Panel<UILegion>().OpenPanel(0),
            QuickType.LEGION_HERO => () => Panel<UILegion>().OpenPanel(1),
            QuickType.MISSION_DAILY => OpenDailyMissions,
            QuickType.ARENA_BATTLE_REWARD => OpenBattleRewards,
            QuickType.CLAN => ClanManager.getInstance.ClanUIOpenPanel,
            _ => null,
        };

    /// <summary>
    /// Returns an action and does not open the shop itself, so that picking a route has no effect
    /// on the screen.
    /// </summary>
    private static Action ToShop(UIShop.eShopState section) => () => Panel<UIShop>().OpenPanel(section);

    private static void Enter(eMode mode) => InGameManager.getInstance.ToInGame(mode);

    /// <summary>
    /// The battle mode is entered before the barrack is opened in it. Unlike EnterCampaign, this
    /// sets no hell mode of its own.
    /// </summary>
    private static void EnterBarrack()
    {
        Enter(eMode.Mode1);
        BarrackManager.getInstance.Barrack(true);
    }

    private static void EnterCampaign(bool isHell)
    {
        // A locked hell ends in a warning that names the unlocking stage. It returns before
        // anything is set, so the current mode stays as it was.
        if (isHell && !ModeManager.getInstance.IsMode1HellUnlocked())
        {
            UIFactory.getInstance.CreateUnlockWarning(DataManager.getInstance._GlobalConfig.Mode01Hell_UnlockStage);
            return;
        }
        // Set before entering, and for false as well, so that a campaign link also switches hell
        // off.
        ModeManager.getInstance.SetHellMode(isHell);
        Enter(eMode.Mode1);
    }

    /// <summary>
    /// The screen changes first and the popup is added over it: LOBBY_BOX makes Home current, then
    /// adds Box.
    /// </summary>
    private static void OpenOver(PanelId screen, PanelId popup)
    {
        UIManager.getInstance.ChangePanel(screen);
        UIManager.getInstance.AddPanel(popup);
    }

    private static void OpenDailyMissions()
    {
        Panel<UIMission>().OpenPanel();
        Panel<UIMission>().OpenToggle(UIMission.eMissionType.DailyMission);
    }

    private static void OpenBattleRewards()
    {
        RankManager.getInstance.ArenaUIOpenPanel();
        // Asking for the arena need not end on its main panel, so the rewards open only once that
        // panel is the current one.
        if (UIManager.getInstance._PanelIdx == eUIArena.ArenaMain)
            Panel<UIBattleReward>().OpenPanel();
    }
}
