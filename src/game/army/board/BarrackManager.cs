namespace Fangfield.Game;

/// <summary>
/// The player's board between battles: which card stands where, and the gestures that move and merge them. The cards'
/// slots are the truth; the grid and the legion sheet follow them, and in the lobby no squad stands for a placed card.
/// </summary>
[InScene(GameApp.GameScene)]
public sealed partial class BarrackManager : Singleton<BarrackManager>
{
    public const float CameraSeconds = 0.5f;

    /// <summary>Set by the tutorial for the length of a lesson.</summary>
    public Action? _OnDrag,
        _OnEndDrag,
        _OnMove,
        _OnCardClick,
        _OnMerge;

    private readonly List<Node> _AlertHighlight = [];

    /// <summary>Which of the two trays is shown.</summary>
    public Unit.eType _BarrackType { get; private set; }
    public bool _SortWithLevel { get; private set; }
    public bool _SortWithDescending { get; private set; } = true;

    private static UIBarrack _UIBarrack => Panel<UIBarrack>();
    private static GridSystem _PlayerGrid => Battlefield.getInstance.PlayerGrid;
    private static ModeManager _Mode => ModeManager.getInstance;
    private static PlayerManager _Player => PlayerManager.getInstance;
    private static DeckManager Deck => DeckManager.getInstance;
    private static Unit.eType FirstTray => _Mode._Mode == eMode.Mode4 ? Unit.eType.Hero : Unit.eType.Unit;

    /// <summary>Opens or closes the barrack screen.</summary>
    public void Barrack(bool bOn)
    {
        if (bOn)
            Open();
        else if (!IsTutorial)
            Close();
    }

    public bool IsBarrackOpened() => UIManager.getInstance.IsAddedPanel(eUIInGame.Barrack);

    public void SetBarrackType(Unit.eType type, bool isInit)
    {
        if (type == _BarrackType || _IsDrag)
            return;
        if (!isInit)
            Deck.RemoveNewUnitCard(onBarrack: true, _BarrackType);
        _BarrackType = type;
        _UIBarrack.UITabToggle(type);
    }

    public void RefreshBarrack()
    {
        _UIBarrack.DestroyAllUnitCards();
        if (IsBarrackOpened())
            _UIBarrack.CreateAllUnitCards(Deck._UnitDeck);
        SortBarrack();
        RefreshDeployedUnitCount();
        RefreshNewAlert(ignoreRefreshBarrack: true);
    }

    public void AddBarrackUnitCard(UnitCard card)
    {
        if (!IsBarrackOpened())
            return;
        _UIBarrack.CreateUnitCard(card);
        SortBarrack();
    }

    public void RemoveBarrackUnitCard(UnitCard card)
    {
        if (!IsBarrackOpened())
            return;
        _UIBarrack.DestroyUnitCard(card);
        SortBarrack();
    }

    public void LegionSort(bool withLevel, bool withDescending)
    {
        (_SortWithLevel, _SortWithDescending) = (withLevel, withDescending);
        _UIBarrack.RefreshSortText();
        SortBarrack();
    }

    /// <summary>Redraws the marks of new cards, on the board and in the trays.</summary>
    public void RefreshNewAlert(bool ignoreRefreshBarrack)
    {
        DespawnAll(_AlertHighlight);
        foreach (var card in Deck.GetDeployed().Where(card => IsFieldInSight && Deck._NewUnits.Contains(card)))
            _AlertHighlight.Add(Factory.CreateAlertGridHighlight(_PlayerGrid.GetGridPosition(card.Deployed())));
        if (!ignoreRefreshBarrack)
            SortBarrack();
        _UIBarrack.RefreshAlert();
        _UIBarrack.ForEachStack(stack => stack.CheckNewAlert());
    }

    /// <summary>Clears what editing has left on the field, before a battle starts.</summary>
    public void CleanAll()
    {
        AbandonDrag();
        DeselectEnemyGrid();
        DespawnAll(_AlertHighlight);
    }

    public void UnitStat(int index)
    {
        if (_Mode._ModeStatus != eModeStatus.Defense)
            Panel<UIUnitStat>().AddPanel(index);
    }

    // The deck and the grid cells ask for the cached instance, since they also work without a board.
    protected override void OnCreate() => _ = getInstance;

    protected override void OnStart() => StartRoutine(CountOnceLoaded());

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus && _IsDrag)
            AbandonDrag();
    }

    private static void DespawnAll(List<Node> nodes)
    {
        nodes.ForEach(Pools.Despawn);
        nodes.Clear();
    }

    private void Open()
    {
        CameraManager.getInstance.SetCamera(CameraManager.eCamera.Barrack, CameraSeconds);
        UIManager.getInstance.ChangePanel(eUIInGame.Barrack);
        SetBarrackType(FirstTray, isInit: true);
        RefreshBarrack();
    }

    private void Close()
    {
        bool isDefense = _Mode._ModeStatus == eModeStatus.Defense;
        CameraManager.getInstance.SetCamera(
            isDefense ? CameraManager.eCamera.Defense : CameraManager.eCamera.InGame,
            CameraSeconds
        );
        UIManager.getInstance.ChangePanel(eUIInGame.Ready);
        SetBarrackType(FirstTray, isInit: false);
        if (TutorialManager.getInstance._SkillTutorialClear != 1)
            TutorialManager.getInstance.OpenSkillDirectionTutorial(GetPlacedHeroIndex());
    }

    private void SortBarrack()
    {
        _UIBarrack.SortCards(_SortWithLevel, _SortWithDescending, Unit.eType.Unit);
        _UIBarrack.SortCards(_SortWithLevel, _SortWithDescending, Unit.eType.Hero);
    }

    private IEnumerator CountOnceLoaded()
    {
        yield return Loaded.Everything;
        RefreshDeployedUnitCount();
    }
}
