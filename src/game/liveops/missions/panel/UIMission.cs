/*
 * Holds the two mission lists behind a tab bar, with an alert badge on each tab. Build creates
 * lists, badges and tabs in the order of eMissionType, and the enum value then serves as the index
 * into all of them. Each time the panel is enabled, both lists and badges are refreshed and the
 * daily tab is opened. UIDailyMissionCell calls the two refresh methods after a claim.
 */
namespace Fangfield.Game;

/// <summary>The screen of the daily missions and the achievements.</summary>
[Panel(eUILobby.Mission, LobbyBar = eHideType.Show)]
public sealed class UIMission : UIPanel
{
    public UIDailyMission _Daily = null!;
    public UIAchievement _Achievements = null!;

    /// <summary>The badges on the tabs, by <see cref="eMissionType"/>.</summary>
    public UIAlert[] _AlertPool = [];

    /// <summary>
    /// Indexed by eMissionType: 0 is the achievements, 1 the daily missions.
    /// </summary>
    private IUiPart[] _PanelPool = [];
    private TabBar _TogglePanel = null!;

    public enum eMissionType
    {
        Achievement,
        DailyMission,
    }

    public void OpenPanel() => UIManager.getInstance.ChangePanel(eUILobby.Mission);

    public void ClosePanel() => UIManager.getInstance.ChangePanelIfNotAddedBefore(eUILobby.Home);

    /// <summary>
    /// Serves both OnEnable and the tab bar's own callback, so the marked tab and the visible list
    /// are set together.
    /// </summary>
    public void OpenToggle(eMissionType tab)
    {
        _TogglePanel.Select((int)tab);
        _PanelPool.ShowOnly((int)tab);
    }

    public void RefreshAchievement()
    {
        _Achievements.Refresh();
        _AlertPool[(int)eMissionType.Achievement].RefreshAlert();
    }

    public void RefreshMission()
    {
        _Daily.Refresh();
        _AlertPool[(int)eMissionType.DailyMission].RefreshAlert();
    }

    protected override IUiPart Build()
    {
        // The order here, in the badges and in the tab labels must follow the enum; swapping one
        // alone would show a list under the wrong tab.
        _PanelPool = [_Achievements = Kit.Make<UIAchievement>(), _Daily = Kit.Make<UIDailyMission>()];
        _AlertPool = [Kit.Badge(eAlertCategory.Tab_Achievement), Kit.Badge(eAlertCategory.Tab_DailyMission)];
        _TogglePanel = Kit.Tabs(
            tab => OpenToggle((eMissionType)tab),
            "DailyMission/Tab_Achievements",
            "DailyMission/Tab_Daily"
        );
        // Pairs by position: the first tab takes the achievement badge, the second the daily one.
        foreach (var (tab, badge) in _TogglePanel.Tabs.Zip(_AlertPool))
            tab.Holding(badge);

        // The tab that the screen opens on stands first.
        _TogglePanel.Tabs[(int)eMissionType.DailyMission].Node.SiblingIndex = 0;
        return Kit.Page(
            Tone.Neutral,
            Kit.Heading("Lobby/Missions"),
            ClosePanel,
            _TogglePanel,
            Kit.Stack(_PanelPool).Growing()
        );
    }

    protected override void OnEnable()
    {
        // Both lists are refreshed although only one is shown, because the badges of both tabs can
        // be seen.
        RefreshAchievement();
        RefreshMission();
        OpenToggle(eMissionType.DailyMission);
    }
}
