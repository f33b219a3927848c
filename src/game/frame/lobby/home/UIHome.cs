namespace Fangfield.Game;

/// <summary>The lobby's home screen: the campaign's progress and its battle button, ringed by shortcuts.</summary>
[Panel(eUILobby.Home, LobbyBar = eHideType.Show, StartsShown = true)]
public sealed partial class UIHome : UIPanel
{
    private const string RatedKey = "RateUsPopup";

    /// <summary>The popups of the day's start have all been seen.</summary>
    public bool _FinishStartFlow { get; private set; }

    public void OpenPanel() => UIManager.getInstance.ChangePanelIfNotAddedBefore(eUILobby.Home);

    public void FinishStartFlow() => _FinishStartFlow = true;

    public void RefreshAccount()
    {
        _AccountNickName.Text = ServerManager.getInstance._NickName;
        _AccountPelmId.Text = $"#{PelmManager.getInstance.m_MemberID}";
    }

    public void CheckShopDailyDeal() =>
        Panel<UIShop>().GetShopContent<UIShopDailyDeal>(UIShop.eShopState.DailyDeal).CheckFreeDeal();

    public void OpenSettingPanel() => Panel<UISetting>().OpenPanel();

    public void OpenAccountPanel() => Panel<UIProfile>().OpenPanel(UIProfile.eProfileType.Main);

    protected override void OnStart()
    {
        var effect = Scenes.FindAll<UICollectEffect>().Single();
        (effect._ProfileIcon, effect._BoxIcon) = (_AccountButton, _HomeBox);
        Translation.Changed += RefreshTitle;
    }

    protected override void OnDestroy() => Translation.Changed -= RefreshTitle;

    protected override void OnEnable()
    {
        // A forced refresh enables the panel again without having disabled it.
        StopAllRoutines();
        StartRoutine(WaitTilAudioPulled());
        StartRoutine(WaitTilDataPulled());
        StartRoutine(WaitTilPromotion());
        TutorialManager.getInstance.RefreshTutorial();
    }

    protected override void OnDisable() => SilenceChest();

    private static IEnumerator WaitTilAudioPulled()
    {
        yield return Wait.Until(() => Loaded.Tables && SoundManager.Cached is { _IsPulled: true });
        if (!TutorialManager.IsFirstRun)
            SoundManager.getInstance.PlayBgm(SoundEffectConfig.BgmLobby);
    }

    private IEnumerator WaitTilDataPulled()
    {
        yield return Loaded.Everything;
        RefreshGemEvent();
        RefreshSeasonEvent();
        RefreshGrowthAltar();
        RefreshStageList();
        RefreshAccount();
        RefreshMode1(smooth: false);
        CheckShopDailyDeal();
        StartRoutine(CheckTimeRewardAudio());
        yield return Wait.EndOfFrame;
        RateUsPopup();
    }

    private IEnumerator WaitTilPromotion()
    {
        yield return Loaded.Everything;
        if (!_FinishStartFlow || TutorialManager.getInstance._IsTutorial)
            yield break;

        yield return Wait.While(() => UIManager.getInstance.GetUIPanel(eUIShop.Shop).IsActive);
        UIFactory.getInstance.CreateProductPopup(UIProductPopup.eType.PromotionBattleBooster);
    }

    private static void RateUsPopup()
    {
        if (ObfuscatedPreferences.GetInt(RatedKey) != 0 || Modes.Mode1Stage < Config.RateUsStage)
            return;
        Services.Current.Device.RequestRating();
        ObfuscatedPreferences.SetInt(RatedKey, 1);
    }

    private void RefreshGemEvent()
    {
        var events = EventManager.getInstance;
        if (events.IsNeedEventFetch && !events.IsGemEventActive())
            events.EventFetch(() => Array.ForEach(_GemEventPool, button => button.Check()));
    }

    // Whether a season's shop is open is known only from the fetch, so the fetch cannot depend on it.
    private void RefreshSeasonEvent()
    {
        var season = EventSeasonManager.getInstance;
        if (!season.IsNeedEventFetch)
        {
            season.CheckAchievement(SeasonQuest.VisitInHours);
            return;
        }
        season.EventFetch(() =>
        {
            Panel<UISeasonEvent>().Initialize();
            Panel<UISeasonEventAttendLife>().Initialize();
            _SeasonEvent.Check();
        });
    }

    private static void RefreshGrowthAltar()
    {
        bool isOpenToday =
            DataManager.getInstance._ModeSchedule.TryGetValue(nameof(eMode.GrowthAltar), out var row)
            && row.Schedule[(int)ServerManager.getInstance._DateTimeNow.DayOfWeek];
        if (isOpenToday && GrowthAltarManager.getInstance._IsNeedFetch)
            GrowthAltarManager.getInstance.GrowthAltarFetch();
    }
}
