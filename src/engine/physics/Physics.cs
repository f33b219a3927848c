namespace Fangfield.Engine;

/// <summary>
/// Questions about the colliders of the current world, as they stand this instant. An overlap gives the
/// <c>T</c> component on the node of each collider that it touches.
/// </summary>
public static class Physics
{
    private const float ContactTolerance = 1e-3f;

    private static List<Collider> Colliders => World.Current.Get<PhysicsSystem>().Colliders;

    /// <summary>Replaces the contents of <paramref name="hits"/> with every collider on the ray, nearest first.</summary>
    public static void Raycast(Ray ray, float maxDistance, List<RayHit> hits, Layer layers = Layer.All)
    {
        hits.Clear();
        foreach (var collider in Colliders)
        {
            if ((collider.Node.Layer & layers) != 0 && collider.Raycast(ray) is { } distance && distance <= maxDistance)
                hits.Add(new RayHit(collider, ray.At(distance), distance));
        }
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    public static Snapshot<T> OverlapSphere<T>(Vector3 center, float radius, Layer layers)
        where T : class =>
        Overlap<T, (Vector3 Center, float Radius)>(
            center,
            radius,
            layers,
            (center, radius),
            static (collider, sphere) => collider.Touches(sphere.Center, sphere.Radius)
        );

    /// <summary>The capsule is every point within the radius of the line between its two ends.</summary>
    public static Snapshot<T> OverlapCapsule<T>(Vector3 from, Vector3 to, float radius, Layer layers)
        where T : class =>
        Overlap<T, (Vector3 From, Vector3 To, float Radius)>(
            (from + to) / 2,
            (to - from).XZ.Length() / 2 + radius,
            layers,
            (from, to, radius),
            static (collider, capsule) => TouchesCapsule(collider, capsule.From, capsule.To, capsule.Radius)
        );

    public static Snapshot<T> OverlapBox<T>(Vector3 center, Vector3 halfSize, Quaternion rotation, Layer layers)
        where T : class =>
        Overlap<T, OrientedBox>(
            center,
            halfSize.Length(),
            layers,
            new OrientedBox(center, halfSize, rotation),
            static (collider, box) =>
                collider.Touches(box.ClosestPoint(collider.Node.ToWorld(collider.Center)), ContactTolerance)
        );

    internal static bool TouchesCapsule(Collider collider, Vector3 from, Vector3 to, float radius)
    {
        var spine = to - from;
        float lengthSquared = spine.LengthSquared();
        float share =
            lengthSquared > 0 ? Vector3.Dot(collider.Node.ToWorld(collider.Center) - from, spine) / lengthSquared : 0;
        return collider.Touches(from + spine * Maths.Clamp01(share), radius);
    }

    // A plain scan, of a list that every move of a collider puts out of date, so that teleports count at once.
    private static Snapshot<T> Overlap<T, TShape>(
        Vector3 center,
        float reach,
        Layer layers,
        TShape shape,
        Func<Collider, TShape, bool> touches
    )
        where T : class
    {
        var found = ScratchList<T>.Rent();
        foreach (var (collider, position, colliderReach, layer, _) in World.Current.Get<PhysicsSystem>().Places)
        {
            if ((layer & layers) == 0)
                continue;
            float near = reach + colliderReach;
            if (
                (position - center).XZ.LengthSquared() <= near * near
                && touches(collider, shape)
                && collider.Node.Get<T>() is { } match
            )
                found.Items.Add(match);
        }
        return new Snapshot<T>(found);
    }
}
