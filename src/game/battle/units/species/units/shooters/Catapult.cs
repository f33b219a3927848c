/*
 * Fires splash projectiles through a ranged splash attack, which is given Stun to call for those
 * it reaches. In one stage of the first mode AttackUpdate also overrides the target, so that the
 * shots go to archers.
 */
namespace Fangfield.Game;

/// <summary>Lobs boulders that stun everybody near their landing.</summary>
[Species(110200, Radius = 1, Weight = Weight.Heavy)]
public sealed class Catapult : Unit
{
    /// <summary>The lesson in which catapults show what they do to archers.</summary>
    private const int FocusStage = 7;
    /// <summary>
    /// The number under which Bowman is registered.
    /// </summary>
    private const int FocusUnit = 100100;

    private static readonly Template Boulder = Projectile.Template(
        "Boulder",
        () =>
            new SplashProjectile
            {
                _BasicHeight = 2,
                _MeterPerHeight = 0.35f,
                Tumble = 360,
            },
        node =>
        {
            node.Add(
                new Trail
                {
                    Seconds = 0.25f,
                    Width = 0.6f,
                    Color = EffectColors.Streak,
                }
            );
            BattleEffects.AddShadow(0.5f)(node);
        }
    );

    protected override AttackBase CreateAttack() =>
        new RangedSplashAttack(Boulder) { ProjectileCreatePos = new(0, 2.2f, 0), _OnReachTarget = Stun };

    protected override void AttackUpdate()
    {
        base.AttackUpdate();
        // The base update runs first, so an archer picked here replaces its target. The pick is
        // made anew on each call; when the list is empty, the base's choice stands.
        if (
            ModeManager.getInstance.Mode1Stage == FocusStage
            && KdTreeManager.getInstance.GetFocusTarget(FocusUnit, _isPlayer, false) is [_, ..] archers
        )
            _Attack.SetTarget(Rng.Pick(archers));
    }

    /// <summary>
    /// A stun has no size, hence the amount of zero; SkillParam00 is its duration in seconds.
    /// </summary>
    private void Stun(Unit victim) =>
        victim.ApplyStun(new StunStatus(0, SkillAt(0).SkillParam00, SkillAt(0).Index, this));
}
