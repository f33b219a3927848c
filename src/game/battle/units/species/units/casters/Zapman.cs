/*
 * Strikes everything within SkillParam00 at once, with no projectile or delay, and zaps each enemy
 * through a callback given to HitEnemiesWithin.
 */
namespace Fangfield.Game;

/// <summary>Wades in and discharges, hurting and zapping every enemy round it.</summary>
[Species(111100)]
public sealed class Zapman : CountSkillUnit
{
    private static readonly Template _prefabSkillEffect = BattleEffects.Create(
        "Discharge",
        Emitters.Mark(ParticleShape.Crack, EffectColors.Lightning, 0.35f) with
        {
            Roll = (0, 360),
            Growth = (0.4f, 1),
        },
        Emitters.Shockwave(EffectColors.Ice),
        Emitters.DustRing(EffectColors.Lightning) with
        {
            Shape = ParticleShape.Bolt,
            Burst = 9,
            Facing = ParticleFacing.Motion,
            Size = (0.4f, 0.55f),
            Offset = new(0, 0.35f, 0),
        },
        Emitters.Flash(EffectColors.Lightning) with
        {
            Size = 1.1f,
        }
    );

    public override void Skill00()
    {
        PlayAudio("skill00");
        PlayAudio("thunder");
        // The same parameter scales the effect and sets the hit radius below, which keeps the
        // picture in step with the reach.
        ShowEffect(_prefabSkillEffect, Skill.SkillParam00);
        HitEnemiesWithin(
            Skill.SkillParam00,
            Skill.SkillParam02,
            enemy => enemy.ApplyZap(new ZapStatus(Skill.Index, this))
        );
    }
}
