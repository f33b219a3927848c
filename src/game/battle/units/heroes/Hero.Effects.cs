/*
 * Shows a hero's effects in two ways. Body effects sit on child nodes, are made once by
 * AddBodyEffect and start only when played, for instance through PlayAround. The others are
 * created through Factory at a point in the world, turned to the hero's facing.
 */
namespace Fangfield.Game;

public abstract partial class Hero
{
    private const float ShakeSeconds = 0.5f;
    private const float BiteSize = 5;
    private const float BiteHeight = 3;
    private const float StruckSize = 3;

    /// <param name="vibrato">Jolts a second.</param>
    protected static void ShakeCamera(float force = 1.5f, int vibrato = 40) =>
        CameraManager.Cached?.Shake(ShakeSeconds, force, vibrato);

    /// <summary>A lasting effect that goes about with the hero, from its Play to its Stop.</summary>
    protected ParticleEffect AddBodyEffect(params Emitter[] layers) =>
        new Node("Effect", Node).Add(new ParticleEffect(layers) { PlayOnEnable = false });

    /// <summary>Starts a body effect at a radius in metres, whatever the hero's scale.</summary>
    protected void PlayAround(ParticleEffect effect, float radius)
    {
        // The node inherits the hero's scale, so dividing cancels it: radius 3 on a hero of scale
        // 1.5 gives 2 locally and 3 in the world.
        effect.Node.LocalScale = new Vector3(radius) / _OriginScale;
        effect.Play();
    }

    protected Node ShowOnGround(Template effect, Vector3 point, float radius) =>
        Factory.CreateBattleParticle(effect, point.WithY(0), Node.Rotation, radius)!;

    /// <summary>
    /// Shares StripCenter with EnemiesOnStrip, so equal width and length make the picture cover the
    /// ground that is hit.
    /// </summary>
    protected void ShowOnStrip(Template effect, float width, float length) =>
        Factory.CreateBoxBattleParticle(effect, StripCenter(length), Node.Rotation, new Vector3(width, 1, length));

    protected void ShowBite(Template effect, float metresAhead) =>
        Factory.CreateBattleParticle(
            effect,
            Position + Node.Forward * metresAhead + Vector3.Up * BiteHeight,
            Node.Rotation,
            BiteSize
        );

    protected void ShowStruck(Unit victim) =>
        Factory.CreateBattleParticle(
            HeroEffects.Struck,
            victim.Position + Vector3.Up / 2,
            Node.Rotation,
            StruckSize,
            forCheckTargetisDead: victim
        );
}
