using System.Runtime.InteropServices;

namespace Fangfield.Engine;

/// <summary>Where every collider stood at one moment, for the many small searches of the triggers.</summary>
internal sealed class ColliderIndex
{
    /// <summary>A collider that reaches farther than this, its last move included, is offered to every search.</summary>
    private const float SmallReach = 1.5f;

    private readonly SpatialGrid _grid = new(smallestCell: 2);
    private readonly List<Collider> _small = [];
    private readonly List<Vector2> _positions = [];
    private readonly List<Collider> _large = [];

    public void Build(ReadOnlySpan<PhysicsSystem.Placed> colliders)
    {
        _small.Clear();
        _positions.Clear();
        _large.Clear();
        foreach (var (collider, position, colliderReach, _, previous) in colliders)
        {
            float reach = colliderReach + Trigger.Sweep(previous, position).Length();
            (reach > SmallReach ? _large : _small).Add(collider);
            if (reach <= SmallReach)
                _positions.Add(position.XZ);
        }
        _grid.Build(CollectionsMarshal.AsSpan(_positions));
    }

    /// <summary>At least every running collider of those layers that comes within the radius.</summary>
    public Snapshot<Collider> Near(Vector3 center, float radius, Layer layers)
    {
        var found = ScratchList<Collider>.Rent();
        float reach = radius + SmallReach;
        for (int row = _grid.Row(center.Z - reach); row <= _grid.Row(center.Z + reach); row++)
        {
            var (first, end) = _grid.Slots(row, _grid.Column(center.X - reach), _grid.Column(center.X + reach));
            for (int slot = first; slot < end; slot++)
            {
                int point = _grid.Order[slot];
                if (Vector2.DistanceSquared(_positions[point], center.XZ) <= reach * reach)
                    Offer(_small[point]);
            }
        }
        foreach (var collider in _large)
            Offer(collider);
        return new Snapshot<Collider>(found);

        void Offer(Collider collider)
        {
            if (collider.IsRunning && (collider.Node.Layer & layers) != 0)
                found.Items.Add(collider);
        }
    }
}
