namespace Fangfield.Engine;

/// <summary>
/// A sphere that reports, once a frame, the colliders that came into it or left it, by moving, appearing or a change
/// of size. Colliders of its own node and its ancestors do not count.
/// </summary>
public sealed class Trigger : Component
{
    /// <summary>A longer move within one frame is a teleport, which touches nothing on its way.</summary>
    private const float LongestSweep = 6;

    private HashSet<Visitor> _inside = [];
    private HashSet<Visitor> _before = [];
    private Vector3? _previousCenter;
    private int _appearance;

    public event Action<Collider>? Entered;

    /// <summary>Raised every frame for each collider that was already inside.</summary>
    public event Action<Collider>? Stayed;

    /// <summary>Also raised for a collider that was switched off while inside.</summary>
    public event Action<Collider>? Exited;

    /// <summary>In the node's own space, like <see cref="Center"/>. A node scaled to nothing touches nobody.</summary>
    public float Radius { get; set; } = 1;
    public Vector3 Center { get; set; }
    public Layer Layers { get; set; } = Layer.All;

    internal void Scan(ColliderIndex index)
    {
        (_inside, _before) = (_before, _inside);
        _inside.Clear();
        var center = Node.ToWorld(Center);
        var travel = Sweep(_previousCenter, center);
        _previousCenter = center;
        float radius = Radius * MathF.Abs(Node.WorldScale.X);
        if (radius > 0)
        {
            foreach (var collider in index.Near(center, radius + travel.Length(), Layers))
            {
                var start = center - travel + Sweep(collider.PreviousPosition, collider.Node.Position);
                if (Physics.TouchesCapsule(collider, start, center, radius) && !Node.IsInside(collider.Node))
                    _inside.Add(new Visitor(collider, collider.Appearance));
            }
        }
        Report();
    }

    internal static Vector3 Sweep(Vector3? from, Vector3 to) =>
        to - from is { } move && move.LengthSquared() <= LongestSweep * LongestSweep ? move : Vector3.Zero;

    protected override void OnEnable()
    {
        _appearance++;
        _previousCenter = null;
        _inside.Clear();
        World.Current.Get<PhysicsSystem>().Triggers.Add(this);
    }

    protected override void OnDisable() => World.Current.Get<PhysicsSystem>().Triggers.Remove(this);

    // A listener may switch off this trigger or any visitor, so the news is gathered first and checked as it is told.
    private void Report()
    {
        using var news = ScratchList<(Action<Collider>? Listener, Visitor Visitor, bool IsExit)>.Rent();
        foreach (var visitor in _before)
        {
            if (!_inside.Contains(visitor))
                news.Items.Add((Exited, visitor, true));
        }
        foreach (var visitor in _inside)
            news.Items.Add((_before.Contains(visitor) ? Stayed : Entered, visitor, false));

        int appearance = _appearance;
        foreach (var (listener, visitor, isExit) in news.Items)
        {
            if (listener is not null && IsRunning && appearance == _appearance && (isExit || visitor.IsPresent))
                Guard.Run(listener, visitor.Collider);
        }
    }

    private readonly record struct Visitor(Collider Collider, int Appearance)
    {
        public bool IsPresent => Collider.IsRunning && Collider.Appearance == Appearance;
    }
}
