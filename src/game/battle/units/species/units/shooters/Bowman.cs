/*
 * Supplies a plain ranged attack with an arrow that points along its flight and draws a short
 * trail; Unit and RangedAttack do the rest.
 */
namespace Fangfield.Game;

/// <summary>Shoots over the front line at the enemies farthest back.</summary>
[Species(100100)]
public sealed class Bowman : Unit
{
    private static readonly Template Arrow = Projectile.Template(
        "Arrow",
        () =>
            new Projectile
            {
                _BasicHeight = 0.5f,
                _IsRotateForward = true,
                _UseTeamColorMesh = true,
            },
        node =>
            node.Add(
                new Trail
                {
                    Seconds = 0.2f,
                    Width = 0.2f,
                    Color = EffectColors.Streak,
                }
            )
    );

    /// <summary>
    /// No seek type is set here, so the choice of target stays with RangedAttack's default.
    /// </summary>
    protected override AttackBase CreateAttack() =>
        new RangedAttack(Arrow) { ProjectileCreatePos = new(0, 1.1f, 0.5f) };
}
