/*
 * Heals in a single pulse when the skill fires, after a gathering effect shown as the cast begins;
 * unlike the bomb casters it needs no projectile or target position.
 */
namespace Fangfield.Game;

/// <summary>Dances health back into the ordinary units round it, itself included.</summary>
[Species(120100, Radius = 0.6f, Height = 2.6f)]
public sealed class WitchDoctor : CountSkillUnit
{
    private static readonly Template Charm = Spells.Missile(ParticleShape.Leaf, EffectColors.Leaf);
    private static readonly Template _prefabSkillReadyEffect = Spells.Gathering(ParticleShape.Leaf, EffectColors.Heal);
    private static readonly Template _prefabSkillEffect = Spells.Circle(
        "HealingCircle",
        ParticleShape.Plus,
        EffectColors.Heal
    );

    public override void Skill00()
    {
        HealUnitsWithin(Skill.SkillParam00, Skill.SkillParam01);
        PlayAudio("skill00");
        // The circle is drawn at radius 1, so scaling it by SkillParam00 makes it cover just the
        // area that was healed.
        ShowEffect(_prefabSkillEffect, Skill.SkillParam00);
    }

    protected override AttackBase CreateAttack() => Spells.Attack(Charm);

    protected override void Skill00Enter()
    {
        base.Skill00Enter();
        ShowEffect(_prefabSkillReadyEffect);
    }
}
