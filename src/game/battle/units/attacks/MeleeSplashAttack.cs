namespace Fangfield.Game;

/// <summary>A sweep that strikes every enemy in a cone, whether or not the target still stands.</summary>
/// <param name="effect">Shown on the ground at each swing, scaled to the attack's radius.</param>
public class MeleeSplashAttack(Template effect) : MeleeAttack
{
    private const float SweepKnockback = 7.5f;

    public Template _prefabAttackEffect { get; } = effect;

    public override void Attack()
    {
        var (center, forward, data) = (_Unit.Position.WithY(0), _Unit.Node.Forward, _Unit._Data);
        foreach (var enemy in _Unit.EnemiesWithin(center, data.AttackRadius))
        {
            if (forward.AngleTo(enemy.Position - center) >= data.AttackAngle)
                continue;
            enemy._Rigid.Velocity = Vector3.Zero;
            enemy.Hit(_Unit.OverallAttack(), _Unit);
            Unit.AddForceAtPosition(enemy, center, SweepKnockback);
        }
        _Unit.PlayAudio("attack");
        Factory.CreateRadialBattleParticle(
            _prefabAttackEffect,
            center,
            _Unit.Node.Rotation,
            data.AttackRadius,
            data.AttackAngle
        );
    }
}
