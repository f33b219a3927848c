/*
 * Runs the barrack screen's tabs, buttons and readouts, while the choices behind them, such as the
 * tray type and the sort order, are kept by Barrack. OnEnable resets the view, draws the current
 * tab and starts the growth stone counter; OnDisable clears the stacks. Most buttons pass the
 * request to Barrack and report it to analytics. RefreshLegionCap also serves readouts on other
 * screens, which join through LegionCaps.
 */
namespace Fangfield.Game;

/// <summary>The screen round the board while a legion is edited: the trays of spare cards, and the bulk actions.</summary>
[Panel(eUIInGame.Barrack, HidesResources = true, LobbyBar = eHideType.Hide)]
public sealed partial class UIBarrack : UIPanel
{
    /// <summary>Set by the tutorial.</summary>
    public Action? _OnHeroBarrackOpen;

    public bool _ViewEnemy { get; private set; }

    /// <summary>The readouts that are shown, on this screen or another.</summary>
    internal List<UILegionCap> LegionCaps { get; } = [];

    public override void InitMode()
    {
        var modes = ModeManager.getInstance;
        bool isDefense = modes._ModeStatus is eModeStatus.Defense or eModeStatus.DefenseEnemy;
        // Both defense states hide the enemy button and the formations; the tutorial and the
        // battle tool hide the formations as well.
        _EnemyLegionButton.SetActive(!isDefense);
        _formations.SetActive(!isDefense && !IsTutorial && !InGameManager.getInstance._IsBattleTool);
        // Mode4 has no unit tab and Mode3 no hero tab, which matches what UILegionCap counts in
        // those modes.
        _BarrackUnitTogglePanel.SetActive(modes._Mode != eMode.Mode4);
        _BarrackHeroTogglePanel.SetActive(modes._Mode != eMode.Mode3);
    }

    public override bool OnBackKey()
    {
        Barrack.Barrack(false);
        return true;
    }

    /// <summary>
    /// Only draws the tab. Barrack._BarrackType must already equal the type, because
    /// RefreshLegionCap finds the shown tray through it. The enum's value is the index of both the
    /// toggle and the tray.
    /// </summary>
    public void UITabToggle(Unit.eType type)
    {
        _BarrackTogglePanel.Select((int)type);
        _trays.ShowOnly((int)type);
        _MergeAllButton.SetActive(type == Unit.eType.Unit && !IsTutorial);
        RefreshAlert();
        RefreshLegionCap();
    }

    public void RefreshAlert()
    {
        _Alerts[0].SetAlert(AlertManager.getInstance.IsCategoryAlert(eAlertCategory.Tab_UnitBarrack));
        _Alerts[1].SetAlert(AlertManager.getInstance.IsCategoryAlert(eAlertCategory.Tab_HeroBarrack));
        Panel<UIReady>()._BarrackAlert.RefreshAlert();
    }

    /// <summary>Also greys the bulk actions that have nothing to work on.</summary>
    public void RefreshLegionCap()
    {
        LegionCaps.ForEach(cap => cap.Refresh());
        // Readouts on other screens are refreshed even while this one is hidden; what follows
        // concerns this screen's own buttons and notice.
        if (!IsShown)
            return;
        _UndeployAllButton.IsInteractable = Barrack._DeployedUnitCount + Barrack._DeployedHeroCount > 0;
        _MergeAllButton.IsInteractable = Barrack.HasFreeMerge();
        _emptyNotice.SetActive(ShownTray.Content.ChildCount == 0);
    }

    /// <summary>Shakes the readout, to say why a card was refused.</summary>
    public void AleartLegionCap() => LegionCaps.ForEach(cap => cap.Shake());

    public void ViewEnemy()
    {
        if (IsTutorial)
            return;
        // Flips the flag first, as the camera choice and the report below read the new value. Only
        // the way to the enemy is reported, not the way back.
        ShowEnemyButton(!_ViewEnemy);
        CameraManager.getInstance.SetCamera(
            _ViewEnemy ? CameraManager.eCamera.BarrackEnemy : CameraManager.eCamera.Barrack,
            BarrackManager.CameraSeconds
        );
        if (_ViewEnemy)
            Report("EnemyView");
    }

    public void UnitBarrackButton()
    {
        // The tutorial blocks this tab but not the hero tab, whose opening it can listen for.
        if (!IsTutorial)
            Barrack.SetBarrackType(Unit.eType.Unit, isInit: false);
    }

    public void HeroBarrackButton()
    {
        Barrack.SetBarrackType(Unit.eType.Hero, isInit: false);
        _OnHeroBarrackOpen?.Invoke();
    }

    public void MergeAllButton()
    {
        // The merge is not awaited, so the report goes out while it may still be running.
        Barrack.MergeAll().Forget();
        Report("MergeAll");
    }

    public void UndeployAllButton()
    {
        Barrack.UndeployAll();
        Report("UndeployAll");
    }

    public void DeployAllButton()
    {
        Barrack.DeployAll();
        Report("DeployAll");
    }

    protected override void OnEnable()
    {
        // Each opening starts on the player's own side, whatever was viewed before.
        ShowEnemyButton(viewsEnemy: false);
        InitMode();
        UITabToggle(Barrack._BarrackType);
        RefreshSortText();
        Array.ForEach(_trays, tray => tray.JumpTo(0f));
        StartRoutine(CountGrowthStones());
    }

    protected override void OnDisable()
    {
        // Skips the whole cleanup while the scene ends, so neither the stacks nor the new-card
        // marks are touched then.
        if (IsSceneEnding)
            return;
        Barrack.DeselectEnemyGrid();
        DestroyAllUnitCards();
        DeckManager.getInstance.RemoveNewUnitCard(onBarrack: true, Barrack._BarrackType);
    }

    private static void Report(string action) => Services.Current.Analytics.Design($"Barrack:{action}");

    private void PickTab(int tab)
    {
        if ((Unit.eType)tab == Unit.eType.Hero)
            HeroBarrackButton();
        else
            UnitBarrackButton();
        // Selects the tab again from the real state: in the tutorial a touch on the unit tab is
        // refused, and the toggle would otherwise show a tab whose tray is not open.
        _BarrackTogglePanel.Select((int)Barrack._BarrackType);
    }

    private void ShowEnemyButton(bool viewsEnemy) =>
        (_ViewEnemy, _ViewEnemyText.Term) = (viewsEnemy, viewsEnemy ? "System/Return" : "System/EnemyLegion");

    /// <summary>
    /// Polls the amount each frame. The value shown runs after the amount held, and target
    /// remembers the last amount seen, so a tween starts only on a change and none runs on opening.
    /// </summary>
    private IEnumerator CountGrowthStones()
    {
        long shown = PlayerManager.getInstance.GrowthStone;
        long target = shown;
        while (true)
        {
            long held = PlayerManager.getInstance.GrowthStone;
            if (held != target)
            {
                // Stops the running count, so that two tweens do not write the same value; the new
                // one goes on from the number now shown. A change from 100 to 101 takes 0.01
                // seconds, one from 100 to 150 takes 0.5.
                Tweens.Kill(_GrowthStoneText);
                Tweens
                    .Count(shown, held, Math.Abs(held - target) > 1 ? 0.5f : 0.01f, value => shown = value)
                    .Eased(Ease.InOutSine)
                    .On(_GrowthStoneText);
                target = held;
            }
            _growthStones.SetActive(Panel<UIResources>()._isGrowthStoneReveal);
            _GrowthStoneText.Text = PlayerManager.GetUnitArr(shown);
            yield return null;
        }
    }
}
