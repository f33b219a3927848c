using System.Runtime.CompilerServices;

namespace Fangfield.Content;

/// <summary>A value that moves through evenly spaced points over a sound's length: <c>440</c> or <c>[440, 220]</c>.</summary>
[CollectionBuilder(typeof(Contour), nameof(Through))]
public sealed class Contour
{
    private readonly float[] _points;

    private Contour(float[] points) => _points = points;

    public static Contour Through(ReadOnlySpan<float> points) => new([.. points]);

    public static implicit operator Contour(float value) => new([value]);

    public static Contour operator *(Contour contour, float factor) =>
        new([.. contour._points.Select(p => p * factor)]);

    public IEnumerator<float> GetEnumerator() => _points.AsEnumerable().GetEnumerator();

    /// <summary>The value at a share of the length, moving in straight lines, as levels do.</summary>
    public float Level(float share)
    {
        var (from, to, blend) = Span(share);
        return from + (to - from) * blend;
    }

    /// <summary>The value at a share of the length, moving by equal musical intervals, as frequencies do.</summary>
    public float Frequency(float share)
    {
        var (from, to, blend) = Span(share);
        return from * MathF.Pow(to / from, blend);
    }

    private (float From, float To, float Blend) Span(float share)
    {
        var place = Math.Clamp(share, 0, 1) * (_points.Length - 1);
        var index = (int)place;
        return (_points[index], _points[Math.Min(index + 1, _points.Length - 1)], place - index);
    }
}
