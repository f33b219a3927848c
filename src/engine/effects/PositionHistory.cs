namespace Fangfield.Engine;

/// <summary>Where a node has lately been, oldest first, on game time.</summary>
internal sealed class PositionHistory
{
    /// <summary>Also keeps the list from growing while the game is paused.</summary>
    private const float LeastInterval = 0.015f;

    private readonly List<(double Time, Vector3 Position)> _points = [];

    public int Count => _points.Count;

    public double StartTime => _points[0].Time;
    public double EndTime => _points[^1].Time;

    public void Clear() => _points.Clear();

    public void Record(Vector3 position, float keepSeconds)
    {
        double now = Time.Now;
        if (Count > 0 && now - EndTime < LeastInterval)
            return;
        _points.Add((now, position));
        while (Count > 1 && _points[1].Time < now - keepSeconds)
            _points.RemoveAt(0);
    }

    /// <summary>Times outside the record give its nearer end.</summary>
    public Vector3 At(double time)
    {
        int index = Count - 1;
        while (index > 0 && _points[index].Time > time)
            index--;
        var (from, to) = (_points[index], _points[Math.Min(index + 1, Count - 1)]);
        return Vector3.Lerp(
            from.Position,
            to.Position,
            Maths.InverseLerp(0, (float)(to.Time - from.Time), (float)(time - from.Time))
        );
    }
}
