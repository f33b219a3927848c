namespace Fangfield.Game;

/// <summary>A lob at the spot where the target stands, which hurts everybody near its landing.</summary>
public class RangedSplashAttack(Template projectile) : RangedAttack(projectile)
{
    /// <summary>Called for each unit caught in the splash, after its damage.</summary>
    public Action<Unit>? _OnReachTarget { get; set; }

    /// <summary>Called with the landing point.</summary>
    public Action<Vector3>? _OnComplete { get; set; }

    public override void Attack()
    {
        var data = _Unit._Data;
        _Unit.PlayAudio("attack");
        Factory.CreateSplashProjectile(
            _ProjectilePrefab,
            _Unit.OverallAttack(),
            data.ProjectileSpeed,
            data.AttackRadius,
            _Unit,
            _AttackPosition,
            LaunchPoint,
            _OnReachTarget,
            Land
        );
    }

    private void Land(Vector3 point)
    {
        _OnComplete?.Invoke(point);
        _Unit.PlayAudio("hit");
    }
}
