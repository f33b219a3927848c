/*
 * Turns a splash projectile's body as it flies: AdditionalInit draws a lean, and Animate combines
 * it with two turns that grow with flight time.
 */
namespace Fangfield.Game;

/// <summary>A pot of fire that tumbles as it falls.</summary>
public sealed class FlameBomb : SplashProjectile
{
    public static readonly Template Pooled = Template(
        "FirePot",
        () => new FlameBomb { _prefabParticle = BattleEffects.FireBlast, _UseTeamColorMesh = true },
        node => node.Add(new ParticleEffect(Emitters.Smoke(EffectColors.Flame) with { EndColor = EffectColors.Smoke }))
    );

    private const float SpinSpeed = 150;
    private const float TumbleSpeed = 500;
    private const int SteepestLean = 30;

    private float _lean;

    protected override void AdditionalInit() => _lean = Rng.Range(0, SteepestLean);

    /// <summary>
    /// Worked out afresh from the elapsed seconds, so frame rate cannot make it drift: at 0.72 s
    /// the pot has tumbled 360 degrees and spun 108.
    /// </summary>
    protected override void Animate(float seconds) =>
        BodyNode.LocalRotation =
            Quaternion.Euler(0, SpinSpeed * seconds, _lean) * Quaternion.Euler(TumbleSpeed * seconds, 0, 0);
}
