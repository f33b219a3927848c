namespace Fangfield.Game;

/// <summary>
/// The pattern that most heroes follow: slot 0 is an aura, laid on the side at launch and lifted at death, and slot 1
/// an active skill that ends with its clip.
/// </summary>
public abstract class AuraHero : Hero
{
    protected const int AuraSlot = 0;
    protected const int ActiveSlot = 1;
    protected const int CountSlot = 2;

    protected SkillData AuraSkill => SkillAt(AuraSlot);
    protected SkillData ActiveSkill => SkillAt(ActiveSlot);

    /// <summary>The side that the aura acts on; a curse names the other.</summary>
    protected virtual bool IsAuraOnPlayer => _isPlayer;

    /// <summary>Clip event: a skill's last clip is over.</summary>
    public virtual void OnAnimationFinished(string anim)
    {
        if (anim == "Skill01")
            EndActiveSkill();
    }

    /// <summary>Permanent effects that carry the aura skill's index, with this hero as caster.</summary>
    protected abstract IStatusEffect[] CreateAura(SkillData skill);

    protected override void LaunchEnter()
    {
        SetActiveSkillCoolTime(ActiveSlot, isInit: true);
        SetState(STATE.Skill00);
    }

    protected override void Skill00Enter()
    {
        LiftAura();
        foreach (var effect in CreateAura(AuraSkill))
            StatusEffectManager.getInstance.AddGlobalStatusEffect(IsAuraOnPlayer, effect);
        SetState(STATE.Move);
    }

    protected override void AdditionalDead()
    {
        base.AdditionalDead();
        LiftAura();
    }

    protected void EndActiveSkill()
    {
        SetActiveSkillCoolTime(ActiveSlot);
        SetState(STATE.Move);
    }

    private void LiftAura() => StatusEffectManager.getInstance.RemoveGlobalStatusEffect(IsAuraOnPlayer, AuraSkill.Index, this);
}
