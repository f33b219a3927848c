/*
 * Measures the curve once, in the constructor, as 16 straight chords between evenly spaced
 * parameter values, and keeps the running distance at each. PointAt searches that table to turn a
 * share of the length into a curve parameter, which Evaluate turns into a point. Length and even
 * speed are therefore close approximations.
 */
using System.Runtime.CompilerServices;

namespace Fangfield.Engine;

/// <summary>A cubic Bézier segment that can be travelled at an even speed.</summary>
public readonly struct BezierPath
{
    private const int Pieces = 16;

    private readonly Vector3 _start;
    private readonly Vector3 _startControl;
    private readonly Vector3 _endControl;
    private readonly Vector3 _end;
    private readonly Distances _distances;

    public BezierPath(Vector3 start, Vector3 startControl, Vector3 endControl, Vector3 end)
    {
        (_start, _startControl, _endControl, _end) = (start, startControl, endControl, end);
        var previous = start;
        for (var i = 1; i <= Pieces; i++)
        {
            var point = Evaluate((float)i / Pieces);
            // Entry 0 is left at zero, so entry i is the distance from the start to sample i.
            _distances[i] = _distances[i - 1] + Vector3.Distance(previous, point);
            previous = point;
        }
    }

    public float Length => _distances[Pieces];

    /// <summary>The point that lies the given share of the length along the path.</summary>
    public Vector3 PointAt(float share)
    {
        if (share >= 1)
            return _end;
        if (share <= 0 || Length <= 0)
            return _start;
        var distance = share * Length;
        var piece = 0;
        while (piece < Pieces - 1 && _distances[piece + 1] <= distance)
            piece++;
        // With distances 0, 2, 6 and so on, a distance of 5 falls in piece 1 at (5 - 2) / 4 =
        // 0.75, so t is 1.75 / 16. The floor avoids dividing by zero in a piece without length.
        var within = (distance - _distances[piece]) / MathF.Max(_distances[piece + 1] - _distances[piece], 1e-9f);
        return Evaluate((piece + within) / Pieces);
    }

    private Vector3 Evaluate(float t)
    {
        var u = 1 - t;
        return u * u * u * _start + 3 * u * u * t * _startControl + 3 * u * t * t * _endControl + t * t * t * _end;
    }

    [InlineArray(Pieces + 1)]
    private struct Distances
    {
        private float _first;
    }
}
