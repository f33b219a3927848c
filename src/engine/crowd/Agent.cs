namespace Fangfield.Engine;

/// <summary>Walks its node to a destination inside the <see cref="Crowd"/>'s area, going round other agents.</summary>
public sealed class Agent : Component
{
    public const int DefaultPriority = 50;

    private const float PriorityStepThatDoublesWeight = 4;

    /// <summary>How much harder it is to shove somebody who stands, so that a front line holds.</summary>
    private const float StandingWeight = 8;

    /// <summary>Seconds for which a walker keeps to the side it chose, so that it follows a wall to its end.</summary>
    private const float DetourMemory = 0.6f;

    /// <summary>The share of its speed with which a fully blocked walker sidles along the obstacle.</summary>
    private const float SidleSpeed = 0.7f;

    /// <summary>Blocked this much, a walker stops pressing on, or those behind would crush a crowd into itself.</summary>
    private const float HaltingBlock = 0.75f;

    /// <summary>
    /// How much easier it is to shove somebody who stands on his goal: he steps aside for those who still have a way
    /// to go, where waiting behind him would keep them from theirs for ever.
    /// </summary>
    internal const float HoldingWeight = 0.2f;

    /// <summary>Metres by which one who holds may be shoved off his place before he walks back to it.</summary>
    private const float HoldingSlack = 0.05f;

    /// <summary>
    /// Metres a second at which one who was shoved off his place walks back to it: any faster, he shoves into those who
    /// are still going past.
    /// </summary>
    private const float ReturnSpeed = 1;

    private Vector2 _velocity;
    private Vector2 _destination;
    private Vector2 _heading;
    private Vector2 _start;
    private float _weight = 1;
    private float _blocked;
    private bool _isQueueing;
    private float _blockedLeft;
    private float _blockedRight;
    private float _detourSide;
    private float _detourTime;
    private bool _isDriven;

    /// <summary>It reached its destination, or as near as those holding it let it, and keeps to that place.</summary>
    private bool _isHolding;

    /// <summary>Where one who holds keeps to, walking back when he is shoved off.</summary>
    private Vector2 _holdingPlace;

    /// <summary>
    /// It holds a place short of its goal, behind others who wait there. Shoved off it and barred from walking back by
    /// those round it, it holds where it stands rather than press against them for ever.
    /// </summary>
    private bool _isWaiting;

    /// <summary>At a scale of 1, like <see cref="Height"/>.</summary>
    public float Radius { get; set; } = 0.5f;
    public float Height { get; set; } = 2;

    /// <summary>The height above the ground at which the node is carried.</summary>
    public float BaseOffset { get; set; }

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 30;

    /// <summary>Degrees a second at which the node turns to face its way.</summary>
    public float AngularSpeed { get; set; } = 360;

    /// <summary>Off, the agent passes through the others and they through it.</summary>
    public bool AvoidsOthers { get; set; } = true;

    /// <summary>The lower the number, the more others give way.</summary>
    public int AvoidancePriority
    {
        get;
        set
        {
            field = value;
            _weight = MathF.Pow(2, (DefaultPriority - value) / PriorityStepThatDoublesWeight);
        }
    } = DefaultPriority;

    public bool HasPath { get; private set; }

    /// <summary>Setting it starts the walk, to the nearest point of the area.</summary>
    public Vector3 Destination
    {
        get => new(_destination.X, 0, _destination.Y);
        set => (_destination, HasPath, _isHolding) = (value.XZ, true, false);
    }

    /// <summary>A velocity that is set holds for the next step, whatever the path asks.</summary>
    public Vector3 Velocity
    {
        get => new(_velocity.X, 0, _velocity.Y);
        set => (_velocity, _isDriven) = (value.XZ, true);
    }

    /// <summary>Forgets the destination; the agent brakes.</summary>
    public void ResetPath() => (HasPath, _isHolding) = (false, false);

    /// <summary>Forgets the destination and stands still at once.</summary>
    public void Stop() => (HasPath, _isHolding, Velocity) = (false, false, Vector3.Zero);

    internal Walker Advance(float seconds, WalkArea area)
    {
        var position = _start = Node.Position.XZ;
        var wanted = Vector2.Zero;
        var distance = 0f;
        _heading = Vector2.Zero;
        if (_isHolding && IsShovedFar(position))
            (HasPath, _isHolding) = (true, false);
        bool isReturning = !_isDriven && _isHolding && IsShovedOff(position);
        if (!_isDriven && (HasPath || isReturning))
        {
            _destination = area.Clamp(_destination);
            var target = HasPath ? _destination : _holdingPlace;
            distance = Vector2.Distance(position, target);
            if (distance <= MathF.Max(_velocity.Length() * seconds, 1e-3f))
                (position, _velocity, HasPath, _isHolding, _isWaiting, _holdingPlace) = (
                    target,
                    Vector2.Zero,
                    false,
                    true,
                    _isWaiting && !HasPath,
                    target
                );
            else
            {
                _heading = (target - position) / distance;
                wanted = Detour() * MathF.Min(HasPath ? Speed : ReturnSpeed, MathF.Sqrt(2 * Acceleration * distance));
            }
        }
        if (!_isDriven)
        {
            Accelerate(wanted, seconds);
            if (_heading != Vector2.Zero)
                StopAgainstObstacles();
        }

        bool isStanding = !HasPath && _velocity == Vector2.Zero;
        return new Walker
        {
            Position = position + _velocity * seconds,
            Velocity = _velocity,
            Heading = _heading,
            Goal = _destination,
            Place = _holdingPlace,
            Remaining = distance,
            Radius = AvoidsOthers ? Radius * MathF.Abs(Node.WorldScale.X) : -1,
            Weight =
                _isHolding ? _weight * HoldingWeight
                : isStanding ? _weight * StandingWeight
                : _weight,
            IsHolding = _isHolding,
        };
    }

    /// <param name="share">The share of its push that moved it this step.</param>
    internal void Settle(in Walker walker, Vector2 position, float share, float seconds)
    {
        RememberObstacles(walker, seconds);
        if (walker.IsCrowdedOut && HasPath)
            (HasPath, _isHolding, _isWaiting, _holdingPlace, _velocity) = (false, true, true, position, Vector2.Zero);
        else if (_isHolding && _isWaiting && _heading != Vector2.Zero && walker.Blocked >= HaltingBlock)
            (_holdingPlace, _velocity) = (position, Vector2.Zero);
        else if (_isHolding)
            _holdingPlace += walker.Yield * share;
        float height = Node.Position.Y;

        if (position != _start || height != BaseOffset)
            Node.Position = new Vector3(
                position.X,
                Maths.MoveTowards(height, BaseOffset, Crowd.ClimbSpeed * seconds),
                position.Y
            );
        if (_heading != Vector2.Zero)
            TurnTowards(_heading * Speed + _velocity, seconds);
    }

    internal void EndFrame() => _isDriven = false;

    protected override void OnEnable() => World.Current.Get<Crowd>().Agents.Add(this);

    protected override void OnDisable()
    {
        World.Current.Get<Crowd>().Agents.Remove(this);
        (HasPath, _isHolding, _velocity) = (false, false, Vector2.Zero);
        (_blocked, _blockedLeft, _blockedRight, _detourTime) = (0, 0, 0, 0);
    }

    /// <summary>Farther than its own width: it has a way to go again, like anybody else.</summary>
    private bool IsShovedFar(Vector2 position) =>
        Vector2.Distance(position, _holdingPlace) > Radius * MathF.Abs(Node.WorldScale.X);

    private bool IsShovedOff(Vector2 position) =>
        Vector2.DistanceSquared(position, _holdingPlace) > HoldingSlack * HoldingSlack;

    private Vector2 Detour() => _heading * ForwardShare() + Side() * SidleShare();

    private Vector2 Side() => new Vector2(-_heading.Y, _heading.X) * _detourSide;

    private float ForwardShare() => MathF.Max(0, 1 - _blocked / HaltingBlock);

    private float SidleShare() =>
        _blocked * SidleSpeed * MathF.Max(0, 1 - (_detourSide > 0 ? _blockedLeft : _blockedRight) / HaltingBlock);

    /// <summary>Somebody who bumps into another stops at once, rather than pressing into him while he brakes.</summary>
    private void StopAgainstObstacles()
    {
        _velocity -= _heading * MathF.Max(0, Vector2.Dot(_velocity, _heading) - Speed * ForwardShare());
        var side = Side();
        _velocity -= side * MathF.Max(0, Vector2.Dot(_velocity, side) - Speed * SidleShare());
    }

    private void Accelerate(Vector2 wanted, float seconds)
    {
        var change = wanted - _velocity;
        var (size, limit) = (change.Length(), Acceleration * seconds);
        _velocity = size <= limit ? wanted : _velocity + change * (limit / size);
    }

    private void RememberObstacles(in Walker walker, float seconds)
    {
        (_blocked, _isQueueing) = (walker.Blocked, walker.IsQueueing);
        (_blockedLeft, _blockedRight) = _isQueueing ? (walker.BlockedLeft, walker.BlockedRight) : (0, 0);
        if (_blocked > 0 && _detourTime <= 0)
            _detourSide = walker.RoomOnLeft >= 0 ? 1 : -1;
        _detourTime = _blocked > 0.5f ? DetourMemory : _detourTime - seconds;
    }

    private void TurnTowards(Vector2 direction, float seconds)
    {
        const float Aligned = 0.02f;
        var rotation = Node.LocalRotation;
        var facing = rotation.Rotate(Vector3.UnitZ).XZ;
        var (side, ahead) = (facing.Y * direction.X - facing.X * direction.Y, Vector2.Dot(facing, direction));
        if (MathF.Abs(side) <= ahead * Aligned)
            return;
        float limit = AngularSpeed * Maths.DegToRad * seconds;
        var (sin, cos) = MathF.SinCos(Math.Clamp(MathF.Atan2(side, ahead), -limit, limit) / 2);
        Node.LocalRotation = Quaternion.Normalize(new Quaternion(0, sin, 0, cos) * rotation);
    }
}
