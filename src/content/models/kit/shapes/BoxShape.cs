/*
 * Builds a box from six level loops of eight points, running from the middle of the underside to
 * the middle of the top. Without detail the bevel is 0, so some loops and corners coincide, and
 * stitching drops the empty triangles between them.
 */
namespace Fangfield.Content;

/// <summary>A box, with bevelled edges when seen from close by.</summary>
public sealed class BoxShape(Xyz centre, Xyz size, Paint paint) : Shape(paint)
{
    private const float BevelShare = .28f;

    public override Xyz Centre => centre;
    public override double Reach => Math.Max(size.X, Math.Max(size.Y, size.Z)) / 2;
    /// <summary>
    /// Touching faces of an unscaled bevelled box differ by at most 60 degrees and blend, while the
    /// 90 degree edges of a plain box stay hard.
    /// </summary>
    protected override double CreaseAngle => 60;

    protected override IEnumerable<SurfacePoint[]> Rings(Tessellation tessellation)
    {
        var half = size.Vector / 2;
        float bevel = tessellation.IsDetailed ? Math.Min(half.X, Math.Min(half.Y, half.Z)) * BevelShare : 0;
        var inner = half - new Vector3(bevel);
        return
        [
            Loop(0, -half.Y, 0, 0),
            Loop(inner.X, -half.Y, inner.Z, 0),
            Loop(inner.X, -inner.Y, inner.Z, bevel),
            Loop(inner.X, inner.Y, inner.Z, bevel),
            Loop(inner.X, half.Y, inner.Z, 0),
            Loop(0, half.Y, 0, 0),
        ];
    }

    private SurfacePoint[] Loop(float x, float y, float z, float bevel)
    {
        (float X, float Z)[] side = [(x, z + bevel), (x + bevel, z), (x + bevel, -z), (x, -z - bevel)];
        // The second four points are the first four turned by half a circle, which closes the loop
        // in order.
        return
        [
            .. side.Concat(side.Select(point => (X: -point.X, Z: -point.Z)))
                .Select(point => new SurfacePoint(centre.Vector + new Vector3(point.X, y, point.Z), centre.Vector)),
        ];
    }
}
