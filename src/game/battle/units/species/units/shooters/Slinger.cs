/*
 * Throws stones at the closest enemy through its own attack class, which replaces the base Attack
 * in order to hand Shoot a knockback for the victim.
 */
namespace Fangfield.Game;

/// <summary>Keeps the nearest enemy at bay with stones that knock it back.</summary>
[Species(100400)]
public sealed class Slinger : Unit
{
    private static readonly Template Stone = Projectile.Template(
        "SlingStone",
        () => new Projectile { _MeterPerHeight = 0.08f },
        node =>
            node.Add(
                new Trail
                {
                    Seconds = 0.12f,
                    Width = 0.3f,
                    Color = EffectColors.Streak,
                }
            )
    );

    protected override AttackBase CreateAttack() =>
        new SlingerAttack { _SeekType = RangedAttack.eSeekType.Closest, ProjectileCreatePos = new(0.3f, 1.5f, 0.4f) };

    private sealed class SlingerAttack() : RangedAttack(Stone)
    {
        public override void Attack()
        {
            _Unit.PlayAudio("attack");
            Projectile? stone = null;
            // The push follows the stone's heading at the moment of the hit, not the slinger's.
            // The variable is declared first because the callback reads it after Shoot has
            // returned.
            stone = Shoot(victim => AddForce(victim, stone!.Node.Forward * _Unit.SkillAt(0).SkillParam00));
        }
    }
}
