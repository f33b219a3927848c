/*
 * Sweeps a ring along a spline through the knots, with the radius as the spline's fourth value.
 * Rings yields the starting cap from its pole, then the stations along the curve, then the closing
 * cap. The loops share a sideways direction that each one updates, so they must be made in order.
 */
namespace Fangfield.Content;

/// <summary>A round-ended tube along a curve with a radius at each knot: bodies, necks, limbs, tails and horns.</summary>
public sealed class TubeShape(Paint paint, Knot[] knots) : Shape(paint)
{
    private const int MostStepsPerSpan = 10;

    private readonly Vector4[] _points = [.. knots.Select(knot => new Vector4(knot.Centre.Vector, (float)knot.Radius))];

    public override Xyz Centre => At(.5).Centre;
    public override double Reach => Vector4.Distance(_points[0], _points[^1]) / 2 + Widest;

    private double Widest => knots.Max(knot => knot.Radius);
    private int Spans => knots.Length - 1;

    /// <summary>The tube's centre and radius; 0 is its first knot and 1 its last.</summary>
    public Knot At(double along)
    {
        // Equal shares of the range go to each span, whatever its length: with three knots, .5 is
        // the second knot.
        var point = Spline.At(_points, (float)Math.Clamp(along, 0, 1) * Spans);
        // The curve can swing below 0 between a thick and a thin knot.
        return new Knot(point.AsVector3(), Math.Max(0, point.W));
    }

    /// <summary>
    /// At the ends one of the two samples is clamped, which leaves a shorter but still valid
    /// difference.
    /// </summary>
    public Xyz Heading(double along) => (At(along + .01).Centre - At(along - .01).Centre).Unit;

    protected override IEnumerable<SurfacePoint[]> Rings(Tessellation tessellation)
    {
        int sides = SidesFor(Widest, tessellation);
        int capSteps = Math.Max(1, sides / 4);
        var start = Heading(0).Vector;
        // Any start will do unless it nearly lines up with the heading, where the cross product in
        // Loop would shrink towards 0.
        var beside = Math.Abs(start.X) > .9f ? Vector3.UnitZ : Vector3.UnitX;

        // With 8 sides the cap has 2 steps, at -.5 and -.25 half turns; the full-width loop at 0
        // is the first station.
        for (int step = capSteps; step > 0; step--)
            yield return Loop(0, -.5f * step / capSteps);
        foreach (float along in Stations(sides, tessellation))
            yield return Loop(along, 0);
        for (int step = 1; step <= capSteps; step++)
            yield return Loop(1, .5f * step / capSteps);

        // The sideways direction is carried from loop to loop, so that the tube never twists.
        SurfacePoint[] Loop(float along, float capHalfTurns)
        {
            var (knot, heading) = (At(along), Heading(along).Vector);
            var across = Vector3.Normalize(Vector3.Cross(heading, beside));
            // What remains of the old direction once its part along the heading is gone, ready for
            // the next loop.
            beside = Vector3.Cross(across, heading);
            var (ahead, width) = float.SinCosPi(capHalfTurns);
            var centre = knot.Centre.Vector;
            // A cap of one step is a plain cone, and its point stands out by only .7 of the
            // radius.
            float bulge = capSteps == 1 ? ahead * .7f : ahead;
            return Ring(
                sides,
                (cos, sin) =>
                    new(
                        centre + (heading * bulge + (across * cos + beside * sin) * width) * (float)knot.Radius,
                        centre,
                        along
                    )
            );
        }
    }

    private IEnumerable<float> Stations(int sides, Tessellation tessellation)
    {
        // The wanted distance between loops, close to the width of one side, so that triangles
        // stay even. A radius of .5 with 16 sides in detail gives .157, and a span of length 1
        // gets 6 steps.
        double edge = Math.Tau * Widest / sides * (tessellation.IsDetailed ? .8 : 1.1);
        for (int span = 0; span < Spans; span++)
        {
            double length = Vector4.Distance(_points[span], _points[span + 1]);
            int mostSteps =
                !tessellation.IsSmooth || Spans == 1 && !tessellation.IsDetailed
                    ? 1
                    : Math.Min(MostStepsPerSpan, sides / 2);
            int steps = Math.Clamp((int)Math.Round(length / edge), 1, mostSteps);
            for (int step = 0; step < steps; step++)
                yield return (span + (float)step / steps) / Spans;
        }
        // Each span leaves out its own end, as the next one starts there, so the last knot is
        // added here.
        yield return 1;
    }
}
