namespace Fangfield.Game;

// Nothing here clamps: a point off the grid has a column or row outside 0 to 8.
public sealed partial class GridSystem
{
    private GridSystem _OppositeGridSystem => Battlefield.getInstance.Grid(!_isPlayer);

    /// <summary>The side's legion. The enemy's stands on its grid turned by half a circle.</summary>
    private LegionData _LegionData =>
        (_isPlayer ? PlayerManager.getInstance._LegionData : InGameManager.getInstance._EnemyLegionData) ?? new();

    private int RearRow => _isPlayer ? Last : 0;

    public (int Col, int Row) GetIndexOnGrid(Vector3 position)
    {
        var cells = (position - Node.Position) / _Size;
        return (Maths.RoundToInt(cells.X) + Half, Half - Maths.RoundToInt(cells.Z));
    }

    public int GetGridIndex(Vector3 pos)
    {
        var (col, row) = GetIndexOnGrid(pos);
        return col + row * Side;
    }

    public Vector3 GetNearestPointOnGrid(int xIdx, int zIdx) => GetAbsolutePositionOnGrid(xIdx - Half, Half - zIdx);

    public Vector3 GetNearestPointOnGrid(Vector3 position) => InColumnOf(position, GetIndexOnGrid(position).Row, this);

    /// <summary>So many cells from the middle one.</summary>
    public Vector3 GetAbsolutePositionOnGrid(int xAbsolute, int zAbsolute) =>
        Node.Position + new Vector3(xAbsolute, 0, zAbsolute) * _Size;

    public Vector3 GetGridPosition(int index) => GetNearestPointOnGrid(index % Side, index / Side);

    public Vector3 GetEnemySameColumnPosition(Vector3 position, int rowFromRear) =>
        InColumnOf(position, _isPlayer ? rowFromRear : Last - rowFromRear, _OppositeGridSystem);

    public Vector3 GetEnemyRearmostPosition(Vector3 position) => GetEnemySameColumnPosition(position, 0);

    public Vector3 GetMyRearmostPosition(Vector3 position) => InColumnOf(position, RearRow, this);

    /// <summary>The cell that mirrors this one across the middle of the field.</summary>
    public Vector3 GetEnemyDecalcomaniPosition(Vector3 position) =>
        InColumnOf(position, Last - GetIndexOnGrid(position).Row, _OppositeGridSystem);

    /// <summary>One row behind the last squad of a legion's column, or behind the whole legion if that has none.</summary>
    public Vector3 GetRearmostPosition(int col)
    {
        var legion = _LegionData;
        int[] taken = [.. Enumerable.Range(0, LegionData.CellCount).Where(cell => !UnitIndex.IsEmpty(legion[cell]))];
        int row = taken.LastOrDefault(cell => cell % Side == col && cell >= Side, taken.LastOrDefault()) / Side + 1;
        return _isPlayer ? GetNearestPointOnGrid(col, row) : GetNearestPointOnGrid(Last - col, Last - row);
    }

    /// <summary>For the player's grid, on which the legion is not turned.</summary>
    public List<Vector3> GetAllGridSameAsUnitIndex(int unitIdx)
    {
        var legion = _LegionData;
        return
        [
            .. Enumerable.Range(0, LegionData.CellCount).Where(cell => legion[cell] == unitIdx).Select(GetGridPosition),
        ];
    }

    private Vector3 InColumnOf(Vector3 position, int row, GridSystem grid) =>
        grid.GetNearestPointOnGrid(GetIndexOnGrid(position).Col, row);
}
