namespace Fangfield.Game;

/// <summary>A shot that arcs to one target.</summary>
public class RangedAttack(Template projectile) : AttackBase
{
    public enum eSeekType
    {
        Closest,
        FarFirst,
        FarRandom,
        Farthest,
    }

    public Template _ProjectilePrefab { get; } = projectile;

    /// <summary>Whom to pick among the enemies in range; with none in range it is always the nearest.</summary>
    public eSeekType _SeekType { get; init; } = eSeekType.FarRandom;

    /// <summary>Metres from the owner's feet, turning with it. Left at zero, the middle of its body.</summary>
    public Vector3 ProjectileCreatePos { get; set; }

    protected Vector3 LaunchPoint => _Unit.Position + _Unit.Node.Rotation.Rotate(ProjectileCreatePos);

    public override void Attack()
    {
        _Unit.PlayAudio("attack");
        _Unit.PlayAudio("proj");
        Shoot();
    }

    public override void SeekTarget()
    {
        if (KdTreeManager.getInstance.GetTargetCount(_Unit._isPlayer) == 0)
            _Target = null;
        else
            _Target = PickInRange() ?? FindClosestUnitInArray();
    }

    protected Projectile Shoot(Action<Unit>? onTarget = null) =>
        Factory.CreateProjectile(
            _ProjectilePrefab,
            _Unit.OverallAttack(),
            _Unit._Data.ProjectileSpeed,
            _Unit,
            _Target,
            LaunchPoint,
            onTarget
        );

    protected override void AdditionalReset()
    {
        if (ProjectileCreatePos == Vector3.Zero)
            ProjectileCreatePos = Vector3.Up * _Unit.BodyHeight / 2;
    }

    private Unit? PickInRange() =>
        _SeekType switch
        {
            eSeekType.FarFirst => FindFarFirstUnitInArray(EnemiesInRange()),
            eSeekType.FarRandom => FindFarRandomUnitInArray(EnemiesInRange()),
            eSeekType.Farthest => FindFarthestUnitInArray(EnemiesInRange()),
            _ => null,
        };

    private Snapshot<Unit> EnemiesInRange() => _Unit.EnemiesWithin(_Unit._Data.AttackRange);
}
