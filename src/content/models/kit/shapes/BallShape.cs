namespace Fangfield.Content;

/// <summary>An ellipsoid, which can be squared off towards a box.</summary>
public sealed class BallShape(Xyz centre, Xyz radii, Paint paint, double boxiness) : Shape(paint)
{
    public override Xyz Centre => centre;
    public override double Reach => Math.Max(radii.X, Math.Max(radii.Y, radii.Z));

    /// <summary>The point of the surface so many degrees to the right of forward and above the horizon.</summary>
    public Xyz Surface(double right, double up) => AfterTurning(PointToward(Xyz.Toward(right, up).Vector));

    /// <summary>The outward direction at <see cref="Surface"/>.</summary>
    public Xyz Normal(double right, double up) =>
        (AfterTurning(centre + Xyz.Toward(right, up).Vector / radii.Vector) - centre).Unit;

    protected override IEnumerable<SurfacePoint[]> Rings(Tessellation tessellation)
    {
        int sides = Math.Max(4, SidesFor((radii.X + radii.Y + radii.Z) / 3, tessellation));
        int bands = Math.Max(2, (int)Math.Round(sides * .6));
        for (int band = 0; band <= bands; band++)
        {
            var (width, height) = float.SinCosPi((float)band / bands);
            yield return Ring(
                sides,
                (cos, sin) => new(PointToward(new(sin * width, -height, cos * width)), centre.Vector, (1 - height) / 2)
            );
        }
    }

    private Vector3 PointToward(Vector3 direction)
    {
        double power = 2 + 4 * boxiness;
        var size = Vector3.Abs(direction);
        double length = Math.Pow(
            Math.Pow(size.X, power) + Math.Pow(size.Y, power) + Math.Pow(size.Z, power),
            1 / power
        );
        return centre.Vector + direction / (float)length * radii.Vector;
    }
}
