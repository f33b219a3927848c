namespace Fangfield.Engine;

/// <summary>Sorts points on the ground into square cells, so that neighbours are found without testing every pair.</summary>
internal sealed class SpatialGrid(float smallestCell)
{
    private const int MaxCellsPerSide = 128;

    private int[] _cellStarts = new int[2];
    private int[] _cellOfPoint = [];
    private int[] _order = [];
    private Vector2 _origin;
    private float _cellsPerMetre = 1;
    private int _columns = 1;
    private int _rows = 1;

    /// <summary>The point indexes, cell by cell and row by row. A place in this order is called a slot.</summary>
    public int[] Order => _order;

    public void Build(ReadOnlySpan<Vector2> points)
    {
        FitTo(points);
        var cellCount = _columns * _rows;
        if (_cellStarts.Length <= cellCount)
            _cellStarts = new int[MaxCellsPerSide * MaxCellsPerSide + 1];
        if (_order.Length < points.Length)
        {
            _order = new int[points.Length * 2];
            _cellOfPoint = new int[points.Length * 2];
        }

        var starts = _cellStarts.AsSpan(0, cellCount + 1);
        starts.Clear();
        for (var i = 0; i < points.Length; i++)
            starts[_cellOfPoint[i] = Row(points[i].Y) * _columns + Column(points[i].X)]++;
        for (var cell = 1; cell < starts.Length; cell++)
            starts[cell] += starts[cell - 1];
        for (var i = points.Length - 1; i >= 0; i--)
            _order[--starts[_cellOfPoint[i]]] = i;
    }

    public int Column(float x) => Math.Clamp((int)((x - _origin.X) * _cellsPerMetre), 0, _columns - 1);

    public int Row(float z) => Math.Clamp((int)((z - _origin.Y) * _cellsPerMetre), 0, _rows - 1);

    /// <summary>The slots of a run of cells in one row; the end is exclusive.</summary>
    public (int First, int End) Slots(int row, int firstColumn, int lastColumn) =>
        (_cellStarts[row * _columns + firstColumn], _cellStarts[row * _columns + lastColumn + 1]);

    private void FitTo(ReadOnlySpan<Vector2> points)
    {
        var min = points.IsEmpty ? Vector2.Zero : points[0];
        var max = min;
        foreach (var point in points)
        {
            min = Vector2.MinNative(min, point);
            max = Vector2.MaxNative(max, point);
        }

        var size = max - min;
        _origin = min;
        _cellsPerMetre = 1 / MathF.Max(smallestCell, MathF.Max(size.X, size.Y) / (MaxCellsPerSide - 1));
        _columns = Math.Clamp((int)(size.X * _cellsPerMetre) + 1, 1, MaxCellsPerSide);
        _rows = Math.Clamp((int)(size.Y * _cellsPerMetre) + 1, 1, MaxCellsPerSide);
    }
}
