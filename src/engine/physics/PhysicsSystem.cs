using System.Runtime.InteropServices;

namespace Fangfield.Engine;

/// <summary>Keeps a world's running colliders and, once everything has moved, lets its triggers look around.</summary>
internal sealed class PhysicsSystem : WorldSystem, IPlaceWatcher
{
    private readonly ColliderIndex _index = new();
    private readonly List<Placed> _placed = [];
    private bool _hasPreviousPositions;
    private bool _arePlacesStale = true;

    public override SystemPhase Phase => SystemPhase.Physics;

    public List<Collider> Colliders { get; } = [];
    public List<Trigger> Triggers { get; } = [];

    /// <summary>Every collider, in the order of <see cref="Colliders"/>, with where it stands now.</summary>
    public ReadOnlySpan<Placed> Places => Placement();

    public override void Update()
    {
        bool isWatched = Triggers.Count > 0;
        if (isWatched)
            ScanTriggers();
        if (isWatched || _hasPreviousPositions)
        {
            foreach (ref var placed in Placement())
                placed.Collider.PreviousPosition = placed.Previous = isWatched ? placed.Position : null;
        }
        _hasPreviousPositions = isWatched;
    }

    /// <summary>A collider came, went, or changed its layer.</summary>
    public void Forget() => _arePlacesStale = true;

    void IPlaceWatcher.PlaceChanged() => Forget();

    private Span<Placed> Placement()
    {
        if (_arePlacesStale)
        {
            // Cleared first: a node that settles while it is read marks the list stale again.
            _arePlacesStale = false;
            _placed.Clear();
            foreach (var collider in Colliders)
            {
                var node = collider.Node;
                var position = node.WatchPlace();
                float reach = collider.Reach * MathF.Abs(node.WorldScale.X);
                _placed.Add(new Placed(collider, position, reach, node.Layer, collider.PreviousPosition));
            }
        }
        return CollectionsMarshal.AsSpan(_placed);
    }

    private void ScanTriggers()
    {
        _index.Build(Places);
        using var triggers = ScratchList<Trigger>.Rent();
        triggers.Items.AddRange(Triggers);
        foreach (var trigger in triggers.Items)
        {
            if (trigger.IsRunning)
                trigger.Scan(_index);
        }
    }

    /// <param name="Reach">How far along the ground the collider reaches from its node, at its scale.</param>
    /// <param name="Previous">The collider's <see cref="Collider.PreviousPosition"/>.</param>
    internal record struct Placed(Collider Collider, Vector3 Position, float Reach, Layer Layer, Vector3? Previous);
}
