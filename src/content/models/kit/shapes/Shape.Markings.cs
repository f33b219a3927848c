namespace Fangfield.Content;

public abstract partial class Shape
{
    private static readonly Vector3 BackDirection = Vector3.Normalize(new(0, 1, -.35f));

    private readonly List<Marking> _markings = [];

    /// <summary>Paints wherever the field is positive. Later markings lie over earlier ones.</summary>
    public Shape Marked(Paint marking, Func<SurfacePoint, double> field)
    {
        _markings.Add(new Marking(marking, field));
        return this;
    }

    /// <summary>Paints what faces within <paramref name="degrees"/> of a direction.</summary>
    public Shape Facing(Xyz direction, Paint marking, double degrees = 60) =>
        Marked(marking, point => Vector3.Dot(point.Normal, direction.Unit.Vector) - double.CosPi(degrees / 180));

    public Shape Belly(Paint marking, double degrees = 62) => Facing((0, -1, .25), marking, degrees);

    public Shape Back(Paint marking, double degrees = 50) => Facing((0, 1, -.15), marking, degrees);

    /// <summary>Paints the back, with a stripe running down each flank every <paramref name="spacing"/> metres.</summary>
    public Shape Saddle(Paint marking, double spacing = 1, double degrees = 55) =>
        Marked(
            marking,
            point =>
                Vector3.Dot(point.Normal, BackDirection)
                - double.CosPi((degrees + 17 * double.CosPi(2 * point.Position.Z / spacing)) / 180)
        );

    /// <summary>Paints what lies past a plane.</summary>
    public Shape Beyond(Xyz origin, Xyz direction, Paint marking) =>
        Marked(marking, point => Vector3.Dot(point.Position - origin.Vector, direction.Vector));

    public Shape Above(double height, Paint marking) => Beyond((0, height, 0), Xyz.Up, marking);

    public Shape Below(double height, Paint marking) => Beyond((0, height, 0), (0, -1, 0), marking);

    public Shape Spot(Xyz centre, double radius, Paint marking) =>
        Marked(marking, point => radius - Vector3.Distance(point.Position, centre.Vector));

    /// <summary>Paints the far end of a tube, cone or lathe, or the rim of a plate.</summary>
    public Shape Tip(Paint marking, double from = .6) => Marked(marking, point => point.Along - from);

    /// <summary>Paints rings along a tube, cone or lathe.</summary>
    public Shape Bands(Paint marking, double count) => Marked(marking, point => -double.SinPi(2 * count * point.Along));
}
