/*
 * Builds the season screen's view: a banner with the calendar shortcut, the info button and the
 * timer, then the tab bar and two pages stacked in one place. Tabs, badges and pages are matched
 * by position alone, quests first and shop second, and QuestTab and ShopTab index into that order.
 * Initialize hangs its cells on the two parents filled here, and Refresh and the countdown show,
 * hide and rewrite the rest.
 */
using static Fangfield.Game.EventSeasonManager;

namespace Fangfield.Game;

public sealed partial class UISeasonEvent
{
    public Label _EventOverText = null!;
    public Label _EventTimerText = null!;
    public TabBar _EventTogglePanel = null!;

    private UiNode _AchievementParent = null!;
    private UiNode _ProductParent = null!;
    private IUiPart[] _EventOverDisableObject = [];
    private ScrollView[] _pages = [];
    private UIAlert[] _tabBadges = [];

    protected override IUiPart Build()
    {
        _EventTogglePanel = Kit.Tabs(PickTab, LOC_SEASON_EVENT_ACHIEVEMENT, LOC_SEASON_EVENT_SHOP);
        _tabBadges =
        [
            Kit.Badge(eAlertCategory.Tab_SeasonEvent_Achievement),
            Kit.Badge(eAlertCategory.Tab_SeasonEvent_Shop),
        ];
        foreach (var (tab, badge) in _EventTogglePanel.Tabs.Zip(_tabBadges))
            tab.Holding(badge);
        // Both pages share one stack, so ShowTab has to leave just one of them visible.
        _pages = [Kit.Scroll(_AchievementParent = Kit.Column(14f)), Kit.Scroll(_ProductParent = Kit.Grid(3, 16f))];

        var calendar = Kit.Shortcut(
            Tone.Main,
            "icon_calendar",
            "Season/Calendar",
            () => Panel<UISeasonEventAttendLife>().OpenPanel()
        );
        // Refresh hides these once the quests have closed. The shop tab is left out because the
        // shop may still be open then. The tab bar must exist before this line, as one of its tabs
        // is taken.
        _EventOverDisableObject = [_EventTogglePanel.Tabs[QuestTab], calendar];
        return Kit.Page(
            Tone.Go,
            Kit.Heading(LOC_SEASON_EVENT_TITLE),
            ClosePanel,
            Banner(
                330f,
                Kit.Image(new Portrait(nameof(Brachio))).Sized(350f).Floating(Anchor.Bottom, 60f, 30f).Bobbing(5f),
                Kit.Image(new Portrait(nameof(Axeman)))
                    .Sized(190f)
                    .Floating(Anchor.Bottom, -170f, 50f)
                    .Bobbing(8f, 0.9f),
                calendar.Floating(Anchor.Left, 44f, 24f),
                Kit.IconButton(Tone.Neutral, "icon_info", OpenInfoPanel, 96f)
                    .Floating(Anchor.TopRight, -26f, -26f)
                    .Named("Info"),
                _EventOverText = Kit.Label(TextSize.Large, LOC_SEASON_EVENT_OVER)
                    .Wide(740f)
                    .Floating(Anchor.Top, 0f, -34f),
                Kit.Chip(Kit.Icon("icon_clock", 44f), _EventTimerText = Kit.Label(TextSize.Small))
                    .Floating(Anchor.Bottom, 0f, 18f)
            ),
            _EventTogglePanel,
            Kit.Stack(_pages).Growing()
        );
    }
}
