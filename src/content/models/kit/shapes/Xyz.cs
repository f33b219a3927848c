namespace Fangfield.Content;

/// <summary>A vector that recipes can write as (x, y, z), or as one number for all three. x is right, y up, z forward.</summary>
public readonly record struct Xyz(double X, double Y, double Z)
{
    public static readonly Xyz Up = (0, 1, 0);
    public static readonly Xyz Forward = (0, 0, 1);
    public static readonly Xyz Right = (1, 0, 0);

    public Vector3 Vector => new((float)X, (float)Y, (float)Z);
    public Xyz Unit => Vector3.Normalize(Vector);

    public static implicit operator Xyz((double X, double Y, double Z) tuple) => new(tuple.X, tuple.Y, tuple.Z);

    public static implicit operator Xyz(double all) => new(all, all, all);

    public static implicit operator Xyz(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public static Xyz operator +(Xyz a, Xyz b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Xyz operator -(Xyz a, Xyz b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Xyz operator *(Xyz a, Xyz b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);

    /// <summary>The direction so many degrees to the right of forward and above the horizon.</summary>
    public static Xyz Toward(double right, double up) => Vector3.Transform(Vector3.UnitZ, Rotation(-up, right, 0));

    /// <summary>Degrees: pitch tips the nose down, yaw turns it right, roll lifts the right side.</summary>
    public static Matrix4x4 Rotation(double pitch, double yaw, double roll) =>
        Matrix4x4.CreateFromYawPitchRoll(Radians(yaw), Radians(pitch), Radians(roll));

    private static float Radians(double degrees) => (float)double.DegreesToRadians(degrees);
}
