namespace Fangfield.Engine;

/// <summary>A perspective view: where the eye is, its vertical field of view in degrees, and width over height.</summary>
public readonly record struct Viewpoint(Vector3 Eye, Quaternion Rotation, float FieldOfView, float Aspect)
{
    public const float NearPlane = 0.5f;
    public const float FarPlane = 1000;

    // The player can zoom all the way to 0 degrees, where a projection has no meaning.
    private const float NarrowestFieldOfView = 1;
    private const float WidestFieldOfView = 170;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Half the width and height of what is seen one metre ahead.</summary>
    public Vector2 HalfExtent =>
        new Vector2(Aspect, 1)
        * MathF.Tan(float.DegreesToRadians(Math.Clamp(FieldOfView, NarrowestFieldOfView, WidestFieldOfView)) / 2);

    /// <summary>From the world to clip space, with depth from -1 to 1.</summary>
    public Matrix4x4 WorldToClip
    {
        get
        {
            var projection = new Matrix4x4
            {
                M11 = 1 / HalfExtent.X,
                M22 = 1 / HalfExtent.Y,
                M33 = (FarPlane + NearPlane) / (FarPlane - NearPlane),
                M34 = 1,
                M43 = -2 * FarPlane * NearPlane / (FarPlane - NearPlane),
            };
            return Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * projection;
        }
    }

    /// <summary>The point with x to the right, y up and z ahead of the eye.</summary>
    public Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - Eye, Quaternion.Conjugate(Rotation));

    /// <summary>x and y run from 0 to 1 across the view, from the bottom left; z is the distance ahead.</summary>
    public Vector3 ToViewport(Vector3 point)
    {
        var local = ToLocal(point);
        var depth = local.Z == 0 ? float.Epsilon : local.Z;
        var centred = new Vector2(local.X, local.Y) / (HalfExtent * depth);
        return new Vector3((centred + Vector2.One) / 2, local.Z);
    }

    public Vector3 DirectionThrough(Vector2 viewportPoint)
    {
        var local = new Vector3((viewportPoint * 2 - Vector2.One) * HalfExtent, 1);
        return Vector3.Normalize(Vector3.Transform(local, Rotation));
    }

    /// <summary>The nearest view with this rotation that holds all the points in the middle of its picture.</summary>
    /// <param name="fill">The share of the picture's width or height that the points may span.</param>
    public static Viewpoint Framing(
        IEnumerable<Vector3> points,
        Quaternion rotation,
        float fieldOfView,
        float aspect,
        float fill
    )
    {
        var view = new Viewpoint(Vector3.Zero, rotation, fieldOfView, aspect);
        var slope = view.HalfExtent * fill;

        // Push each of the four side planes in until it touches a point; the eye is where opposite planes meet.
        Vector2 low = new(float.MaxValue),
            high = new(float.MinValue);
        foreach (var point in points.DefaultIfEmpty().Select(view.ToLocal))
        {
            var across = new Vector2(point.X, point.Y);
            low = Vector2.Min(low, across + slope * point.Z);
            high = Vector2.Max(high, across - slope * point.Z);
        }
        var depth = (low - high) / (2 * slope);
        var eye = new Vector3((low + high) / 2, MathF.Min(depth.X, depth.Y));
        return view with { Eye = Vector3.Transform(eye, rotation) };
    }
}
