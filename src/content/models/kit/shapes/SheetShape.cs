namespace Fangfield.Content;

/// <summary>One level face without an underside: the ground, and whatever is painted on it.</summary>
public sealed class SheetShape(Xyz centre, Paint paint, int corners, Func<double, Xyz> rim) : Shape(paint)
{
    public override Xyz Centre => centre;

    public override double Reach => Edge.Max(point => point.Length());

    // Clockwise from above, as a lathe's rings run.
    private IEnumerable<Vector3> Edge =>
        Enumerable.Range(0, corners).Select(i => rim(-Math.Tau * (i + .5) / corners).Vector);

    protected override IEnumerable<SurfacePoint[]> Rings(Tessellation tessellation) =>
        [
            [.. Edge.Select(point => new SurfacePoint(centre.Vector + point, centre.Vector, 1))],
            [.. Edge.Select(_ => new SurfacePoint(centre.Vector, centre.Vector, 0))],
        ];
}
