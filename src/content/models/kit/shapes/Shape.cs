namespace Fangfield.Content;

/// <summary>A closed, painted solid on a bone. Its methods adjust it and return it, so that they chain.</summary>
public abstract partial class Shape(Paint paint)
{
    private const int PolishedSides = 14;

    private Matrix4x4 _turn = Matrix4x4.Identity;
    private Matrix4x4[] _copies = [Matrix4x4.Identity];
    private int? _sides;
    private int _mostSides = int.MaxValue;
    private int _fewestDetailedSides;
    private bool _isFaceted;
    private float _roughness;

    public bool IsFine { get; private set; }
    public bool HasOutline { get; private set; } = true;

    /// <summary>The point that the shape turns about.</summary>
    public abstract Xyz Centre { get; }

    /// <summary>Half of the shape's greatest extent.</summary>
    public abstract double Reach { get; }

    /// <summary>Triangles that meet at a sharper angle than this, in degrees, keep a hard edge.</summary>
    protected virtual double CreaseAngle => 180;

    public Shape Turned(double pitch = 0, double yaw = 0, double roll = 0)
    {
        _turn *= About(Centre, Xyz.Rotation(pitch, yaw, roll));
        return this;
    }

    /// <summary>Stretches the shape about its centre, along the axes as they stand at this point of the chain.</summary>
    public Shape Scaled(Xyz factors)
    {
        _turn *= About(Centre, Matrix4x4.CreateScale(factors.Vector));
        return this;
    }

    /// <summary>Adds the shape's mirror image across x = 0. Shapes on a pair of bones are mirrored already.</summary>
    public Shape Mirrored() => Copied([Matrix4x4.Identity, Matrix4x4.CreateScale(-1, 1, 1)]);

    /// <summary>Makes it <paramref name="count"/> shapes, each one step further on.</summary>
    public Shape Repeated(int count, Xyz step) =>
        Copied([.. Enumerable.Range(0, count).Select(i => Matrix4x4.CreateTranslation(step.Vector * i))]);

    /// <summary>Makes it <paramref name="count"/> shapes round an axis, a full circle unless a step in degrees is given.</summary>
    public Shape Around(int count, Xyz centre, Xyz axis, double? step = null)
    {
        float angle = (float)double.DegreesToRadians(step ?? 360.0 / count);
        var turns = Enumerable.Range(0, count).Select(i => Matrix4x4.CreateFromAxisAngle(axis.Unit.Vector, angle * i));
        return Copied([.. turns.Select(turn => About(centre, turn))]);
    }

    /// <summary>Leaves the shape out of the battle-distance mesh. The smallest shapes are left out anyway.</summary>
    public Shape Fine(bool isFine = true)
    {
        IsFine = isFine;
        return this;
    }

    public Shape NoOutline()
    {
        HasOutline = false;
        return this;
    }

    /// <summary>Fixes the number of sides at every distance.</summary>
    public Shape Sides(int count)
    {
        _sides = count;
        return this;
    }

    /// <summary>Keeps a small shape that draws the eye perfectly round in close-ups.</summary>
    public Shape Polished()
    {
        _fewestDetailedSides = PolishedSides;
        return this;
    }

    /// <summary>Flat faces, pushed in and out by a share of the shape's size: rock, ice and crystal.</summary>
    public Shape Chipped(double roughness = .12, int sides = 7)
    {
        (_isFaceted, _roughness, _mostSides) = (true, (float)roughness, sides);
        return this;
    }

    public List<Facet> Tessellate(Tessellation tessellation)
    {
        var facets = Surfaces.Stitch(Rings(tessellation), paint);
        facets = [.. facets.Select(facet => facet.Select(Roughen).Transformed(_turn))];
        facets = Surfaces.WithNormals(facets, _isFaceted ? 1 : CreaseAngle);
        foreach (var marking in _markings)
            facets = tessellation.IsSmooth ? [.. facets.SelectMany(marking.Cut)] : [.. facets.Select(marking.Dab)];
        return [.. _copies.SelectMany(copy => facets.Select(facet => facet.Transformed(copy)))];
    }

    /// <summary>Loops of equally many points from one end of the shape to the other; the end loops shrink to a point.</summary>
    protected abstract IEnumerable<SurfacePoint[]> Rings(Tessellation tessellation);

    protected int SidesFor(double radius, Tessellation tessellation) =>
        _sides
        ?? Math.Min(
            _mostSides,
            Math.Max(tessellation.IsDetailed ? _fewestDetailedSides : 0, tessellation.Sides(radius))
        );

    protected Xyz AfterTurning(Xyz point) => Vector3.Transform(point.Vector, _turn);

    /// <summary>A loop of points from their cosine and sine; it is symmetric about the cosine's axis.</summary>
    protected static SurfacePoint[] Ring(int sides, Func<float, float, SurfacePoint> pointAt) =>
        [
            .. Enumerable
                .Range(0, sides)
                .Select(i => MathF.Tau * i / sides)
                .Select(a => pointAt(MathF.Cos(a), MathF.Sin(a))),
        ];

    private SurfacePoint Roughen(SurfacePoint point)
    {
        if (_roughness == 0)
            return point;
        var cell = Vector3.Round(point.Position * 50);
        float noise = MathF.Sin(Vector3.Dot(cell, new Vector3(12.9898f, 78.233f, 37.719f)));
        return point with { Position = point.Position + (point.Position - point.Spine) * noise * _roughness };
    }

    private Shape Copied(Matrix4x4[] placements)
    {
        _copies = [.. placements.SelectMany(placement => _copies.Select(copy => copy * placement))];
        return this;
    }

    private static Matrix4x4 About(Xyz centre, Matrix4x4 matrix) =>
        Matrix4x4.CreateTranslation(-centre.Vector) * matrix * Matrix4x4.CreateTranslation(centre.Vector);
}
