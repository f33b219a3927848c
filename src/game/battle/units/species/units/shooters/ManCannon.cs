/*
 * Shoots a flying warrior as a splash projectile and, when the shot completes, has Land put a real
 * unit of the same side at the spot where it came down.
 */
namespace Fangfield.Game;

/// <summary>Fires a warrior into the enemy's ranks, who gets up where he lands and fights.</summary>
[Species(120400, Radius = 1, Weight = Weight.Heavy)]
public sealed class ManCannon : Unit
{
    private static readonly Template Warrior = Projectile.Template(
        "FlyingAxeman",
        () =>
            new SplashProjectile
            {
                _BasicHeight = 2,
                _MeterPerHeight = 0.3f,
                _IsRotateForward = true,
                _UseTeamColorMesh = true,
            },
        node => node.Add(new ParticleEffect(Emitters.Smoke(Color.White)))
    );

    protected override AttackBase CreateAttack() =>
        new RangedSplashAttack(Warrior) { ProjectileCreatePos = new(0, 1.6f, 1), _OnComplete = Land };

    private void Land(Vector3 endPos)
    {
        // SkillParam00 is not a measure here: it is cut to a whole number and names the unit to
        // create.
        Factory.CreateCloneUnit((int)SkillAt(0).SkillParam00, _isPlayer, endPos);
        Factory.CreateUnitDeadParticle(endPos, 1);
    }
}
