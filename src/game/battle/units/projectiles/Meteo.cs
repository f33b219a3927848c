/*
 * Sets up a splash projectile through its template alone: the target layer is overridden with the
 * player's units, and the sine curve starts the fall slowly and speeds it up.
 */
namespace Fangfield.Game;

/// <summary>The burning rock that falls on the player's army in hell.</summary>
public sealed class Meteo : SplashProjectile
{
    /// <summary>
    /// The smoke sits on the node and not on the body, so hiding the body does not hide it.
    /// </summary>
    public static readonly Template Pooled = Template(
        "Meteor",
        () =>
            new Meteo
            {
                _OverrideTargetLayer = Layer.Unit_Player,
                _TweenCurve = Ease.InSine,
                _prefabParticle = BattleEffects.FireBlast,
                Tumble = 240,
            },
        node =>
            node.Add(
                new ParticleEffect(
                    Emitters.Smoke(EffectColors.Flame) with
                    {
                        Rate = 60,
                        Size = (1.6f, 2.4f),
                        EndColor = EffectColors.Smoke,
                    }
                )
            )
    );
}
