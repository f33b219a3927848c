namespace Fangfield.Game;

/// <summary>Takes everything that appears on the battlefield from its pool: fighters, projectiles, effects and markers.</summary>
[InScene(GameApp.GameScene)]
public sealed partial class ObjectFactory : Singleton<ObjectFactory>
{
    private const float WavePuffHeight = 3;
    private const float DoorMarch = 5;

    /// <summary>By family base index.</summary>
    public IReadOnlyDictionary<int, FighterTemplate> _DicUnits => FighterTemplate.ByFamily;

    private static eMode Mode => ModeManager.getInstance._Mode;

    /// <summary>A squad that is also entered on its side's grid.</summary>
    public List<Unit> CreateLegionSquad(int index, bool bPlayer, Vector3 pos, UnitCard? unitCard = null)
    {
        var squad = CreateSquad(index, bPlayer, pos, unitCard);
        if (squad is not [var first, ..])
            return squad;
        Field.Grid(bPlayer).SetGridUnit(first._GridIndex, first._GridShape, squad);
        if (!bPlayer && Mode == eMode.Mode2)
            CreateUnitDeadParticle(pos, WavePuffHeight);
        return squad;
    }

    /// <summary>The bodies of one card round a cell's middle. Empty, with a logged error, when they cannot be made.</summary>
    public List<Unit> CreateSquad(int index, bool bPlayer, Vector3 pos, UnitCard? unitCard = null)
    {
        if (!CanSpawn(index))
            return [];
        int size = Mode == eMode.Mode4 ? SquadShapes.DoorModeSize : Unit.GetTableData(index).UnitCount;
        var (places, captain) = SquadShapes.Of(index, size);
        if (places.Count == 0)
            Log.Error($"Unit {index} has a squad of {size}, for which there is no shape.");
        return
        [
            .. places.Select((place, member) => CreateUnit(index, bPlayer, member == captain, pos, unitCard, place)),
        ];
    }

    /// <summary>One body of a unit, a hero or a boss, seated in the cell at <paramref name="pos"/>.</summary>
    public Unit CreateUnit(
        int index,
        bool bPlayer,
        bool isCaptain,
        Vector3 pos,
        UnitCard? unitCard = null,
        Vector3 indexPosition = default
    )
    {
        bool isExtra = Mode == eMode.Mode4 && UnitIndex.IsUnit(index);
        var unit = Spawn(
            index,
            bPlayer,
            isExtra ? Field.ExtraGroup(bPlayer) : Field.Group(bPlayer),
            pos + indexPosition
        );
        unit.SetCoreValues(index, bPlayer, isCaptain, isClone: false, fHealthRatio: 1);
        unit.SetGridPosition(pos, indexPosition);
        unit.SetMaterials(MaterialManager.TeamMaterial(bPlayer));
        if (index >= UnitIndex.FirstBoss)
            BattleManager.getInstance.RegisterBoss((Hero)unit);
        else
            unit.SetUnitCard(unitCard);
        return unit;
    }

    /// <summary>A body without a cell that fights at once; null outside a running battle.</summary>
    public Unit? CreateCloneUnit(int index, bool bPlayer, Vector3 pos, float fHealthRatio = 1) =>
        CreateClone(index, bPlayer, Field.Group(bPlayer), pos, fHealthRatio);

    /// <summary>A clone of the extra group that first marches out of its door.</summary>
    public Unit? CreateMode4CloneUnit(int index, bool bPlayer, Vector3 pos, Quaternion rot, float fHealthRatio = 1)
    {
        if (CreateClone(index, bPlayer, Field.ExtraGroup(bPlayer), pos, fHealthRatio) is not { } clone)
            return null;
        clone._Agent.Enabled = false;
        clone.Node.Rotation = rot;
        clone.SetForcedMovePosition(pos + clone.Node.Forward * DoorMarch);
        clone.SetState(FSM_Unit.STATE.ForcedMove);
        return clone;
    }

    private Unit? CreateClone(int index, bool isPlayer, Node group, Vector3 pos, float healthRatio)
    {
        if (!BattleManager.getInstance._InBattle || !CanSpawn(index))
            return null;
        var clone = Spawn(index, isPlayer, group, pos);
        clone.ResetGridPosition();
        clone.SetCoreValues(index, isPlayer, isCaptain: false, isClone: true, healthRatio);
        clone.SetMaterials(MaterialManager.TeamMaterial(isPlayer));
        return clone;
    }

    private Unit Spawn(int index, bool isPlayer, Node group, Vector3 pos) =>
        Pools
            .Spawn(_DicUnits[UnitIndex.FamilyBase(index)], group, pos, Quaternion.Euler(0, isPlayer ? 0 : 180, 0))
            .Require<Unit>();

    private bool CanSpawn(int index)
    {
        if (!_DicUnits.ContainsKey(UnitIndex.FamilyBase(index)))
            Log.Error($"Unknown Pool Unit Index!!!!!!!!!: {UnitIndex.FamilyBase(index)}");
        else if (DataManager.getInstance.GetUnit(index) is null)
            Log.Error($"The unit table has no row {index}.");
        else
            return true;
        return false;
    }
}
