namespace Fangfield.Engine;

/// <summary>The convex piece of flat ground that agents cannot leave.</summary>
public sealed class WalkArea
{
    private readonly Vector2[] _corners;
    private readonly Vector2[] _inwardNormals;

    /// <param name="corners">The outline as (x, z), anticlockwise with x to the right and z up.</param>
    public WalkArea(params Vector2[] corners)
    {
        _corners = corners;
        _inwardNormals = new Vector2[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var along = Vector2.Normalize(corners[(i + 1) % corners.Length] - corners[i]);
            _inwardNormals[i] = new Vector2(-along.Y, along.X);
        }
    }

    public static WalkArea Unbounded { get; } = new();

    public static WalkArea Rectangle(float minX, float minZ, float maxX, float maxZ) =>
        new(new(minX, minZ), new(maxX, minZ), new(maxX, maxZ), new(minX, maxZ));

    /// <summary>The point of the area, on the ground, that is closest to the given one.</summary>
    public Vector3 NearestPoint(Vector3 point)
    {
        var nearest = Clamp(new Vector2(point.X, point.Z));
        return new Vector3(nearest.X, 0, nearest.Y);
    }

    /// <summary>Where a straight walk from a point inside stops: at its goal, or at the edge.</summary>
    public Vector3 Raycast(Vector3 from, Vector3 to)
    {
        var start = Clamp(new Vector2(from.X, from.Z));
        var way = new Vector2(to.X, to.Z) - start;
        var share = 1f;
        for (var i = 0; i < _corners.Length; i++)
        {
            var approach = -Vector2.Dot(way, _inwardNormals[i]);
            if (approach > 0)
                share = MathF.Min(share, MathF.Max(0, Depth(start, i)) / approach);
        }

        var end = start + way * share;
        return new Vector3(end.X, 0, end.Y);
    }

    internal Vector2 Clamp(Vector2 point)
    {
        for (var i = 0; i < _corners.Length; i++)
            if (Depth(point, i) < 0)
                return NearestOnOutline(point);
        return point;
    }

    private float Depth(Vector2 point, int edge) =>
        (point.X - _corners[edge].X) * _inwardNormals[edge].X + (point.Y - _corners[edge].Y) * _inwardNormals[edge].Y;

    private Vector2 NearestOnOutline(Vector2 point)
    {
        var nearest = _corners[0];
        for (var i = 0; i < _corners.Length; i++)
        {
            var edge = _corners[(i + 1) % _corners.Length] - _corners[i];
            var share = Math.Clamp(Vector2.Dot(point - _corners[i], edge) / edge.LengthSquared(), 0, 1);
            var candidate = _corners[i] + edge * share;
            if (Vector2.DistanceSquared(point, candidate) < Vector2.DistanceSquared(point, nearest))
                nearest = candidate;
        }

        return nearest;
    }
}
