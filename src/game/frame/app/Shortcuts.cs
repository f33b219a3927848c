namespace Fangfield.Game;

/// <summary>Short names for the managers that most features talk to. Every file of the game has them in scope.</summary>
internal static class Shortcuts
{
    public static PlayerManager Player => PlayerManager.getInstance;
    public static ModeManager Modes => ModeManager.getInstance;
    public static DataManager Tables => DataManager.getInstance;
    public static GlobalConfig Config => DataManager.getInstance._GlobalConfig;
    public static UIManager Panels => UIManager.getInstance;
    public static SoundManager Sound => SoundManager.getInstance;
    public static BattleManager Battle => BattleManager.getInstance;
    public static Battlefield Field => Battlefield.getInstance;
    public static ObjectFactory Factory => ObjectFactory.getInstance;
    public static BarrackManager Barrack => BarrackManager.getInstance;
    public static MissionManager Missions => MissionManager.getInstance;
    public static RankManager Ranks => RankManager.getInstance;
    public static ClanManager Clans => ClanManager.getInstance;
    public static InboxManager Inbox => InboxManager.getInstance;
    public static ServerManager Session => ServerManager.getInstance;
    public static ServerApi Api => ServerManager.Api;
    public static IAnalytics Analytics => Services.Current.Analytics;
    public static DateTime Now => ServerManager.getInstance._DateTimeNow;
    public static bool IsTutorial => TutorialManager.getInstance._IsTutorial;
    public static bool IsBattleTool => InGameManager.getInstance._IsBattleTool;
    public static EventManager GemEvent => EventManager.getInstance;
    public static EventSeasonManager SeasonEvent => EventSeasonManager.getInstance;

    /// <summary>A panel that is disabled now goes down with its scene, and must leave the other panels alone.</summary>
    public static bool IsSceneEnding => UIManager.Cached is not { Node.IsActive: true };
}
