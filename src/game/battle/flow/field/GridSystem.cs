namespace Fangfield.Game;

/// <summary>One side's 9 x 9 placement grid. Columns grow along +x and rows along -z; its node is at the middle cell.</summary>
public sealed partial class GridSystem(bool isPlayer) : Component
{
    /// <summary>Metres from one cell to the next.</summary>
    public const float _Size = 3;

    private const int Side = LegionData.Size;
    private const int Last = Side - 1;
    private const int Half = Side / 2;

    public bool _isPlayer { get; } = isPlayer;

    /// <summary>By cell index; empty until <see cref="CreateGridBoxes"/>.</summary>
    public Dictionary<int, GridBox> _Grids { get; } = [];

    /// <summary>The cell offsets of the 3 x 3 block that a hero covers.</summary>
    public static List<int> GetHeroShape() => [-10, -9, -8, -1, 0, 1, 8, 9, 10];

    public void CreateGridBoxes()
    {
        Pools.DespawnChildren(Node);
        _Grids.Clear();
        for (int index = 0; index < LegionData.CellCount; index++)
        {
            var box = Pools
                .Spawn(GridBox.Pooled, Node, GetGridPosition(index), Quaternion.Euler(90, 0, 0))
                .Require<GridBox>();
            box.Initialize(_isPlayer, index % Side, index / Side, index);
            _Grids[index] = box;
        }
    }

    /// <summary>Reserves the cells of the campaign formation, whose bodies are not on the field in the lobby.</summary>
    public void InitGridReserved()
    {
        foreach (var box in _Grids.Values)
        {
            box.EnableSprite();
            box.ReadyToReserve();
        }
        int mode = ModeManager.getInstance.GetModeFormation(eMode.Mode1);
        int formation = PlayerManager.getInstance.GetFormation(mode);
        foreach (var card in DeckManager.getInstance.GetDeployed(mode, formation, false) ?? [])
            SetGridReserved(card.IsHero, card.Deployed(mode, formation, false));
    }

    public void SetGridReserved(bool isHero, int targetGrid)
    {
        foreach (int offset in isHero ? GetHeroShape() : [0])
            GetGrid(targetGrid + offset).SetReserved();
    }

    public GridBox GetGrid(int index) => _Grids[index];

    public GridBox GetGrid(int col, int row) => _Grids[col + row * Side];

    /// <summary>The cell exists and is not locked.</summary>
    public bool HasGrid(int index) => _Grids.GetValueOrDefault(index) is { _IsLocked: false };

    public bool IsGridEmpty(int col, int row) => GetGrid(col, row)._Units is null;

    public int GetUnitIndex(int col, int row) => GetGrid(col, row)._UnitIndex;

    public List<Unit>? GetGridUnits(Vector3 pos) => GetGrid(GetGridIndex(pos))._Units;

    /// <summary>Each squad that the shape touches, once.</summary>
    public List<List<Unit>> GetGridUnits(Vector3 pos, List<int> shape) =>
        [.. shape.Select(offset => GetGrid(GetGridIndex(pos) + offset)._Units).OfType<List<Unit>>().Distinct()];

    public void SetGridUnit(int index, List<Unit>? units) => GetGrid(index).SetUnit(units, isIndexGrid: true);

    public void SetGridUnit(int index, List<int> shape, List<Unit>? units)
    {
        foreach (int offset in shape)
            GetGrid(index + offset).SetUnit(units, isIndexGrid: offset == 0);
    }

    /// <summary>The cells that a shape frees by moving: where the squads it displaces go.</summary>
    public List<int> GetShapeBeforeIndex(int beforeIdx, Vector3 newPos, List<int> shape) =>
        [.. shape.Select(offset => beforeIdx + offset).Except(shape.Select(offset => GetGridIndex(newPos) + offset))];
}
