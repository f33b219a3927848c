namespace Fangfield.Content;

public sealed partial class Bone
{
    private const int HoopSides = 6;

    /// <summary>An ellipsoid; a <paramref name="boxiness"/> towards 1 squares it off.</summary>
    public BallShape Ball(Xyz centre, Xyz radii, Paint paint, double boxiness = 0) =>
        Add(new BallShape(centre, radii, paint, boxiness));

    public Shape Box(Xyz centre, Xyz size, Paint paint) => Add(new BoxShape(centre, size, paint));

    /// <summary>On a chain, the tube bends with it.</summary>
    public TubeShape Tube(Paint paint, params Knot[] knots) => Add(new TubeShape(paint, knots));

    public Shape Cone(Xyz foot, Xyz tip, double radius, Paint paint) =>
        Lathe(foot, tip - foot, paint, (radius, 0), (0, (tip - foot).Vector.Length()));

    /// <summary>A cylinder with flat ends.</summary>
    public Shape Rod(Xyz from, Xyz to, double radius, Paint paint) =>
        Lathe(from, to - from, paint, (radius, 0), (radius, (to - from).Vector.Length()));

    public Shape Lathe(Xyz origin, Xyz axis, Paint paint, params (double Radius, double Height)[] profile) =>
        Add(new LatheShape(origin, axis, paint, profile, isHollow: false));

    /// <summary>A ring round an axis: a belt, a collar, a rim.</summary>
    public Shape Hoop(Xyz centre, Xyz axis, double radius, double thickness, Paint paint)
    {
        var section = Enumerable.Range(0, HoopSides).Select(i => double.SinCosPi(2.0 * i / HoopSides));
        return Add(
            new LatheShape(
                centre,
                axis,
                paint,
                [.. section.Select(p => (radius + p.CosPi * thickness, p.SinPi * thickness))],
                isHollow: true
            )
        );
    }

    /// <summary>A flat polygon with straight edges.</summary>
    public Shape Plate(Paint paint, double thickness, params Xyz[] corners) =>
        Add(new PlateShape(paint, thickness, corners, isRounded: false));

    /// <summary>A flat shape whose edge curves through its corners.</summary>
    public Shape Leaf(Paint paint, double thickness, params Xyz[] corners) =>
        Add(new PlateShape(paint, thickness, corners, isRounded: true));

    /// <summary>A level sheet seen only from above; <paramref name="rim"/> gives its edge at an angle in radians, from its centre.</summary>
    public Shape Sheet(Xyz centre, Paint paint, int corners, Func<double, Xyz> rim) =>
        Add(new SheetShape(centre, paint, corners, rim));

    private T Add<T>(T shape)
        where T : Shape
    {
        foreach (var side in _sides)
            _sculpture.Shapes.Add((shape, side, _frame * SideOf(side)));
        return shape;
    }
}
