/*
 * Adds damage and a chill to the blast of Golem, whose death charge calls Skill00 from a clip
 * event before the golem really dies.
 */
namespace Fangfield.Game;

/// <summary>Shatters as it falls, hurting and chilling the enemies round it.</summary>
[Species(121100, Radius = GolemRadius, Height = GolemHeight)]
public sealed class GlacialGolem() : Golem(_prefabSkill00ChargeEffect, BattleEffects.IceBlast)
{
    private static readonly Template _prefabSkill00ChargeEffect = Charge(ParticleShape.Snowflake, EffectColors.Ice);

    public override void Skill00()
    {
        // The base draws the blast at BlastRadius, the same radius used for the hits below.
        base.Skill00();
        HitEnemiesWithin(
            BlastRadius,
            Skill.SkillParam01,
            enemy => Chill(enemy, Skill.Index, Skill.SkillParam02, Skill.SkillParam03, Skill.SkillParam04)
        );
    }
}
