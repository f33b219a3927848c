namespace Fangfield.Engine;

/// <summary>A box that turns and scales with its node. It may be flat.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;

    private OrientedBox InWorld => new(Node.ToWorld(Center), Vector3.Abs(Size * Node.WorldScale) / 2, Node.Rotation);

    public override Vector3 ClosestPoint(Vector3 point) => InWorld.ClosestPoint(point);

    internal override float? Raycast(Ray ray) => InWorld.Raycast(ray);

    protected override float MeasureReach() => Size.Length() / 2;
}
