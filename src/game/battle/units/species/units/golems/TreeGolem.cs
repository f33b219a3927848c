namespace Fangfield.Game;

/// <summary>Blooms as it falls, healing the ordinary units of its own side.</summary>
[Species(121000, Radius = GolemRadius, Height = GolemHeight)]
public sealed class TreeGolem() : Golem(_prefabSkill00ChargeEffect, _prefabSkill00Effect)
{
    private static readonly Template _prefabSkill00ChargeEffect = Charge(ParticleShape.Leaf, EffectColors.Leaf);
    private static readonly Template _prefabSkill00Effect = Spells.Circle(
        "Bloom",
        ParticleShape.Leaf,
        EffectColors.Heal
    );

    public override bool Dead()
    {
        bool hasBegunCharge = base.Dead();
        if (hasBegunCharge)
            SoundManager.getInstance.Play("se_lavagolem_skill00_ready");
        return hasBegunCharge;
    }

    public override void Skill00()
    {
        base.Skill00();
        HealUnitsWithin(BlastRadius, Skill.SkillParam01);
        SoundManager.getInstance.Play("se_witchdoctor_skill00");
    }

    protected override AttackBase CreateAttack() => new TreeGolemAttack();

    private sealed class TreeGolemAttack : MeleeAttack
    {
        public override void Attack()
        {
            base.Attack();
            SoundManager.getInstance.Play("se_glacialgolem_attack");
        }
    }
}
