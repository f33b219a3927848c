/*
 * Runs one routine at the start of the scene that offers a fixed series of popups: attendance,
 * season attendance, notices, then promotions. Each goes through Present, which waits for a free
 * home screen, calls an opener and, if that returns true, holds the series until the popup is
 * closed. An opener that returns false has nothing to show, and the series moves on. The home
 * panel is told of the end only after the last step.
 */
namespace Fangfield.Game;

/// <summary>Shows the popups of the day's start one after another, once the lessons have left the home screen free.</summary>
[InScene(GameApp.GameScene, Order = 200)]
public sealed class LobbyStartFlow : Component
{
    private const float delayTime = 0.5f;
    private const string NewestNoticeKey = "SaveNoticeCreatedAt";

    /// <summary>
    /// The product popup has an overlay id, so it is tested apart from the current lobby panel.
    /// </summary>
    private static bool IsHomeFree =>
        !TutorialManager.getInstance.IsLessonDue()
        && Panels._PanelIdx == eUILobby.Home
        && !Panels.GetUIPanel(eUIOverlay.ProductPopup).IsActive;

    protected override void OnStart() => StartRoutine(WaitTilDataPulled());

    private static IEnumerator WaitTilDataPulled()
    {
        yield return Loaded.Everything;
        yield return Wait.Seconds(delayTime);

        yield return Present(eUILobby.EventAttendLife, OpenAttendLife);

        // The next opener asks the season manager about its event, so it must wait until no fetch
        // is outstanding.
        yield return Wait.While(() => EventSeasonManager.getInstance.IsNeedEventFetch);
        yield return Present(eUILobby.EventSeasonAtttendLife, OpenSeasonEventAttendLife);

        yield return PresentNotices();
        yield return Present(eUIOverlay.ProductPopup, OpenVipOver);
        // The second offer is tried only if the booster did not open, so this step shows one popup
        // at most.
        yield return Present(eUIOverlay.ProductPopup, () => OpenProductBattleBooster() || OpenProduct());
        Panel<UIHome>().FinishStartFlow();
    }

    /// <summary>The player can leave between any two popups, so each waits for the home screen anew.</summary>
    private static IEnumerator Present(PanelId popup, Func<bool> open)
    {
        // The opener runs after this wait, so its conditions are judged when the popup could
        // really appear, not when the series began.
        yield return Wait.Until(() => IsHomeFree);
        if (!open())
            yield break;

        // The pause keeps a hasty press, meant for the popup before, off this one.
        SetElements(false);
        OpenWait();
        yield return Wait.Seconds(delayTime);
        CloseWait();
        // The add buttons stay off until the popup closes. An opener that returned false has left
        // above and never switched them off.
        yield return Wait.While(() => Panels.GetUIPanel(popup).IsActive);
        SetElements(true);
    }

    private static IEnumerator PresentNotices()
    {
        yield return Wait.Until(() => IsHomeFree);
        // The answer comes through a callback, so the routine polls this flag. A null newest could
        // not tell an empty answer from one still on its way.
        bool isAnswered = false;
        NoticeData? newest = null;
        OpenWait();
        ServerManager.Api.GetNoticeList(
            1,
            UINoticeBox.PageSize,
            (page, code, notices) =>
            {
                // The box gets its page even if the notice then turns out not worth showing.
                Panel<UINoticeBox>().InitNotice(page, code, notices);
                (isAnswered, newest) = (true, notices?.FirstOrDefault());
            }
        );
        yield return Wait.Until(() => isAnswered);
        CloseWait();
        yield return Present(eUILobby.NoticeBox, () => OpenNotice(newest));
    }

    private static void OpenWait() => Panel<UIBackgroundWait>().OpenUnseen();

    private static void CloseWait() => Panels.ClosePanel(eUIOverlay.BackgroundWait);

    private static void SetElements(bool active) => Panel<UIResources>().SetAddButtons(active);

    private static bool OpenAttendLife()
    {
        if (!Player.IsAttendLifeEvent())
            return false;
        Panel<UIAttendLife>().OpenPanel();
        return true;
    }

    private static bool OpenSeasonEventAttendLife()
    {
        var season = EventSeasonManager.getInstance;
        if (!season.IsEvent() || !season.IsAttendLife())
            return false;

        var calendar = Panel<UISeasonEventAttendLife>();
        calendar.OpenPanel();
        int today = season.GetToday();
        // The calendar is already open here, since it is both the giver and the target of the
        // refresh.
        season.Attend(today, $"SeasonEvent:AttendLife:Day:{today}", calendar.Refresh, giver: calendar);
        return true;
    }

    private static bool OpenNotice(NoticeData? newest)
    {
        if (newest is null || !IsWorthShowing(newest))
            return false;
        Panel<UINoticeBox>().OpenPanel();
        return true;
    }

    /// <summary>A new notice always is; a known one unless the player has had enough for today.</summary>
    private static bool IsWorthShowing(NoticeData newest)
    {
        if (ObfuscatedPreferences.GetString(NewestNoticeKey) == newest.Key)
            return !Player.GetSaveDailyStop(PlayerManager.eConfirmType.Notice);
        // Storing the key means this test changes what it tests: asked again about the same
        // notice, it goes by the daily stop instead of returning true.
        ObfuscatedPreferences.SetString(NewestNoticeKey, newest.Key);
        return true;
    }

    private static bool OpenVipOver() =>
        UIFactory.getInstance.CreateProductPopup(UIProductPopup.eType.PromotionVipRateOver);

    private static bool OpenProductBattleBooster() =>
        UIFactory.getInstance.CreateProductPopup(UIProductPopup.eType.PromotionBattleBooster);

    private static bool OpenProduct() =>
        UIFactory.getInstance.CreateProductPopup(UIProductPopup.eType.PromotionStartFlow);
}
