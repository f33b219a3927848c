/*
 * Checks how agents walk, give way and push each other on open ground. A test places agents under
 * the scene's root, gives them destinations, and steps the world, mostly at 60 frames a second,
 * then looks at where they stand and whether they still have a path. The larger crowds are also
 * measured frame by frame, by how deep their bodies overlap and how far they move, because a crowd
 * can end in the right place and still have shuffled or crushed itself on the way. The bounds are
 * tolerances, not exact results.
 */
namespace Fangfield.Engine.Tests;

public sealed class CrowdTests : IDisposable
{
    private readonly World _world = new(TimeProvider.System, seed: 1);

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// At 40 m/s with 100 m/s², speeding up and braking take 8 m each, which leaves 4 m of the 20
    /// at full speed. A frame of 0.1 s then covers 4 m, so an agent that braked by whole frames
    /// alone would overshoot.
    /// </summary>
    [Theory]
    [InlineData(3.5f, 30, 1 / 60f)]
    [InlineData(40, 100, 1 / 60f)]
    [InlineData(40, 100, 0.1f)]
    public void An_agent_brakes_exactly_onto_its_goal_facing_its_way(float speed, float acceleration, float frame)
    {
        var agent = Place(0, 0);
        (agent.Speed, agent.Acceleration, agent.Destination) = (speed, acceleration, new Vector3(20, 0, 0));
        for (float time = 0; time < 7; time += frame)
        {
            _world.Step(frame);
            Assert.InRange(agent.Node.Position.X, 0, 20);
        }

        Assert.Equal((new Vector3(20, 0, 0), false), (agent.Node.Position, agent.HasPath));
        Assert.True(agent.Node.Forward.X > 0.99f);
    }

    [Fact]
    public void A_walker_goes_round_a_standing_line_and_a_heavy_one_through_it()
    {
        // Nine posts a metre apart, from x = -4 to 4, across the walker's way.
        Agent[] line = [.. Enumerable.Range(-4, 9).Select(x => Place(x, 5))];
        var walker = Place(0.2f, 0);
        walker.Destination = new Vector3(0, 0, 10);
        Run(10);
        Assert.False(walker.HasPath);
        // Shows that the walker went round: had it pushed through, a post would have left its
        // place. The giant's run has no such check, as it may shove them.
        Assert.All(line, post => Assert.InRange(post.Node.Position.Z, 4.5f, 5.5f));

        var giant = Place(0, -2);
        (giant.Radius, giant.AvoidancePriority, giant.Destination) = (2, 10, new Vector3(0, 0, 20));
        Run(7);
        Assert.False(giant.HasPath);
    }

    [Fact]
    public void A_crowd_held_up_by_a_wall_waits_without_crushing_itself()
    {
        foreach (var x in Enumerable.Range(-10, 21))
            Place(x, 5);
        // Six rows of eight behind the wall, at z = 0 down to -5: -i / 8 divides -i and rounds
        // towards zero, so 0 to 7 give 0 and 8 gives -1.
        Agent[] crowd = [.. Enumerable.Range(0, 48).Select(i => Place(i % 8 - 3.5f, -i / 8))];
        foreach (var walker in crowd)
            walker.Destination = walker.Node.Position with { Z = 20 };

        var (deepestOverlap, metres) = (0f, 0f);
        for (int frame = 0; frame < 600; frame++)
        {
            var before = crowd.Select(walker => walker.Node.Position).ToArray();
            _world.Step(1 / 60f);
            // The first 5 s, in which the crowd walks up to the wall, do not count towards the
            // distance, though they do towards the overlap.
            if (frame >= 300)
                metres += crowd.Select((walker, i) => Vector3.Distance(before[i], walker.Node.Position)).Sum();
            deepestOverlap = MathF.Max(deepestOverlap, DeepestOverlap(crowd));
        }

        // Shouldering sideways into each other, the ones behind kept the whole crowd shuffling at 2.4 m/s, 0.21 deep.
        Assert.InRange(deepestOverlap, 0, 0.18f);
        // Metres over the last 5 s, per walker and second: a mean speed.
        Assert.InRange(metres / crowd.Length / 5, 0, 1.2f);
    }

    [Fact]
    public void Columns_sharing_a_goal_each_stand_apart_round_it()
    {
        List<Agent> crowd = [];
        for (int column = 0; column < 4; column++)
        for (int row = 0; row < 8; row++)
        {
            // Odd rows stand 0.3 m aside, so a column is not one straight file. Its eight walkers
            // share one goal, which only one of them can stand on.
            var walker = Place(column * 1.2f + row % 2 * 0.3f, -row * 1.2f);
            walker.Destination = new Vector3(column * 1.2f, 0, 8);
            crowd.Add(walker);
        }
        Run(12);

        var (deepestOverlap, metres) = (0f, 0f);
        for (int frame = 0; frame < 300; frame++)
        {
            var before = crowd.Select(walker => walker.Node.Position).ToArray();
            _world.Step(1 / 60f);
            metres += crowd.Select((walker, i) => Vector3.Distance(before[i], walker.Node.Position)).Sum();
            deepestOverlap = MathF.Max(deepestOverlap, DeepestOverlap(crowd));
        }

        // Each pressing on to a goal that another stood on, they shoved into each other for ever, 0.41 deep.
        Assert.InRange(deepestOverlap, 0, 0.05f);
        // Here the distance is the whole of 5 s per walker, not a speed: the crowd must all but
        // stand still.
        Assert.InRange(metres / crowd.Count, 0, 0.1f);
    }

    [Fact]
    public void Two_blocks_walking_through_each_other_get_home_without_trembling()
    {
        const int Width = 12;
        const float Reach = 30;
        var walkers = new List<(Agent Walker, Vector3 Goal)>();
        for (int i = 0; i < 240; i++)
        {
            // Even numbers start on the near side, odd ones on the far side, in ten rows of
            // twelve. For i = 25, side is 1 and place 12, so the walker starts at x = 0, z = 3 and
            // heads for z = -30.
            var (side, place) = (i % 2 * 2 - 1, i / 2);
            var walker = Place(place % Width, side * (2 + place / Width));
            (walker.Radius, walker.Destination) = (0.4f, walker.Node.Position with { Z = -side * Reach });
            walkers.Add((walker, walker.Destination));
        }

        // A walker trembles in a second in which it turns back on itself ten times and ends where it began.
        var (trembling, before, turns) = (new int[walkers.Count], new Vector3[walkers.Count], new int[walkers.Count]);
        var (lastSteps, secondStart) = (new Vector3[walkers.Count], new Vector3[walkers.Count]);
        var deepestOverlap = 0f;
        for (int frame = 1; frame <= 50 * 60; frame++)
        {
            for (int i = 0; i < walkers.Count; i++)
                before[i] = walkers[i].Walker.Node.Position;
            _world.Step(1 / 60f);
            deepestOverlap = MathF.Max(deepestOverlap, DeepestOverlap(walkers.Select(pair => pair.Walker)));
            for (int i = 0; i < walkers.Count; i++)
            {
                var step = walkers[i].Walker.Node.Position - before[i];
                // Slower than 0.1 m/s is standing still. Such a step is not kept as the last one
                // either, so a pause between two opposite steps does not hide the turn.
                if (step.Length() < 0.1f / 60)
                    continue;
                // Before a walker's first real step the last one is zero, the product is 0, and no
                // turn is counted.
                if (Vector3.Dot(step, lastSteps[i]) < 0)
                    turns[i]++;
                lastSteps[i] = step;
            }
            if (frame % 60 != 0)
                continue;
            for (int i = 0; i < walkers.Count; i++)
            {
                var here = walkers[i].Walker.Node.Position;
                // Both are needed: one who turns often but gets ahead is only weaving through the
                // others.
                if (turns[i] >= 10 && Vector3.Distance(here, secondStart[i]) < 0.3f)
                    trembling[i]++;
                (turns[i], secondStart[i]) = (0, here);
            }
        }

        // Each stopping behind anybody who had stopped, while somebody stood on his goal, they froze mid-field: 145 of
        // them 8 m or more short, 12.9 m on average.
        var left = walkers.Select(pair => Vector3.Distance(pair.Walker.Node.Position, pair.Goal)).ToList();
        // The ten walkers of a column share one goal, so they cannot all reach it and have to
        // stand around it; hence a bound on the distance instead of a check that the path is done.
        Assert.True(left.Max() < 8, $"{left.Count(metres => metres >= 8)} walkers 8 m or more from their goals");
        Assert.InRange(left.Average(), 0, 3.5);

        // One who waited, shoved off his place and barred from walking back to it, pressed against those round it for
        // ever: 152 seconds of trembling among them, one walker's 4.
        Assert.InRange(trembling.Sum(), 0, 20);
        Assert.InRange(trembling.Max(), 0, 2);

        // Walking on into the light bodies of those who waited, the ones still on their way pressed them 0.49 into each
        // other.
        Assert.InRange(deepestOverlap, 0, 0.3f);
    }

    [Fact]
    public void Walkers_crossing_in_a_ring_untangle()
    {
        // Twelve walkers, 30 degrees apart on a circle of 6 m, each bound for the point opposite,
        // so all the straight ways cross in the centre at the same time.
        Agent[] ring =
        [
            .. Enumerable
                .Range(0, 12)
                .Select(i => (Sin: MathF.Sin(i * MathF.Tau / 12), Cos: MathF.Cos(i * MathF.Tau / 12)))
                .Select(way =>
                {
                    var walker = Place(6 * way.Cos, 6 * way.Sin);
                    walker.Destination = new Vector3(-6 * way.Cos, 0, -6 * way.Sin);
                    return walker;
                }),
        ];
        Run(40);

        Assert.All(ring, walker => Assert.False(walker.HasPath, walker.Node.Position.ToString()));
    }

    [Fact]
    public void Two_walkers_crossing_at_right_angles_both_arrive()
    {
        // Both start 6 m from the crossing of their ways, so they would reach it together if
        // neither gave way.
        var east = Place(-6, 0);
        east.Destination = new Vector3(6, 0, 0);
        var north = Place(0, -6);
        north.Destination = new Vector3(0, 0, 6);
        Run(5);

        Assert.All([east, north], walker => Assert.False(walker.HasPath, walker.Node.Position.ToString()));
    }

    // Pressed deep into each other where they met, the blocks trading places were all home only after 12.4 s.
    [Theory]
    [InlineData(false, 12)]
    [InlineData(true, 30)]
    public void Two_blocks_trading_places_all_arrive(bool isMirrored, float seconds)
    {
        const int Columns = 6;
        const int Rows = 5;
        const float Gap = 12;
        List<(Agent Walker, Vector3 Goal)> walkers = [];
        for (int side = 0; side < 2; side++)
        for (int row = 0; row < Rows; row++)
        for (int column = 0; column < Columns; column++)
        {
            // The first block stands at z = 0 to 4 and the second at 12 to 16; each walks the 12 m
            // to the other's ground.
            var (z, across) = (side * Gap + row, side == 0 ? Gap : -Gap);
            var walker = Place(column, z);
            // Unmirrored, a walker keeps its row: from z = 4 to 16. Mirrored, the rows are
            // reversed: the front one goes from 4 to 12 and stops there, and the rear one, from 0
            // to 16, has to get past it.
            var goal = new Vector3(
                column,
                0,
                isMirrored ? (side == 0 ? Gap + Rows - 1 - row : Rows - 1 - row) : z + across
            );
            walker.Destination = goal;
            walkers.Add((walker, goal));
        }
        Run(seconds);

        var lost = walkers.Where(pair => Vector3.Distance(pair.Walker.Node.Position, pair.Goal) > 0.5f).ToList();
        Assert.True(lost.Count == 0, $"{lost.Count} of {walkers.Count} short of their goals");
    }

    [Fact]
    public void Agents_dropped_on_one_spot_drift_apart()
    {
        // All on exactly the same point, where the line between two bodies gives no direction to
        // part in.
        Agent[] heap = [.. Enumerable.Range(0, 12).Select(_ => Place(1, 1))];
        var fastest = 0f;
        for (int frame = 0; frame < 2 * 60; frame++)
        {
            var before = heap.Select(agent => agent.Node.Position).ToArray();
            _world.Step(1 / 60f);
            // The longest way that an agent goes in one frame; times 60 it is a speed in m/s.
            fastest = MathF.Max(
                fastest,
                heap.Select((agent, i) => Vector3.Distance(before[i], agent.Node.Position)).Max()
            );
        }

        // Moved apart at once wherever they sank too deep into each other, they burst from the heap at 66 m/s.
        Assert.InRange(fastest * 60, 0, 20);

        Assert.All(
            heap,
            a =>
                Assert.All(
                    heap.Where(b => b != a),
                    b => Assert.True(Vector3.Distance(a.Node.Position, b.Node.Position) > 0.95f)
                )
        );
    }

    [Fact]
    public void A_push_dies_away_and_nothing_leaves_the_area()
    {
        var area = Crowd.Current.Area = WalkArea.Rectangle(-5, -5, 5, 5);
        var body = Place(0, 0).Node.Add<Body>();
        body.AddForce(Vector3.Right * 10, ForceMode.Impulse);
        Run(2);
        // A speed v that wears away in proportion to itself, at the rate of the drag, carries a
        // body v / drag in all.
        Assert.Equal(10 / body.Drag, body.Node.Position.X, 0.02f);

        body.AddForce(Vector3.Right * 100, ForceMode.Impulse);
        Run(2);
        // The stronger push would carry it beyond the area, so it has to end exactly on the edge.
        Assert.Equal(5, body.Node.Position.X);
        Assert.Equal(new Vector3(5, 0, -5), area.NearestPoint(new Vector3(9, 3, -7)));
        // The ray leaves at x = 5, an eighth of its way, where z is 20 / 8 = 2.5.
        Assert.Equal(new Vector3(5, 0, 2.5f), area.Raycast(Vector3.Zero, new Vector3(40, 0, 20)));
    }

    [Fact]
    public void Two_crowds_meet_without_allocating()
    {
        // Two blocks of fifty, at z = 0 to 4 and 10 to 14, sent through each other.
        for (int i = 0; i < 100; i++)
            Place(i % 10, i / 10 + i / 50 * 5).Destination = new Vector3(i % 10, 0, i < 50 ? 30 : -15);
        // The first run lets buffers grow to the size that the crowd needs; only the second is
        // measured, and on this thread alone.
        Run(2);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(2);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>How deep the two bodies that sink farthest into each other overlap.</summary>
    private static float DeepestOverlap(IEnumerable<Agent> crowd)
    {
        Agent[] agents = [.. crowd];
        // Starting from 0 keeps bodies that do not touch, whose overlap would be negative, from
        // giving less than 0.
        var deepest = 0f;
        for (int i = 0; i < agents.Length; i++)
        for (int j = i + 1; j < agents.Length; j++)
        {
            var reach = agents[i].Radius + agents[j].Radius;
            var distance = Vector3.Distance(agents[i].Node.Position, agents[j].Node.Position);
            deepest = MathF.Max(deepest, reach - distance);
        }
        return deepest;
    }

    private static Agent Place(float x, float z) =>
        new Node("Agent", Scenes.Root) { Position = new(x, 0, z) }.Add<Agent>();

    private void Run(float seconds)
    {
        for (int frame = 0; frame < seconds * 60; frame++)
            _world.Step(1 / 60f);
    }
}
