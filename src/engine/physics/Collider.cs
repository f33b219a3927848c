namespace Fangfield.Engine;

/// <summary>A volume that rays, overlap queries and triggers find. Its layer is its node's; it blocks nobody.</summary>
public abstract class Collider : Component
{
    /// <summary>The middle of the volume in the node's own space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>Where the node stood when triggers last looked; null right after the collider appears.</summary>
    internal Vector3? PreviousPosition { get; set; }

    /// <summary>Counts the appearances, so that a pooled node that comes back is a newcomer to every trigger.</summary>
    internal int Appearance { get; private set; }

    /// <summary>How far along the ground the volume reaches from its node, at a scale of 1.</summary>
    internal float Reach { get; private set; }

    /// <summary>The point of the volume nearest to another; a point inside is its own answer.</summary>
    public abstract Vector3 ClosestPoint(Vector3 point);

    /// <summary>The distance at which a ray enters the volume, if it does.</summary>
    internal abstract float? Raycast(Ray ray);

    internal bool Touches(Vector3 center, float radius) =>
        Vector3.DistanceSquared(ClosestPoint(center), center) <= radius * radius;

    protected abstract float MeasureReach();

    protected override void OnEnable()
    {
        Reach = Center.XZ.Length() + MeasureReach();
        PreviousPosition = null;
        Appearance++;
        var physics = World.Current.Get<PhysicsSystem>();
        physics.Colliders.Add(this);
        physics.Forget();
        Node.PlaceWatcher = physics;
    }

    protected override void OnDisable()
    {
        var physics = World.Current.Get<PhysicsSystem>();
        physics.Colliders.Remove(this);
        physics.Forget();
    }
}
