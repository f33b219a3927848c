/*
 * Pitches a splash projectile's body over as a function of flight time alone.
 */
namespace Fangfield.Game;

/// <summary>A spiderling flung by its mother, which tips over as it falls.</summary>
public sealed class ProjBabySpider : SplashProjectile
{
    public static readonly Template Pooled = Template(
        "BabySpider",
        () =>
            new ProjBabySpider
            {
                _BasicHeight = 2,
                _prefabParticle = BattleEffects.Dust,
                _UseTeamColorMesh = true,
            },
        BattleEffects.AddShadow(0.5f)
    );

    private const float TipSeconds = 0.8f;

    /// <summary>
    /// Slow at first: -5.6 degrees at 0.4 s, where the curve gives 0.0625, then -90 at 0.8 s, where
    /// the clamp holds it.
    /// </summary>
    protected override void Animate(float seconds) =>
        BodyNode.LocalRotation = Quaternion.Euler(-90 * Ease.InQuart.At(Maths.Clamp01(seconds / TipSeconds)), 0, 0);
}
