/*
 * Answers nearest-point and ray queries by turning the input into the box's own axes, where each
 * axis is a plain range from -HalfSize to HalfSize.
 */
namespace Fangfield.Engine;

/// <summary>A turned box in the world.</summary>
internal readonly record struct OrientedBox(Vector3 Center, Vector3 HalfSize, Quaternion Rotation)
{
    public Vector3 ClosestPoint(Vector3 point) =>
        Center + Rotation.Rotate(Vector3.Clamp(Unturn(point - Center), -HalfSize, HalfSize));

    public float? Raycast(Ray ray)
    {
        var (origin, direction) = (Unturn(ray.Origin - Center), Unturn(ray.Direction));
        var (entry, exit) = (0f, float.MaxValue);
        for (int axis = 0; axis < 3; axis++)
        {
            // A ray parallel to these faces would divide by zero; it misses unless it starts
            // between them.
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > HalfSize[axis])
                    return null;
                continue;
            }
            float low = (-HalfSize[axis] - origin[axis]) / direction[axis];
            float high = (HalfSize[axis] - origin[axis]) / direction[axis];
            // From -5 heading +1 at half size 1, low is 4 and high 6, so entry becomes 4.
            entry = MathF.Max(entry, MathF.Min(low, high));
            exit = MathF.Min(exit, MathF.Max(low, high));
        }
        // Starting inside gives 0; a box wholly behind leaves exit negative, hence null.
        return entry <= exit ? entry : null;
    }

    private Vector3 Unturn(Vector3 vector) => Quaternion.Conjugate(Rotation).Rotate(vector);
}
