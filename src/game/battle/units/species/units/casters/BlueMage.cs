/*
 * Supplies the ice looks to ElementalMage, which throws the bomb, and chills each unit that the
 * bomb reports back through Afflict.
 */
namespace Fangfield.Game;

/// <summary>Its ice bomb slows the attacks and steps of everybody it catches.</summary>
[Species(120300, Radius = 0.6f, Height = 2.6f)]
public sealed class BlueMage() : ElementalMage(Flake, _prefabSkillReadyEffect, _prefabSkillEffect)
{
    private static readonly Template Flake = Spells.Missile(ParticleShape.Snowflake, EffectColors.Ice);
    private static readonly Template _prefabSkillReadyEffect = Spells.Gathering(
        ParticleShape.Snowflake,
        EffectColors.Ice
    );
    private static readonly Template _prefabSkillEffect = Spells.Bomb(
        "IceBomb",
        EffectColors.Snow,
        BattleEffects.IceBlast
    );

    /// <summary>
    /// The base classes spend SkillParam00 and 01 on the throw, so the chill uses the other three,
    /// with 02 passed last.
    /// </summary>
    protected override void Afflict(Unit victim) =>
        Chill(victim, Skill.Index, Skill.SkillParam03, Skill.SkillParam04, Skill.SkillParam02);
}
