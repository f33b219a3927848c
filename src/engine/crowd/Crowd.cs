namespace Fangfield.Engine;

/// <summary>Moves a world's agents and pushed bodies over the ground, once a frame.</summary>
public sealed class Crowd : WorldSystem
{
    /// <summary>Metres a second at which an agent rises or sinks to its base offset.</summary>
    internal const float ClimbSpeed = 10;

    /// <summary>A longer frame is cut into steps, or walkers would pass through each other.</summary>
    private const float LongestStep = 0.04f;

    /// <summary>The share of an overlap undone in a second; more would make a packed crowd tremble.</summary>
    private const float Stiffness = 36;
    private const float MostUndonePerStep = 0.7f;

    /// <summary>Metres a second: bodies dropped on one spot drift apart instead of exploding.</summary>
    private const float FastestShove = 14;

    /// <summary>
    /// Metres a second at which two bodies that sank too deep into each other, as when dropped on one spot, are moved
    /// apart beyond what the shoves undo.
    /// </summary>
    private const float EasingSpeed = 7;

    private readonly Avoidance _avoidance = new();
    private Walker[] _walkers = [];
    private Vector2[] _places = [];

    public static Crowd Current => World.Current.Get<Crowd>();

    public override SystemPhase Phase => SystemPhase.Crowd;

    public WalkArea Area { get; set; } = WalkArea.Unbounded;

    internal List<Agent> Agents { get; } = [];
    internal List<Body> SlidingBodies { get; } = [];

    public override void Update()
    {
        float frame = Time.Delta;
        SlideBodies(frame);
        if (_walkers.Length < Agents.Count)
            (_walkers, _places) = (new Walker[Agents.Count * 2], new Vector2[Agents.Count * 2]);
        int steps = Agents.Count == 0 ? 0 : (int)MathF.Ceiling(frame / LongestStep);
        for (int step = 0; step < steps; step++)
            Step(frame / steps, isLast: step == steps - 1);
        if (steps == 0)
        {
            foreach (var agent in Agents)
                agent.EndFrame();
        }
    }

    private void SlideBodies(float seconds)
    {
        int kept = 0;
        for (int i = 0; i < SlidingBodies.Count; i++)
        {
            if (SlidingBodies[i].Slide(seconds))
                SlidingBodies[kept++] = SlidingBodies[i];
        }
        SlidingBodies.RemoveRange(kept, SlidingBodies.Count - kept);
    }

    /// <param name="isLast">The frame ends with this step, and with it every velocity that was set for the frame.</param>
    private void Step(float seconds, bool isLast)
    {
        var walkers = _walkers.AsSpan(0, Agents.Count);
        for (int i = 0; i < walkers.Length; i++)
            walkers[i] = Agents[i].Advance(seconds, Area);
        _avoidance.Resolve(walkers, seconds);

        float share = MathF.Min(Stiffness * seconds, MostUndonePerStep);
        float longestShove = FastestShove * seconds;
        var places = _places.AsSpan(0, walkers.Length);
        for (int i = 0; i < walkers.Length; i++)
        {
            var shove = walkers[i].Push * share;
            if (shove.LengthSquared() > longestShove * longestShove)
                shove *= longestShove / shove.Length();
            places[i] = walkers[i].Position + shove;
        }
        _avoidance.Separate(walkers, places, EasingSpeed * seconds);
        for (int i = 0; i < walkers.Length; i++)
        {
            Agents[i].Settle(walkers[i], Area.Clamp(places[i]), share, seconds);
            if (isLast)
                Agents[i].EndFrame();
        }
    }
}
