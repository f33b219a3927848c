namespace Fangfield.Content;

/// <summary>A profile of (radius, height) pairs spun round an axis: cones, rods, wheels, pots, tents and mountains.</summary>
public sealed class LatheShape(
    Xyz origin,
    Xyz axis,
    Paint paint,
    (double Radius, double Height)[] profile,
    bool isHollow
) : Shape(paint)
{
    public override Xyz Centre => origin + axis.Unit * ((Bottom + Top) / 2);
    public override double Reach => Math.Max(Widest, (Top - Bottom) / 2);

    // A plain cone has no hard edge, which would tear its outline open at the point.
    protected override double CreaseAngle => profile is [_, (0, _)] ? 180 : 65;

    private double Widest => profile.Max(point => point.Radius);
    private double Bottom => profile.Min(point => point.Height);
    private double Top => profile.Max(point => point.Height);

    protected override IEnumerable<SurfacePoint[]> Rings(Tessellation tessellation)
    {
        var up = axis.Unit.Vector;
        var across = Vector3.Normalize(Vector3.Cross(up, Math.Abs(up.X) > .9f ? Vector3.UnitZ : Vector3.UnitX));
        var beside = Vector3.Cross(up, across);
        int sides = SidesFor(Widest, tessellation);
        (double Radius, double Height)[] closed = isHollow
            ? [.. profile, profile[0]]
            : [(0, profile[0].Height), .. profile, (0, profile[^1].Height)];

        return closed.Select(point =>
            Ring(
                sides,
                (cos, sin) =>
                    new SurfacePoint(
                        origin.Vector + up * (float)point.Height + (across * cos + beside * sin) * (float)point.Radius,
                        origin.Vector,
                        (float)((point.Height - Bottom) / (Top - Bottom))
                    )
            )
        );
    }
}
