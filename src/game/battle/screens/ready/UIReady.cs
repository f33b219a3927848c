/*
 * Decides what the ready screen shows and allows in the current mode. OnEnable refreshes prices,
 * alerts and counts, lets InitMode choose the visible widgets and then starts any lesson. After
 * that OnUpdate works out the start button each frame from _LoadingLegions and _IsBattleStartable,
 * the two conditions that BattleStartButton tests again on a press. A quick draw goes from
 * RaffleButton to the server and comes back through ShowDraw, which stores the new price.
 */
namespace Fangfield.Game;

/// <summary>The screen before a battle, on which the legion is arranged; also where a defence legion is set or viewed.</summary>
[Panel(eUIInGame.Ready, LobbyBar = eHideType.Hide)]
public sealed partial class UIReady : UIPanel
{
    /// <summary>
    /// The campaign stage from which a tutorial shows settings in place of the back button.
    /// </summary>
    private const int FirstStageWithoutWayBack = 2;

    /// <summary>Raised after each quick draw.</summary>
    public Action? _OnRaffleClick;

    public bool _LoadingLegions => !InGameManager.getInstance.IsSpawned;

    /// <summary>
    /// The arms are tried in order. A tutorial or a viewed enemy defence passes whatever stands on
    /// the board, and a finished hell fails even with a full one. Mode3 and Mode4 need the exact
    /// number, the rest at least one unit or hero.
    /// </summary>
    public bool _IsBattleStartable =>
        IsTutorial
        || Modes switch
        {
            { _ModeStatus: eModeStatus.DefenseEnemy } => true,
            { IsHell: true, IsHellFinished: true } => false,
            { _Mode: eMode.Mode3 } => Barrack._DeployedUnitCount == ModeManager.Mode3UnitFamilies,
            { _Mode: eMode.Mode4 } => Barrack._DeployedHeroCount == ModeManager.Mode4HeroFamilies,
            _ => Barrack._DeployedUnitCount + Barrack._DeployedHeroCount > 0,
        };

    private static bool IsDefence => Modes._ModeStatus is eModeStatus.Defense or eModeStatus.DefenseEnemy;
    private static bool IsRaffleAtMaxPrice =>
        Player.RafflePrice >= DataManager.getInstance._GlobalConfig.RaffleMaxPrice;

    public override void SetHideResourcesWithMode(bool isCurPanel)
    {
        // Changed only while this is the current panel; otherwise the last value stays.
        if (isCurPanel)
            _HideResources = IsDefence;
    }

    public override void InitMode()
    {
        // Hell must be without the raffle, because the secret store takes the same corner there.
        bool hasRaffle = !Modes.IsHell && !IsDefence && Modes._Mode != eMode.Mode4;
        // A lesson shows the raffle button when its time has come.
        if (!IsTutorial || !hasRaffle)
            _RaffleButton.SetActive(hasRaffle);
        // Settings and back exclude each other. Outside the battle tool, a tutorial at stage 1
        // still has the back button, and from stage 2 on it has settings instead.
        bool hasSettings = IsBattleTool || (IsTutorial && Modes.Mode1Stage >= FirstStageWithoutWayBack);
        _BarrackButton.SetActive(Modes._ModeStatus != eModeStatus.DefenseEnemy);
        _SecretStoreButton.SetActive(Modes.IsHell);
        _BackButton.SetActive(!IsDefence && !hasSettings);
        _SettingButton.SetActive(hasSettings);
        _TopInfo.SetActive(!IsDefence);
        _startIcon.SetActive(!IsDefence);
        _defenceTitle.SetActive(IsDefence);
        _BattleStartButtonText.Text = StartCaption();
        SceneryManager.getInstance.SetModeScenery();
    }

    public void RefreshRafflePrice()
    {
        _RafflePriceText.Text = $"{Player.RafflePrice}";
        _RaffleButtonPrice.SetActive(!IsRaffleAtMaxPrice);
    }

    public void RaffleButton()
    {
        // The highest price is tested first, so gold plays no part there. Below it, a price of 100
        // is met by exactly 100 gold and draws one card, while 99 leads to the cost prompt.
        if (IsRaffleAtMaxPrice)
            UIManager.getInstance.ChangePanel(eUIOverlay.Raffle);
        else if (Player.Gold >= Player.RafflePrice)
            ServerManager.Api.OpenRaffle(level: 1, count: 1, ShowDraw);
        else
            UIFactory.getInstance.CreateCostConfirm(
                eReward.Gold,
                Player.RafflePrice,
                products: null,
                PlayerManager.eConfirmType.None,
                productPurchase: null
            );
    }

    /// <summary>Asks first where a trial has been spent on coming here.</summary>
    public void BackButton()
    {
        // BattleStartButton also ends here for both defence statuses, so confirming a defence goes
        // back without a warning.
        if (Modes.IsCampaign || IsDefence)
            InGameManager.getInstance.BackInGame();
        else
            Panel<UIWarningTrial>().OpenPanel();
    }

    public void SettingButton()
    {
        // Does nothing while the tutorial overlay is active, so the settings cannot open over a
        // lesson's step.
        if (!UIManager.getInstance.GetUIPanel(eUIOverlay.Tutorial).IsActive)
            Panel<UISetting>().OpenPanel();
    }

    public void SecretStoreButton() => Panel<UISecretStore>().OpenPanel();

    public override bool OnBackKey()
    {
        // Returning false reports the key as not handled by this screen; true below means that it
        // was.
        if (IsDefence)
            return false;
        BackButton();
        return true;
    }

    protected override void OnEnable()
    {
        RefreshRafflePrice();
        Panel<UIBarrack>().RefreshAlert();
        _BarrackAlert.RefreshAlert();
        _RaffleAlert.RefreshAlert();
        Barrack.RefreshNewAlert(false);
        Barrack.RefreshDeployedUnitCount();
        // Comes before the lessons, so that what a lesson shows or hides is not overwritten by the
        // mode's defaults.
        InitMode();
        StartLessons();
        Barrack.RefreshLegionCap();
        Panel<UIResources>().SetElement_GrowthStoneReveal(eReward.GrowthStone, active: true);
        RefreshStartButton();
    }

    protected override void OnUpdate()
    {
        // Loading and deployment can change in any frame; asking each time keeps the button right
        // without a call from whoever changed them.
        RefreshStartButton();
    }

    // At the highest price the button opens the recruitment panel, which asks no price of its own.
    private RewardData? RafflePrice => IsRaffleAtMaxPrice ? null : new RewardData(eReward.Gold, Player.RafflePrice);

    protected override void OnDisable()
    {
        if (IsSceneEnding)
            return;
        DeckManager.getInstance.RemoveNewUnitCard(onBarrack: false, Unit.eType.Unit);
        // Takes back the growth stone display that OnEnable revealed.
        Panel<UIResources>().SetElement(eReward.GrowthStone, active: false);
    }

    /// <summary>
    /// The order decides: the campaign comes first, then defence ahead of the mode numbers. The
    /// arena and Mode4 share the last caption.
    /// </summary>
    private static string StartCaption() =>
        Modes switch
        {
            { IsCampaign: true } => IsBattleTool ? "시뮬레이션" : UIBattle.StageTitle(),
            _ when IsDefence => Translation.Get("System/Confirm"),
            { _Mode: eMode.Mode2 } => Translation.Get("Mode/Mode2_Start"),
            { _Mode: eMode.Mode3 } => Translation.Get("Mode/Mode3_Start"),
            _ => Translation.Get("Mode/PVP_Start"),
        };

    /// <summary>
    /// Mirrors the arms of _IsBattleStartable that can fail, in the same order, so a new rule there
    /// needs its text here.
    /// </summary>
    private static string WhyNotStartable() =>
        Modes switch
        {
            { IsHell: true, IsHellFinished: true } => Translation.Get("Mode/Mode1Hell_Unable_Replay"),
            { _Mode: eMode.Mode3 } => Translation.Format("Mode/Ready_NeedsUnits", ModeManager.Mode3UnitFamilies),
            { _Mode: eMode.Mode4 } => Translation.Format("Mode/Ready_NeedsHeroes", ModeManager.Mode4HeroFamilies),
            _ => Translation.Get("Mode/Ready_NeedsLegion"),
        };

    private static void StartLessons()
    {
        var lessons = TutorialManager.getInstance;
        lessons.RefreshTutorial();
        // Hell has a lesson of its own. For the other modes the lesson's number is the enum value
        // plus one, so value 2 gives lesson 3. Mode2 begins at step 1, the rest at step 2, as
        // UIOpponentScreen starts step 1 for modes entered through it.
        if (Modes.IsHell && lessons.IsMode1HellTutorial())
            lessons.StartModeTutorial(TutorialManager.HellLesson, step: 1);
        else if (Modes._Mode != eMode.Mode1 && ModeManager.IsInLesson(Modes._Mode))
            lessons.StartModeTutorial((int)Modes._Mode + 1, Modes._Mode == eMode.Mode2 ? 1 : 2);
    }

    private void RefreshStartButton()
    {
        bool isLoading = _LoadingLegions;
        bool hasFailed = InGameManager.getInstance.HasLoadFailed;
        _SpawnLoadCG.SetActive(isLoading);
        // After a failed load the spinner goes and the text changes, but the chip stays for as
        // long as the legions are not spawned.
        _SpawnSpinner.SetActive(!hasFailed);
        _SpawnLoadText.Term = hasFailed ? "Mode/Ready_LoadFailed" : "System/Loading";
        (_BattleStartButton.View.Alpha, _BattleStartButton.View.IsInteractable) = (isLoading ? 0 : 1, !isLoading);
        // Separate from the view's flag above, which hides the button during loading. Here it
        // stays visible but disabled, and WhyNotStartable can explain it.
        _BattleStartButton.IsInteractable = _readyPulse.Enabled = _IsBattleStartable;
    }

    private void ShowDraw(int code, List<UnitCard>? cards, int nextPrice)
    {
        // Without cards there is nothing to hand over, so price, alert and listeners are left as
        // they were.
        if (cards is null)
            return;
        CardGetManager.getInstance.CardGet([.. cards]);
        // The price is stored before the label reads it, and _OnRaffleClick comes last, so its
        // listeners find the new price in place.
        Player.SetRafflePrice(nextPrice);
        RefreshRafflePrice();
        _RaffleAlert.RefreshAlert();
        _OnRaffleClick?.Invoke();
    }
}
