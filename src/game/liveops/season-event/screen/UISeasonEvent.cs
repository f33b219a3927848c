/*
 * Fills the season screen with quest and shop cells and keeps it in step with the clock.
 * Initialize makes the cells from the data tables; enabling the panel then runs Refresh through
 * the base class and starts CountDown, which looks at the season every frame. IsEventOver
 * remembers what the last Refresh saw, and the countdown compares it with the live season to
 * notice the moment the quests close. When the shop closes too, the countdown leaves for the home
 * screen.
 */
using static Fangfield.Game.EventSeasonManager;

namespace Fangfield.Game;

/// <summary>The season's quests and its coin shop, which may stay open after the quests have closed.</summary>
[Panel(eUILobby.EventSeason)]
public sealed partial class UISeasonEvent : SeasonPanel
{
    private const int QuestTab = 0;
    private const int ShopTab = 1;

    public List<UISeasonEventAchievementCell> _AchievementPool { get; } = [];
    public List<UISeasonEventShopCell> _ProductPool { get; } = [];

    /// <summary>The quests had closed at the last refresh.</summary>
    public bool IsEventOver { get; private set; }

    /// <summary>
    /// An end already past gives zero rather than a negative time. The leading space parts the time
    /// from the term that ShowTimeLeft puts before it.
    /// </summary>
    public static string GetTimer(DateTime now, DateTime end) =>
        $" {Countdowns.WithDays(end > now ? end - now : TimeSpan.Zero)}";

    public void OpenPanel() => ShowOnTop();

    public void OpenInfoPanel() =>
        UIFactory.getInstance.CreateInfo(
            Translation.Get(LOC_SEASON_EVENT_TITLE),
            Translation.Get(LOC_SEASON_EVENT_README)
        );

    public override void Initialize()
    {
        var tables = DataManager.getInstance;
        foreach (var (key, quest) in tables._EventSeasonAchievementData.OrderBy(row => row.Key))
        {
            // A quest needs both this season's serial and a record of the player's, since the cell
            // would read a missing record as complete.
            if (quest.SeasonSerial != SeasonEvent._SeasonSerial || !SeasonEvent.MySeasonAchievements.ContainsKey(key))
                continue;
            var cell = Kit.Spawn<UISeasonEventAchievementCell>(_AchievementParent).Named($"{quest.AchievementId}");
            cell.SetAchievement(quest);
            _AchievementPool.Add(cell);
        }
        foreach (
            var product in tables._EventSeasonShopData.Values.Where(row =>
                row.SeasonSerial == SeasonEvent._SeasonSerial
            )
        )
        {
            var cell = Kit.Spawn<UISeasonEventShopCell>(_ProductParent).Named($"{product.ProductId}");
            cell.SetProduct(product);
            _ProductPool.Add(cell);
        }
    }

    public override void Refresh()
    {
        IsEventOver = !SeasonEvent.IsEvent();
        _EventOverText.SetActive(IsEventOver);
        ShowTab(IsEventOver ? ShopTab : QuestTab);
        _AchievementPool.ForEach(cell => cell.RefreshState());
        _ProductPool.ForEach(cell => cell.RefreshState());
        foreach (var part in _EventOverDisableObject)
            part.View.SetActive(!IsEventOver);
    }

    protected override void OnEnable()
    {
        // Refresh, run by the base, must set IsEventOver before the countdown reads it. With an
        // old false and the quests already closed, the countdown would announce the end on
        // opening.
        base.OnEnable();
        StartRoutine(CountDown());
    }

    private void PickTab(int tab)
    {
        if (tab == ShopTab)
            AlertManager.getInstance.RemoveAlertCondition(ShopAlert);
        ShowTab(tab);
    }

    private void ShowTab(int tab)
    {
        _EventTogglePanel.Select(tab);
        _pages.ShowOnly(tab);
        _pages[tab].JumpTo(0f);
    }

    private IEnumerator CountDown()
    {
        do
        {
            ShowTimeLeft();
            Array.ForEach(_tabBadges, badge => badge.RefreshAlert());
            yield return null;
            // This holds once per closing: the last Refresh still saw the quests open, they are
            // now over, and the shop goes on. Refresh sets IsEventOver, so the next frame does not
            // repeat the notice.
            if (!IsEventOver && !SeasonEvent.IsEvent() && SeasonEvent.IsUseShop())
            {
                Refresh();
                SeasonEvent.EventOverPopup();
            }
        } while (SeasonEvent.IsUseShop());

        // When quests and shop close together, the notice comes after the change of screen, which would close it.
        UIManager.getInstance.ChangePanel(eUILobby.Home);
        if (!IsEventOver)
            SeasonEvent.EventOverPopup();
    }

    private void ShowTimeLeft()
    {
        if (SeasonEvent.Season is not { } season)
            return;
        // The timer follows the selected tab, so a change of tab also changes the date it counts
        // to.
        var (term, end) =
            _EventTogglePanel.Selected == ShopTab
                ? (LOC_SEASON_EVENT_SHOP_REMAIN, season.ShopEndDate)
                : (LOC_SEASON_EVENT_REMAIN, season.EndDate);
        _EventTimerText.Text = Translation.Join(
            $"{Translation.Get(term)}{GetTimer(ServerManager.getInstance._DateTimeNow, end)}"
        );
    }
}
