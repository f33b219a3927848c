namespace Fangfield.Game;

public partial class Unit
{
    /// <summary>The share of its speed, and of its stride, with which a frightened unit flees.</summary>
    private const float FleeingPace = 0.5f;
    private const float ReturnSpeed = 40;
    private const float ReturnAcceleration = 100;
    private const float TurnSeconds = 0.25f;

    private Quaternion _turnFrom;
    private Quaternion _turnTo;
    private float _turnTimeLeft;

    public float _OriginAcceleration { get; private set; }
    public Vector3 _ForcedMovePosition { get; private set; }

    private float WalkSpeed => OverallMoveSpeed() * BaseSpeed * Config.MoveSpeedMultiplier;

    /// <summary>Pushes the target as far as its weight allows; the push fades as the target gains speed along it.</summary>
    public static void AddForce(Unit? target, Vector3 force, ForceMode mode = ForceMode.Impulse)
    {
        if (target is not { IsInPlay: true })
            return;
        force *= target.PushShare();
        if (force == Vector3.Zero)
            return;
        float along = MathF.Max(0, Vector3.Dot(target._Rigid.Velocity, force.Normalized));
        target._Rigid.AddForce(force * MathF.Max(0, 1 - along * along / force.LengthSquared()), mode);
    }

    /// <summary>Pushes the target away from a point, as far as its weight allows.</summary>
    public static void AddForceAtPosition(Unit? target, Vector3 pos, float force, ForceMode mode = ForceMode.Impulse)
    {
        if (target is { IsInPlay: true })
            target._Rigid.AddForce((target.Position - pos).Normalized * (force * target.PushShare()), mode);
    }

    public void RefreshAgentSpeed()
    {
        _Agent.Acceleration = _State == STATE.Return ? ReturnAcceleration : _OriginAcceleration;
        _Agent.Speed = _State switch
        {
            STATE.Attack when _Attack is RangedAttack => OverallMoveSpeed()
                * BaseSpeed
                * Config.RangedUnit_ApproachSpeedMultiplier,
            STATE.Fear => WalkSpeed * FleeingPace,
            STATE.Return => ReturnSpeed,
            _ => WalkSpeed,
        };
    }

    public void SetForcedMovePosition(Vector3 position) => _ForcedMovePosition = position;

    /// <summary>The squared distance.</summary>
    public float DistanceFrom(Unit unit) => Vector3.DistanceSquared(Position, unit.Position);

    /// <summary>True when less than <paramref name="gap"/> lies between the two bodies.</summary>
    public bool IsWithin(Unit other, float gap) =>
        gap + BodyRadius + other.BodyRadius is var reach && DistanceFrom(other) < reach * reach;

    public Snapshot<Unit> EnemiesWithin(float radius) => EnemiesWithin(Position, radius);

    public Snapshot<Unit> EnemiesWithin(Vector3 center, float radius) =>
        Physics.OverlapSphere<Unit>(center, radius, _TargetLayer);

    /// <summary>Swings round to a point in a quarter of a second, staying upright.</summary>
    public void TurnTowards(Vector3 point)
    {
        if ((point - Position).WithY(0) is var way && way != Vector3.Zero)
            (_turnFrom, _turnTo, _turnTimeLeft) = (Node.Rotation, Quaternion.LookAt(way), TurnSeconds);
    }

    /// <summary>Faces a point at once, staying upright.</summary>
    public void Face(Vector3 point)
    {
        _turnTimeLeft = 0;
        Node.LookAt(point.WithY(Position.Y));
    }

    /// <summary>Stops every tween of the unit's node, and its turn.</summary>
    public void StopTweens()
    {
        _turnTimeLeft = 0;
        Node.KillTweens();
    }

    private void UpdateTurn()
    {
        if (_turnTimeLeft <= 0)
            return;
        _turnTimeLeft = MathF.Max(0, _turnTimeLeft - Time.Delta);
        Node.Rotation = Quaternion.Lerp(_turnFrom, _turnTo, Ease.OutCirc.At(1 - _turnTimeLeft / TurnSeconds));
    }

    private float PushShare()
    {
        switch ((Weight)_Agent.AvoidancePriority)
        {
            case Weight.Building or Weight.Immovable:
                return 0;
            case Weight.Massive:
                return 0.25f;
            case Weight.Heavy:
                return 0.4f;
            case Weight.Sturdy:
                return 0.6f;
            case Weight.Light:
                return 1;
            default:
                Log.Error($"알 수 없는 avoidancePriority 입니다! {_Agent.AvoidancePriority}");
                return 1;
        }
    }
}
