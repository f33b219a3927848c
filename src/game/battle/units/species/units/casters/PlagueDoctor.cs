namespace Fangfield.Game;

/// <summary>Its flask does no harm on impact, but poisons everybody it catches for the rest of the battle.</summary>
[Species(120600, Radius = 0.6f, Height = 2.6f)]
public sealed class PlagueDoctor : BombCaster
{
    private static readonly Template Droplet = Spells.Missile(ParticleShape.Drop, EffectColors.Poison);
    private static readonly Template _prefabSkillEffect = Spells.Bomb(
        "PoisonFlask",
        EffectColors.Poison,
        BattleEffects.PoisonBlast
    );

    public override void Skill00()
    {
        PlayAudio("skill_proj");
        Lob(_prefabSkillEffect, damage: 0);
    }

    protected override AttackBase CreateAttack() => Spells.Attack(Droplet);

    protected override void Afflict(Unit victim)
    {
        PlayAudio("skill");
        Envenom(victim, Skill.Index, Skill.SkillParam01);
    }
}
