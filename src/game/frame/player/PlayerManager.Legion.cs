/*
 * Remembers which formation the player uses in each group of modes and builds the legion for the
 * next battle from it. InitializeFormation loads the saved choices, and SetFormation changes one,
 * saves it unless told otherwise and rebuilds the legion. The legion is cached in _legion and
 * built on the first read of _LegionData, so a change of deck or mode shows there only after
 * RefreshLegion runs again.
 */
namespace Fangfield.Game;

public sealed partial class PlayerManager
{
    private LegionData? _legion;

    /// <summary>The formation (0 to 2) that the campaign, the arena and wave survival share.</summary>
    public int Formation_Mode1 { get; private set; }
    public int Formation_Mode3 { get; private set; }
    public int Formation_Mode4 { get; private set; }

    /// <summary>
    /// The battle tool uses formation 0 whatever is stored; otherwise the current mode's group
    /// decides, and an unknown group gives -1.
    /// </summary>
    public int _CurrentFormation =>
        InGameManager.Cached is { _IsBattleTool: true } ? 0 : GetFormation((int)ModeManager.getInstance._Mode);

    /// <summary>The player's side of the next battle; null outside the game scene.</summary>
    public LegionData? _LegionData
    {
        get
        {
            if (_legion is null)
                RefreshLegion();
            return _legion;
        }
    }

    /// <summary>
    /// Only reads the choices, 0 where none was saved; it does not rebuild a cached legion.
    /// </summary>
    public void InitializeFormation()
    {
        Formation_Mode1 = SaveFiles.Load(FormationKey(eMode.Mode1), 0);
        Formation_Mode3 = SaveFiles.Load(FormationKey(eMode.Mode3), 0);
        Formation_Mode4 = SaveFiles.Load(FormationKey(eMode.Mode4), 0);
    }

    public int GetFormation(int iMode)
    {
        switch (FormationGroup(iMode))
        {
            case eMode.Mode1:
                return Formation_Mode1;
            case eMode.Mode3:
                return Formation_Mode3;
            case eMode.Mode4:
                return Formation_Mode4;
            default:
                Log.Error("Unknown mode!");
                return -1;
        }
    }

    /// <param name="bDontSave">Keeps the battle tool's choice off the device.</param>
    public void SetFormation(int iMode, int index, bool bDontSave = false)
    {
        var group = FormationGroup(iMode);
        if (group == eMode.Mode1)
            Formation_Mode1 = index;
        else if (group == eMode.Mode3)
            Formation_Mode3 = index;
        else if (group == eMode.Mode4)
            Formation_Mode4 = index;
        // An unsaved choice still takes effect in memory, until InitializeFormation loads the
        // stored one again.
        if (!bDontSave)
            SaveFiles.Save(FormationKey(group), index);
        RefreshLegion();
    }

    /// <summary>How many cards of the unit's family stand in the formation in use.</summary>
    public int GetFormationUnitCount(int unitIndex, int iMode, bool isDefense) =>
        DeckManager
            .getInstance.GetDeployed(iMode, _CurrentFormation, isDefense)
            ?.Count(card => UnitIndex.SameFamily(card.Index, unitIndex))
        ?? 0;

    public void RefreshLegion()
    {
        // Returning here leaves _legion as it was: null if it was not built yet, otherwise the
        // last one built.
        if (!GameApp.IsGameSceneActive)
            return;
        var legions = LegionDataManager.getInstance;
        // The order matters: the battle tool's named legion comes before the prologue's, and the
        // deployed cards are used only when neither applies.
        _legion =
            InGameManager.Cached is { _IsBattleTool: true } tool ? legions.LoadLegion(tool._BattleTestPlayerName)
            : ModeManager.getInstance.IsPrologue ? legions._PrologueLegionData
            : DeployedLegion();
    }

    private static LegionData DeployedLegion()
    {
        var legion = new LegionData();
        foreach (var card in DeckManager.getInstance.GetDeployed())
            legion[card.Deployed()] = card.Index;
        return legion;
    }

    /// <summary>
    /// Several modes can map to one group, so compare and save the group, not the raw mode.
    /// </summary>
    private static eMode FormationGroup(int iMode) => (eMode)ModeManager.getInstance.GetModeFormation((eMode)iMode);

    /// <summary>
    /// The key holds the enum's number plus one, so renumbering eMode would cut players off from
    /// their saved choices.
    /// </summary>
    private static string FormationKey(eMode group) => $"Formation_Mode{(int)group + 1}";
}
