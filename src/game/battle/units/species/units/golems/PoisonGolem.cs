namespace Fangfield.Game;

/// <summary>Bursts as it falls, poisoning the enemies round it for the rest of the battle.</summary>
[Species(130600, Radius = GolemRadius, Height = GolemHeight)]
public sealed class PoisonGolem() : Golem(_prefabSkill00ChargeEffect, BattleEffects.PoisonBlast)
{
    private static readonly Template _prefabSkill00ChargeEffect = Charge(ParticleShape.Bubble, EffectColors.Poison);

    public override void Skill00()
    {
        base.Skill00();
        foreach (var enemy in EnemiesWithin(BlastRadius))
            Envenom(enemy, Skill.Index, Skill.SkillParam01);
    }
}
