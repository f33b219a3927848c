using System.Diagnostics;

namespace Fangfield.Dev;

/// <summary>
/// Two blocks of agents that walk into each other, and then wait in columns, each column for one goal it shares. Both
/// crowds walk for two minutes, by which time every walker should stand at his goal or in the queue round it.
/// </summary>
public sealed class CrowdBenchmark : IBenchmark
{
    private const int Width = 27;
    private const int Frames = 60;
    private const float Frame = 1f / Frames;

    /// <summary>The meeting of the blocks: the walk that the plain step figures time.</summary>
    private const int MeetingSteps = 10 * Frames;

    /// <summary>Long after the blocks met, most walkers stand at their goals or queue for them.</summary>
    private const int FirstWaitingStep = 60 * Frames;
    private const int LastStep = 120 * Frames;

    /// <summary>Metres short of his goal at which a walker counts as stuck on the way rather than waiting at it.</summary>
    private const float FarFromGoal = 20;

    // The first step starts the agents and sizes the engine's lists; whatever a later step allocates is garbage.
    private const int FillingSteps = 1;

    public string Name => "crowd";

    public IEnumerable<Figure> Measure()
    {
        // Each walk starts from its own spawn, so the rehearsals are whole walks.
        WarmUp.Run(() =>
        {
            Collide(600, LastStep);
            Collide(1400, MeetingSteps);
        });
        var small = WarmUp.Undisturbed(() => Collide(600, LastStep));
        var large = WarmUp.Undisturbed(() => Collide(1400, LastStep));
        return
        [
            new("crowd_step_ms_600", Median(small.Times, 0, MeetingSteps), "ms"),
            new("crowd_step_bytes_600", small.Bytes, "B"),
            new("crowd_step_ms_1400", Median(large.Times, 0, MeetingSteps), "ms"),
            new("crowd_step_bytes_1400", large.Bytes, "B"),
            new("crowd_step_ms_600_waiting", Median(small.Times, FirstWaitingStep, LastStep), "ms"),
            new("crowd_overlap_peak_m_600", small.PeakOverlap, "m"),
            new("crowd_overlap_mean_m_600", small.MeanOverlap, "m"),
            new("crowd_overlap_peak_m_1400", large.PeakOverlap, "m"),
            new("crowd_left_m_600", small.MeanLeft, "m"),
            new("crowd_left_m_1400", large.MeanLeft, "m"),
            new("crowd_far_600", small.Far, ""),
            new("crowd_far_1400", large.Far, ""),
        ];
    }

    private static double Median(double[] times, int first, int end)
    {
        var span = times.AsSpan(first, end - first).ToArray();
        Array.Sort(span);
        return span[span.Length / 2];
    }

    private static Walk Collide(int count, int steps)
    {
        using var world = new World(TimeProvider.System, seed: 1);
        var agents = new Agent[count];
        for (int i = 0; i < count; i++)
        {
            var (side, place) = (i % 2 * 2 - 1, i / 2);
            var start = new Vector3(place % Width, 0, side * (2 + place / Width));
            agents[i] = new Agent
            {
                Radius = 0.4f,
                Speed = 3.5f,
                Destination = start.WithZ(-side * 60),
            };
            new Node("Agent", Scenes.Root) { Position = start }.Add(agents[i]);
        }

        var times = new double[steps];
        var (allocated, peak, summed) = (0L, 0.0, 0.0);
        var (across, order) = (new float[count], new int[count]);
        for (int step = 0; step < steps; step++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            world.Step(Frame);
            times[step] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (step >= FillingSteps)
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            var (deepest, total) = Overlaps(agents, across, order);
            (peak, summed) = (Math.Max(peak, deepest), summed + total);
        }
        var left = agents.Select(agent => Vector3.Distance(agent.Node.Position, agent.Destination)).ToList();
        return new Walk(times, (double)allocated / (steps - FillingSteps), peak, summed / steps)
        {
            MeanLeft = left.Average(),
            Far = left.Count(metres => metres >= FarFromGoal),
        };
    }

    /// <summary>
    /// The deepest overlap of any two bodies, and the sum of every pair's, looked at after every step: each body meets
    /// only those that stand within two radii of it across the field.
    /// </summary>
    /// <param name="across">Room for where each stands across the field.</param>
    /// <param name="order">Room for the bodies in that order.</param>
    private static (double Deepest, double Total) Overlaps(Agent[] agents, float[] across, int[] order)
    {
        var widest = 0f;
        for (int i = 0; i < agents.Length; i++)
            (across[i], order[i], widest) = (agents[i].Node.Position.X, i, MathF.Max(widest, agents[i].Radius));
        Array.Sort(across, order);
        var (deepest, total) = (0.0, 0.0);
        for (int i = 0; i < agents.Length; i++)
        {
            var (a, reachA) = (agents[order[i]].Node.Position, agents[order[i]].Radius);
            for (int j = i + 1; j < agents.Length && across[j] - across[i] < reachA + widest; j++)
            {
                var other = agents[order[j]];
                var (dx, dz, reach) = (other.Node.Position.X - a.X, other.Node.Position.Z - a.Z, reachA + other.Radius);
                if (dx * dx + dz * dz >= reach * reach)
                    continue;
                double overlap = reach - Math.Sqrt(dx * dx + dz * dz);
                (deepest, total) = (Math.Max(deepest, overlap), total + overlap);
            }
        }
        return (deepest, total);
    }

    private sealed record Walk(double[] Times, double Bytes, double PeakOverlap, double MeanOverlap)
    {
        /// <summary>The mean of the metres each walker is short of his goal at the end.</summary>
        public double MeanLeft { get; init; }

        /// <summary>How many are <see cref="FarFromGoal"/> or more short of it.</summary>
        public int Far { get; init; }
    }
}
