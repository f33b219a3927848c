namespace Fangfield.Game;

/// <summary>
/// The pattern that most heroes follow: sweeping blows; in slot 0 an aura, laid on the side at launch and lifted at
/// death; in slot 1 an active skill; and perhaps in slot 2 a skill that follows every few attacks. Both end with their clips.
/// </summary>
public abstract class AuraHero : Hero
{
    private const float AuraPulseReach = 3.5f;

    /// <summary>The count skill takes the place of an attack on a target in range, instead of following one.</summary>
    protected virtual bool CountSkillNeedsTarget => true;

    /// <summary>Clip event: a skill's last clip is over.</summary>
    [CalledByName]
    public virtual void OnAnimationFinished(string anim)
    {
        if (anim == "Skill01" && _State == STATE.Skill01)
            EndActiveSkill();
        else if (anim == "Skill02" && _State == STATE.Skill02)
            EndCountSkill();
    }

    /// <summary>What every unit of the side gains while the hero lives.</summary>
    protected abstract IStatusEffect[] CreateAura(SkillData skill);

    protected override AttackBase CreateAttack() => new MeleeSplashAttack(HeroEffects.Sweep);

    protected override void AdditionalInit()
    {
        base.AdditionalInit();
        if (CountSkillNeedsTarget)
            _Attack.SetCountSkillNeedTarget();
    }

    protected override void LaunchEnter()
    {
        SetActiveSkillCoolTime(ActiveSlot, isInit: true);
        SetState(STATE.Skill00);
    }

    protected override void Skill00Enter()
    {
        LayAura();
        SetState(STATE.Move);
    }

    protected override void Skill01Enter()
    {
        PlayAnimation("Skill01_start");
        _Agent.ResetPath();
    }

    protected override void Skill02Enter() => WindUpAtTarget("Skill02_start");

    protected override void OnAttackCount()
    {
        if (IsCountSkillDue(CountSlot))
            SetState(STATE.Skill02);
    }

    protected override void AdditionalDead()
    {
        base.AdditionalDead();
        LiftAura();
    }

    protected void LayAura()
    {
        LiftAura();
        foreach (var effect in CreateAura(PassiveSkill))
            StatusEffectManager.getInstance.AddGlobalStatusEffect(_isPlayer, effect);
        ShowOnGround(HeroEffects.Aura, Position, BodyRadius * AuraPulseReach);
    }

    protected void WindUpAtTarget(string clip)
    {
        PlayAnimation(clip);
        _Attack.SetAttackPosition();
        Face(_Attack._AttackPosition);
        _Agent.ResetPath();
    }

    protected void EndActiveSkill()
    {
        SetActiveSkillCoolTime(ActiveSlot);
        SetState(STATE.Move);
    }

    protected void EndCountSkill()
    {
        _Attack.ResetAttackCount();
        SetState(STATE.Move);
    }

    protected AttackBuff MoreAttack(float share) => new(share, IStatusEffect.Permanent, PassiveSkill.Index, this, true);

    protected DefenseBuff MoreDefense(float share) =>
        new(share, IStatusEffect.Permanent, PassiveSkill.Index, this, true);

    protected HealthBuff MoreHealth(float share) => new(share, IStatusEffect.Permanent, PassiveSkill.Index, this, true);

    protected AttackSpeedBuff MoreAttackSpeed(float share) =>
        new(share, IStatusEffect.Permanent, PassiveSkill.Index, this, true);

    protected MoveSpeedBuff MoreMoveSpeed(float share) =>
        new(share, IStatusEffect.Permanent, PassiveSkill.Index, this, true);

    private void LiftAura() =>
        StatusEffectManager.getInstance.RemoveGlobalStatusEffect(_isPlayer, PassiveSkill.Index, this);
}
