namespace Fangfield.Game;

public partial class Unit
{
    /// <summary>How much larger a squad looks while it is carried over the board.</summary>
    private const float CarriedScale = 1.5f;

    /// <summary>What the board reports when nothing lies under the pointer.</summary>
    public static Vector3 NoCursor => Vector3.Forward * 999;

    /// <summary>The middle of the unit's cell.</summary>
    public Vector3 _OriginPosition { get; private set; }

    /// <summary>The unit's place in its squad, counted from the middle of the cell.</summary>
    public Vector3 _IndexPosition { get; private set; }
    public int _GridIndex { get; private set; }

    /// <summary>The cells that the unit covers, as offsets from its own.</summary>
    public List<int> _GridShape { get; } = [];
    public GridSystem _GridSystem { get; private set; } = null!;
    public GridBox? _GridBox { get; private set; }

    private Vector3 Seat => _OriginPosition + _IndexPosition;

    public void SetGridPosition(int gridIndex) => SetGridPosition(_GridSystem.GetGridPosition(gridIndex));

    public void SetGridPosition(Vector3 newPosition) => SetGridPosition(newPosition, _IndexPosition);

    /// <summary>Seats the unit; entering it in the cell's squad list is the caller's business.</summary>
    public virtual void SetGridPosition(Vector3 newPosition, Vector3 indexPosition)
    {
        _GridShape.Clear();
        _GridShape.Add(0);
        (_OriginPosition, _IndexPosition) = (newPosition, indexPosition);
        Node.Position = Seat;
        _GridIndex = _GridSystem.GetGridIndex(newPosition);
        _GridBox = _GridSystem._Grids.GetValueOrDefault(_GridIndex);
    }

    public void ResetGridPosition() =>
        (_IndexPosition, _OriginPosition, _GridIndex, _GridBox) = (Vector3.Zero, Vector3.Zero, 0, null);

    public void FollowCursor(Vector3 pos)
    {
        if (!_isPlayer || pos == NoCursor)
            return;
        Node.Position = pos + _IndexPosition * CarriedScale;
        Node.LocalScale = _OriginScale * CarriedScale;
        Node.Layer = Layer.Unit_Player_Fly;
    }
}
