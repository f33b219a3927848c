namespace Fangfield.Engine;

/// <summary>An upright capsule; a sphere when it is no taller than it is wide.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; init; } = 0.5f;
    public float Height { get; init; }

    public override Vector3 ClosestPoint(Vector3 point)
    {
        var (middle, halfSpine, radius) = InWorld();
        var onSpine = middle.WithY(Math.Clamp(point.Y, middle.Y - halfSpine, middle.Y + halfSpine));
        return onSpine.MoveTowards(point, radius);
    }

    // Tests the sphere of the capsule that lies at the height where the ray passes the spine.
    internal override float? Raycast(Ray ray)
    {
        var (middle, halfSpine, radius) = InWorld();
        float flat = ray.Direction.XZ.LengthSquared();
        float passing = flat > 0 ? Vector2.Dot((middle - ray.Origin).XZ, ray.Direction.XZ) / flat : 0;
        var toSphere =
            middle.WithY(Math.Clamp(ray.At(passing).Y, middle.Y - halfSpine, middle.Y + halfSpine)) - ray.Origin;
        float along = Vector3.Dot(toSphere, ray.Direction);
        float depthSquared = radius * radius - (toSphere.LengthSquared() - along * along);
        return depthSquared >= 0 && along - MathF.Sqrt(depthSquared) is var entry and >= 0 ? entry : null;
    }

    protected override float MeasureReach() => Radius;

    private (Vector3 Middle, float HalfSpine, float Radius) InWorld()
    {
        var scale = Node.WorldScale;
        float radius = Radius * MathF.Abs(scale.X);
        return (Node.ToWorld(Center), MathF.Max(0, Height * scale.Y / 2 - radius), radius);
    }
}
