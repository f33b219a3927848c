namespace Fangfield.Game;

/// <summary>Erupts as it falls, hurting and burning the enemies round it.</summary>
[Species(130500, Radius = GolemRadius, Height = GolemHeight)]
public sealed class LavaGolem() : Golem(_prefabSkill00ChargeEffect, BattleEffects.FireBlast)
{
    private static readonly Template _prefabSkill00ChargeEffect = Charge(ParticleShape.Flame, EffectColors.Fire);

    public override void Skill00()
    {
        base.Skill00();
        HitEnemiesWithin(
            BlastRadius,
            Skill.SkillParam01,
            enemy => Ignite(enemy, Skill.Index, Skill.SkillParam03, Skill.SkillParam02)
        );
    }
}
