namespace Fangfield.Content;

/// <summary>A smooth curve through points, each with a fourth value such as a radius.</summary>
internal static class Spline
{
    /// <summary>The curve at <paramref name="position"/>, which is 0 at the first point, 1 at the second and so on.</summary>
    public static Vector4 At(Vector4[] points, float position, bool isClosed = false)
    {
        int span = Math.Min((int)position, points.Length - (isClosed ? 1 : 2));
        float t = position - span;
        var (a, b, c, d) = (Point(span - 1), Point(span), Point(span + 1), Point(span + 2));
        return b + .5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        Vector4 Point(int i) =>
            isClosed ? points[(i + points.Length) % points.Length]
            : i < 0 ? 2 * points[0] - points[1]
            : i == points.Length ? 2 * points[^1] - points[^2]
            : points[i];
    }
}
