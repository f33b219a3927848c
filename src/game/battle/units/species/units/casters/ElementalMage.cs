namespace Fangfield.Game;

/// <summary>A mage who gathers an element and hurls it as a bomb that hurts on impact.</summary>
public abstract class ElementalMage(Template missile, Template readyEffect, Template bomb) : BombCaster
{
    public override void Skill00()
    {
        PlayAudio("skill00");
        PlayAudio("skill00_proj");
        Lob(bomb, Skill.SkillParam01, _ => PlayAudio("skill00_hit"));
    }

    protected override AttackBase CreateAttack() => Spells.Attack(missile);

    protected override void Skill00Enter()
    {
        base.Skill00Enter();
        ShowEffect(readyEffect);
    }
}
