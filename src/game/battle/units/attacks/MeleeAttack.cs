/*
 * Spends each strike on the target picked earlier; if that one can no longer be fought, there is
 * no effect and no sound.
 */
namespace Fangfield.Game;

/// <summary>A blow at the nearest enemy that knocks it back a little.</summary>
public class MeleeAttack : AttackBase
{
    public const float Knockback = 1.5f;

    public override void Attack()
    {
        if (ValidTarget is not { } target)
            return;
        Factory.CreateBattleParticle(BattleEffects.Blow, ContactPoint(target));
        target.Hit(_Unit.OverallAttack(), _Unit);
        Unit.AddForce(target, _Unit.Node.Forward * Knockback);
        _Unit.PlayAudio("attack");
    }

    /// <summary>
    /// On the target's near side, at 60% of the shorter body's height: 1.2 for heights 2 and 3.
    /// </summary>
    protected Vector3 ContactPoint(Unit target) =>
        target.Position.MoveTowards(_Unit.Position, target.BodyRadius)
        + Vector3.Up * MathF.Min(_Unit.BodyHeight, target.BodyHeight) * 0.6f;
}
