/*
 * Attacks by sending a rolling projectile from the launch point instead of an ordinary shot. The
 * nested attack reads its numbers from the unit's first skill and gives the wheel two callbacks,
 * one to push each victim and one to silence the rolling sound.
 */
namespace Fangfield.Game;

/// <summary>Bowls a stone wheel that runs over, and throws back, a whole file of enemies.</summary>
[Species(110500, Radius = 0.8f, Weight = Weight.Heavy)]
public sealed class Wheelshooter : Unit
{
    private static readonly Template Wheel = Projectile.Template(
        "StoneWheel",
        () =>
            new RollingProjectile
            {
                _BasicHeight = 1.4f,
                TouchRadius = 0.6f,
                _UseTeamColorMesh = true,
            },
        node =>
            node.Add(
                new ParticleEffect(Emitters.Smoke(EffectColors.Dust) with { Rate = 18, Offset = new(0, -0.5f, -0.3f) })
            )
    );

    protected override AttackBase CreateAttack() =>
        new WheelShooterAttack { _SeekType = RangedAttack.eSeekType.Closest, ProjectileCreatePos = new(0, 0.7f, 1.2f) };

    private sealed class WheelShooterAttack() : RangedAttack(Wheel)
    {
        public override void Attack()
        {
            var skill = _Unit.SkillAt(0);
            // Worked out once at the launch, so all victims of a wheel are pushed the same way
            // even if the shooter turns or the wheel is far off by then.
            var knockback = _Unit.Node.Forward * skill.SkillParam02;
            _Unit.PlayAudio("attack");
            // The loop runs until the wheel's last callback stops it.
            _Unit.PlayLoopAudio("wheel");
            Factory.CreateRollingProjectile(
                _ProjectilePrefab,
                _Unit.OverallAttack(),
                skill.SkillParam01,
                skill.SkillParam03,
                _Unit,
                skill.SkillParam00,
                _Unit._TargetLayer,
                LaunchPoint,
                victim => AddForce(victim, knockback),
                () => _Unit.StopLoopAudio("wheel")
            );
        }
    }
}
