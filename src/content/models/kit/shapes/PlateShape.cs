/*
 * Builds a plate by repeating one rim at several heights. The rim is found first, then the
 * direction it faces, and each loop is the rim drawn in towards the centre and lifted along that
 * direction. The number of points follows from the corners, not from the side count of the base
 * class.
 */
namespace Fangfield.Content;

/// <summary>A cushion with a sharp rim through given corners, all in sight of their middle: wings, fins, leaves, blades.</summary>
public sealed class PlateShape(Paint paint, double thickness, Xyz[] corners, bool isRounded) : Shape(paint)
{
    public override Xyz Centre => corners.Aggregate((sum, corner) => sum + corner) * (1.0 / corners.Length);
    public override double Reach => corners.Max(corner => (corner - Centre).Vector.Length());

    protected override IEnumerable<SurfacePoint[]> Rings(Tessellation tessellation)
    {
        var centre = Centre.Vector;
        var rim = Rim(tessellation);
        var area = rim.Select((point, i) => Vector3.Cross(point - centre, rim[(i + 1) % rim.Length] - centre));
        // The cross products add up to the overall facing of the rim, even of a bent one; half the
        // thickness lies on either side.
        var lift = Vector3.Normalize(area.Aggregate(Vector3.Add)) * (float)thickness / 2;
        (float Spread, float Height)[] profile = tessellation.IsSmooth
            ? [(0, -1), (.8f, -.8f), (1, 0), (.8f, .8f), (0, 1)]
            : [(0, -1), (1, 0), (0, 1)];

        // Spread 0 gathers a whole loop in the centre, which closes the plate below and above.
        return profile.Select(level =>
            rim.Select(point => Vector3.Lerp(centre, point, level.Spread) + lift * level.Height)
                .Select(position => new SurfacePoint(position, centre, level.Spread))
                .ToArray()
        );
    }

    private Vector3[] Rim(Tessellation tessellation)
    {
        int steps =
            !isRounded || !tessellation.IsSmooth ? 1
            : tessellation.IsDetailed ? 4
            : 2;
        Vector4[] points = [.. corners.Select(corner => new Vector4(corner.Vector, 0))];
        // Whole positions land on the corners, so 5 corners in 4 steps give 20 points, and the
        // last stops short of the first.
        return
        [
            .. Enumerable
                .Range(0, points.Length * steps)
                .Select(i => Spline.At(points, (float)i / steps, true).AsVector3()),
        ];
    }
}
