/*
 * Supplies the fire looks to ElementalMage, which throws the bomb, and ignites each unit that the
 * bomb reports back through Afflict.
 */
namespace Fangfield.Game;

/// <summary>Its fire bomb sets everybody it catches burning.</summary>
[Species(120000, Radius = 0.6f, Height = 2.6f)]
public sealed class RedMage() : ElementalMage(Ember, _prefabSkillReadyEffect, _prefabSkillEffect)
{
    private static readonly Template Ember = Spells.Missile(ParticleShape.Flame, EffectColors.Fire);
    private static readonly Template _prefabSkillReadyEffect = Spells.Gathering(ParticleShape.Flame, EffectColors.Fire);
    private static readonly Template _prefabSkillEffect = Spells.Bomb(
        "FireBomb",
        EffectColors.Flame,
        BattleEffects.FireBlast
    );

    /// <summary>
    /// The impact damage, SkillParam01, is dealt separately by the bomb; the burn takes 03 before
    /// 02.
    /// </summary>
    protected override void Afflict(Unit victim) => Ignite(victim, Skill.Index, Skill.SkillParam03, Skill.SkillParam02);
}
