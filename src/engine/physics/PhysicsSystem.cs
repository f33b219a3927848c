namespace Fangfield.Engine;

/// <summary>Keeps a world's running colliders and, once everything has moved, lets its triggers look around.</summary>
internal sealed class PhysicsSystem : WorldSystem
{
    private readonly ColliderIndex _index = new();
    private bool _hasPreviousPositions;

    public override SystemPhase Phase => SystemPhase.Physics;

    public List<Collider> Colliders { get; } = [];
    public List<Trigger> Triggers { get; } = [];

    public override void Update()
    {
        bool isWatched = Triggers.Count > 0;
        if (isWatched)
            ScanTriggers();
        if (isWatched || _hasPreviousPositions)
        {
            foreach (var collider in Colliders)
                collider.PreviousPosition = isWatched ? collider.Node.Position : null;
        }
        _hasPreviousPositions = isWatched;
    }

    private void ScanTriggers()
    {
        _index.Build(Colliders);
        using var triggers = ScratchList<Trigger>.Rent();
        triggers.Items.AddRange(Triggers);
        foreach (var trigger in triggers.Items)
        {
            if (trigger.IsRunning)
                trigger.Scan(_index);
        }
    }
}
