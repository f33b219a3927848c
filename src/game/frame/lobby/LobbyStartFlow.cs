namespace Fangfield.Game;

/// <summary>Shows the popups of the day's start one after another, once the lessons have left the home screen free.</summary>
[InScene(GameApp.GameScene, Order = 200)]
public sealed class LobbyStartFlow : Component
{
    private const float delayTime = 0.5f;
    private const string NewestNoticeKey = "SaveNoticeCreatedAt";

    private static UIManager Panels => UIManager.getInstance;

    private static PlayerManager Player => PlayerManager.getInstance;

    private static bool IsLessonDue =>
        TutorialManager.getInstance is { _IsTutorial: true } or { IsStepRunning: true }
        || Player.BasicTutorial < 2
        || (!Player.Mode2TutorialCleared && ModeManager.getInstance.IsMode2Unlocked())
        || (!Player.Mode3TutorialCleared && ModeManager.getInstance.IsMode3Unlocked())
        || (!Player.PvpTutorialCleared && ModeManager.getInstance.IsArenaUnlocked());

    protected override void OnStart() => StartRoutine(WaitTilDataPulled());

    private static IEnumerator WaitTilDataPulled()
    {
        yield return Loaded.Everything;
        yield return Wait.Seconds(delayTime);
        yield return Wait.Until(() => !IsLessonDue && Panels._PanelIdx == eUILobby.Home);

        yield return Present(eUILobby.EventAttendLife, OpenAttendLife);

        yield return Wait.While(() => EventSeasonManager.getInstance.IsNeedEventFetch);
        yield return Present(eUILobby.EventSeasonAtttendLife, OpenSeasonEventAttendLife);

        bool? isNoticeOpen = null;
        OpenNotice(isOpen => isNoticeOpen = isOpen);
        OpenWait();
        yield return Wait.Until(() => isNoticeOpen is not null);
        yield return Present(eUILobby.NoticeBox, () => isNoticeOpen == true);
        CloseWait();

        yield return Present(eUIOverlay.ProductPopup, OpenVipOver);
        yield return Present(eUIOverlay.ProductPopup, () => OpenProductBattleBooster() || OpenProduct());

        SetElements(true);
        Panel<UIHome>().FinishStartFlow();
    }

    /// <summary>If the popup opens, keeps a hasty press off it for a moment and then waits until it is closed.</summary>
    private static IEnumerator Present(PanelId popup, Func<bool> open)
    {
        SetElements(false);
        if (!open())
            yield break;

        OpenWait();
        yield return Wait.Seconds(delayTime);
        CloseWait();
        yield return Wait.While(() => Panels.GetUIPanel(popup).IsActive);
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
        season.Attend(today, $"SeasonEvent:AttendLife:Day:{today}", calendar.Refresh);
        return true;
    }

    private static void OpenNotice(Action<bool> onAnswer) =>
        ServerManager.Api.GetNoticeList(1, UINoticeBox.PageSize, (page, code, notices) =>
        {
            var box = Panel<UINoticeBox>();
            box.InitNotice(page, code, notices);
            bool opens = code == 0 && notices is [var newest, ..] && IsWorthShowing(newest);
            if (opens)
                box.OpenPanel();
            onAnswer(opens);
        });

    /// <summary>A new notice always is; a known one unless the player has had enough for today.</summary>
    private static bool IsWorthShowing(NoticeData newest)
    {
        if (ObfuscatedPreferences.GetString(NewestNoticeKey) == newest.Key)
            return !Player.GetSaveDailyStop(PlayerManager.eConfirmType.Notice);
        ObfuscatedPreferences.SetString(NewestNoticeKey, newest.Key);
        return true;
    }

    private static bool OpenVipOver() => UIFactory.getInstance.CreateProductPopup(UIProductPopup.eType.PromotionVipRateOver);

    private static bool OpenProductBattleBooster() => UIFactory.getInstance.CreateProductPopup(UIProductPopup.eType.PromotionBattleBooster);

    private static bool OpenProduct() => UIFactory.getInstance.CreateProductPopup(UIProductPopup.eType.PromotionStartFlow);
}
