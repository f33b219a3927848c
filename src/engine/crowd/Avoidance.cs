namespace Fangfield.Engine;

/// <summary>Finds which circles of a crowd touch, who must give way, and whose path is barred.</summary>
internal sealed class Avoidance
{
    /// <summary>The gap, in metres, at which a walker begins to go round somebody.</summary>
    private const float Foresight = 0.3f;

    /// <summary>Somebody who would take less than this share of a collision walks straight through the other.</summary>
    private const float ShareThatDetours = 0.25f;

    /// <summary>
    /// The share of two radii by which two bodies may sink into each other once they have moved: a crowd pressing on
    /// those ahead squeezes them no deeper, however hard it presses.
    /// </summary>
    private const float DeepestOverlap = 0.25f;

    /// <summary>
    /// Pairs that overlap this share of their radii before they move are kept, as those a move might sink deeper than
    /// <see cref="DeepestOverlap"/>.
    /// </summary>
    private const float CloseOverlap = 0.1f;

    /// <summary>
    /// The most passes over the close pairs: each moves apart those whom the pass before pressed into others, and the
    /// passes end once none is too deep.
    /// </summary>
    private const int SeparatingPasses = 8;

    private const float GoldenAngle = 2.39996f;

    /// <summary>
    /// Metres from its goal within which a walker waits behind those who hold places there: farther off, whoever holds
    /// his place holds it for a goal of his own, and the walker goes on through or round him.
    /// </summary>
    private const float NearGoal = 3;

    /// <summary>The cosine of the largest angle between two headings that go the same way: 60 degrees.</summary>
    private const float SameWay = 0.5f;

    private readonly SpatialGrid _grid = new(smallestCell: 1);
    private Vector2[] _positions = [];
    private Walker[] _sorted = [];

    /// <summary>
    /// The walkers, as the crowd lists them, of each pair that stood close at the start of the step, the distance
    /// nearer than which they sink too deep into each other, and how far apart they stood before the step if that was
    /// nearer still.
    /// </summary>
    private (int A, int B, float Closest, float Apart)[] _closePairs = [];
    private int _closeCount;

    private float _seconds;

    /// <summary>Where each slot's walker stands and how wide it is, packed tight for the search of neighbours.</summary>
    private Vector3[] _spots = [];

    /// <summary>The smallest radius of any walker that avoids: such a walker meets only those after it in the grid.</summary>
    private float _smallestRadius;

    /// <param name="seconds">The length of the step.</param>
    public void Resolve(Span<Walker> walkers, float seconds)
    {
        _seconds = seconds;
        if (_sorted.Length < walkers.Length)
        {
            _positions = new Vector2[walkers.Length * 2];
            _sorted = new Walker[walkers.Length * 2];
            _spots = new Vector3[walkers.Length * 2];
        }

        // A heap dropped on one spot may hold more close pairs than a crowd ever does: the list grows for the next step.
        if (_closePairs.Length < walkers.Length * 4 || _closeCount == _closePairs.Length)
            _closePairs = new (int, int, float, float)[Math.Max(walkers.Length * 4, _closeCount * 2)];
        _closeCount = 0;
        _smallestRadius = float.MaxValue;
        for (var i = 0; i < walkers.Length; i++)
        {
            _positions[i] = walkers[i].Position;
            if (walkers[i].Radius >= 0)
                _smallestRadius = MathF.Min(_smallestRadius, walkers[i].Radius);
        }
        _grid.Build(_positions.AsSpan(0, walkers.Length));

        var order = _grid.Order;
        for (var slot = 0; slot < walkers.Length; slot++)
        {
            ref var walker = ref _sorted[slot];
            walker = walkers[order[slot]];
            _spots[slot] = new Vector3(walker.Position, walker.Radius);
        }
        for (var slot = 0; slot < walkers.Length; slot++)
            MeetSmallerNeighbours(slot);
        for (var slot = 0; slot < walkers.Length; slot++)
        {
            ref var walker = ref _sorted[slot];
            walker.IsCrowdedOut = walker.IsPressingOnHolder && !walker.IsHolding && IsGoalHeld(walker);
        }
        for (var slot = 0; slot < walkers.Length; slot++)
            walkers[order[slot]] = _sorted[slot];
    }

    // Each pair is handled by its larger member, so that one giant does not widen everybody's search.
    private void MeetSmallerNeighbours(int slot)
    {
        var (sorted, spots) = (_sorted, _spots);
        ref var walker = ref sorted[slot];
        var (x, z, radius) = (walker.Position.X, walker.Position.Y, walker.Radius);
        if (radius < 0)
            return;

        // Nobody is smaller, so every pair with an earlier slot was met by its other member.
        var firstPossible = radius == _smallestRadius ? slot + 1 : 0;
        var reach = 2 * radius + Foresight;
        var (firstColumn, lastColumn) = (_grid.Column(x - reach), _grid.Column(x + reach));
        for (int row = _grid.Row(z - reach), lastRow = _grid.Row(z + reach); row <= lastRow; row++)
        {
            var (first, end) = _grid.Slots(row, firstColumn, lastColumn);
            for (var otherSlot = Math.Max(first, firstPossible); otherSlot < end; otherSlot++)
            {
                var (otherX, otherZ, otherRadius) = (spots[otherSlot].X, spots[otherSlot].Y, spots[otherSlot].Z);
                if (otherRadius > radius || (otherSlot <= slot && otherRadius == radius))
                    continue;
                var (dx, dz) = (otherX - x, otherZ - z);
                var near = radius + otherRadius + Foresight;
                if (dx * dx + dz * dz < near * near && otherRadius >= 0)
                {
                    Meet(ref walker, ref sorted[otherSlot], new Vector2(dx, dz), otherSlot);
                    var close = (radius + otherRadius) * (1 - CloseOverlap);
                    if (dx * dx + dz * dz < close * close && _closeCount < _closePairs.Length)
                    {
                        var deepest = (radius + otherRadius) * (1 - DeepestOverlap);
                        var before = new Vector2(dx, dz) - (sorted[otherSlot].Velocity - walker.Velocity) * _seconds;
                        var apart = before.LengthSquared();
                        _closePairs[_closeCount++] = (
                            _grid.Order[slot],
                            _grid.Order[otherSlot],
                            deepest,
                            apart < deepest * deepest ? MathF.Sqrt(apart) : float.MaxValue
                        );
                    }
                }
            }
        }
    }

    /// <summary>
    /// Moves apart, where they would stand after the step, the close pairs that sank deeper than
    /// <see cref="DeepestOverlap"/>: whoever walks on into those who wait, or is pressed on by those behind him, sinks
    /// no deeper into them. Each of a pair moves by the other's share of their weights, one who holds weighing here as
    /// much as if he walked, or a walker would drive him deep into those standing round him.
    /// </summary>
    /// <param name="places">Where each walker would stand, in the order of <paramref name="walkers"/>.</param>
    /// <param name="easing">
    /// Metres by which a pair that stood deeper in each other before the step, as bodies dropped on one spot, moves
    /// apart in it beyond the crowd's shoves: it drifts out of the heap rather than bursting from it.
    /// </param>
    public void Separate(ReadOnlySpan<Walker> walkers, Span<Vector2> places, float easing)
    {
        var pairs = _closePairs.AsSpan(0, _closeCount);
        var isMoved = true;
        for (var pass = 0; pass < SeparatingPasses && isMoved; pass++)
        {
            isMoved = false;
            foreach (var (first, second, deepest, apart) in pairs)
            {
                var closest = MathF.Min(deepest, apart + easing);
                var offset = places[second] - places[first];
                var distanceSquared = offset.LengthSquared();
                if (distanceSquared >= closest * closest || distanceSquared < 1e-8f)
                    continue;
                var distance = MathF.Sqrt(distanceSquared);
                var (weightOfA, weightOfB) = (FirmWeight(walkers[first]), FirmWeight(walkers[second]));
                var shareOfA = weightOfB / (weightOfA + weightOfB);
                var move = offset * ((closest - distance) / distance);
                places[first] -= move * shareOfA;
                places[second] += move * (1 - shareOfA);
                isMoved = true;
            }
        }
    }

    private static float FirmWeight(in Walker walker) =>
        walker.IsHolding ? walker.Weight / Agent.HoldingWeight : walker.Weight;

    /// <summary>
    /// Whether somebody holds his place on the walker's goal: pushing on through those who hold theirs would bring it
    /// no nearer, and would only shove them into each other.
    /// </summary>
    private bool IsGoalHeld(in Walker walker)
    {
        var (goal, spots) = (walker.Goal, _spots);
        var reach = walker.Radius;
        var (firstColumn, lastColumn) = (_grid.Column(goal.X - reach), _grid.Column(goal.X + reach));
        for (int row = _grid.Row(goal.Y - reach), lastRow = _grid.Row(goal.Y + reach); row <= lastRow; row++)
        {
            var (first, end) = _grid.Slots(row, firstColumn, lastColumn);
            for (var slot = first; slot < end; slot++)
            {
                if (
                    _sorted[slot].IsHolding
                    && spots[slot].Z >= 0
                    && Vector2.DistanceSquared(goal, new Vector2(spots[slot].X, spots[slot].Y)) < reach * reach
                )
                    return true;
            }
        }
        return false;
    }

    private static void Meet(ref Walker a, ref Walker b, Vector2 offset, int seed)
    {
        var distance = MathF.Sqrt(offset.X * offset.X + offset.Y * offset.Y);
        var direction =
            distance > 1e-4f
                ? offset / distance
                : new Vector2(MathF.Cos(seed * GoldenAngle), MathF.Sin(seed * GoldenAngle));
        var shareOfA = b.Weight / (a.Weight + b.Weight);
        var overlap = a.Radius + b.Radius - distance;
        if (overlap > 0)
        {
            var (pushOfA, pushOfB) = (
                Aside(direction, a, b) * (overlap * shareOfA),
                Aside(-direction, b, a) * (overlap * (1 - shareOfA))
            );
            (a.Push, b.Push) = (a.Push - pushOfA, b.Push - pushOfB);

            // Two who hold places that overlap would shove each other off them and walk back for ever.
            if (a.IsHolding && b.IsHolding && Vector2.Distance(a.Place, b.Place) < a.Radius + b.Radius)
                (a.Yield, b.Yield) = (a.Yield - pushOfA, b.Yield - pushOfB);
        }

        if (IsQueueingBehind(a, b, direction))
            a.IsPressingOnHolder = true;
        if (IsQueueingBehind(b, a, -direction))
            b.IsPressingOnHolder = true;
        if (shareOfA > ShareThatDetours)
            NoteObstacle(ref a, direction, distance, b);
        if (1 - shareOfA > ShareThatDetours)
            NoteObstacle(ref b, -direction, distance, a);
    }

    /// <summary>
    /// The way in which <paramref name="walker"/> is pushed off <paramref name="other"/>: one who stands on his goal
    /// steps to the side of a passer-by, rather than being driven ahead of him and far from the goal.
    /// </summary>
    /// <param name="direction">From the walker to the other.</param>
    private static Vector2 Aside(Vector2 direction, in Walker walker, in Walker other)
    {
        if (!walker.IsHolding || other.IsHolding || other.Heading == Vector2.Zero)
            return direction;
        var heading = other.Heading;
        var left = new Vector2(-heading.Y, heading.X);
        var across = left.X * direction.X + left.Y * direction.Y;
        return across < 0 ? -left : left;
    }

    private static void NoteObstacle(ref Walker walker, Vector2 direction, float distance, in Walker obstacle)
    {
        var (heading, obstacleVelocity) = (walker.Heading, obstacle.Velocity);
        var ahead = heading.X * direction.X + heading.Y * direction.Y;
        var left = heading.X * direction.Y - heading.Y * direction.X;

        // Somebody who holds his ground, or comes the other way, is gone round, a push sliding the walker past him;
        // somebody beside who goes the same way hems it in.
        if (IsSameWay(obstacle.Heading, heading))
        {
            var leftward = heading.X * obstacleVelocity.Y - heading.Y * obstacleVelocity.X;
            if (left > 0)
                walker.BlockedLeft = MathF.Max(walker.BlockedLeft, left * Staying(leftward));
            else
                walker.BlockedRight = MathF.Max(walker.BlockedRight, -left * Staying(-leftward));
        }
        if (ahead <= 0 || ahead * distance >= walker.Remaining + walker.Radius + obstacle.Radius)
            return;

        // Of two who cross each other's way, the one who sees the other come from his right gives way and passes behind
        // him: were both to step aside, each would step into where the other is going.
        if (IsCrossing(heading, obstacle.Heading))
        {
            var across = heading.X * obstacle.Heading.Y - heading.Y * obstacle.Heading.X;
            if (across <= 0)
                return;
            var crossing = ahead * Staying(direction.X * obstacleVelocity.X + direction.Y * obstacleVelocity.Y);
            walker.Blocked = MathF.Max(walker.Blocked, crossing);
            walker.RoomOnLeft -= crossing;
            return;
        }

        var blocked = ahead * Staying(obstacleVelocity.X * heading.X + obstacleVelocity.Y * heading.Y);
        if (blocked > walker.Blocked)
        {
            walker.Blocked = blocked;
            walker.IsQueueing =
                obstacle.Heading == Vector2.Zero && !obstacle.IsHolding || IsSameWay(obstacle.Heading, heading);
        }
        walker.RoomOnLeft -= left * blocked;
    }

    /// <summary>
    /// Whether <paramref name="walker"/>, near its goal, walks into <paramref name="holder"/> who holds a place near it
    /// too: the queue at its own goal, never a stranger's place on the way.
    /// </summary>
    /// <param name="direction">From the walker to the holder.</param>
    private static bool IsQueueingBehind(in Walker walker, in Walker holder, Vector2 direction) =>
        holder.IsHolding
        && walker.Remaining <= NearGoal
        && Vector2.Dot(walker.Heading, direction) > 0
        && Vector2.DistanceSquared(holder.Place, walker.Goal) <= NearGoal * NearGoal;

    private static bool IsCrossing(Vector2 heading, Vector2 other) =>
        other != Vector2.Zero && MathF.Abs(heading.X * other.X + heading.Y * other.Y) <= SameWay;

    private static bool IsSameWay(Vector2 heading, Vector2 other) =>
        heading.X * other.X + heading.Y * other.Y > SameWay;

    /// <summary>How much somebody stays in the way who moves off it at this speed: not at all at a metre a second.</summary>
    private static float Staying(float speedAway) =>
        speedAway <= 0 ? 1
        : speedAway >= 1 ? 0
        : 1 - speedAway;
}
