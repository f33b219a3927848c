namespace Fangfield.Content;

/// <summary>A point that a tube passes through and its radius there, written (x, y, z, radius) or (point, radius).</summary>
public readonly record struct Knot(Xyz Centre, double Radius)
{
    public static implicit operator Knot((double X, double Y, double Z, double Radius) tuple) =>
        new((tuple.X, tuple.Y, tuple.Z), tuple.Radius);

    public static implicit operator Knot((Xyz Centre, double Radius) tuple) => new(tuple.Centre, tuple.Radius);
}
