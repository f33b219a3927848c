namespace Fangfield.Game;

/// <summary>A unit whose one skill comes after every so many attacks. It stands still while the skill's clip plays.</summary>
public abstract class CountSkillUnit : Unit
{
    protected const string SkillClip = "Skill00";

    protected SkillData Skill => SkillAt(0);

    /// <summary>An aimed skill takes the place of an attack, so that it has a target; any other follows one.</summary>
    protected virtual bool IsAimed => false;

    /// <summary>A stun that arrives as a swing ends must not be cast away.</summary>
    protected bool IsSkillDue => _State == STATE.Attack && _Attack._AttackCount >= Skill.CastCondition;

    /// <summary>Clip event: the skill takes effect.</summary>
    [CalledByName]
    public abstract void Skill00();

    /// <summary>Clip event: a clip is over.</summary>
    [CalledByName]
    public virtual void OnAnimationFinished(string anim)
    {
        if (anim == SkillClip)
            EndSkill();
    }

    protected override void AdditionalInit()
    {
        if (IsAimed)
            _Attack.SetCountSkillNeedTarget();
    }

    protected override void OnAttackCount()
    {
        if (IsSkillDue)
            SetState(STATE.Skill00);
    }

    protected override void Skill00Enter()
    {
        _Agent.ResetPath();
        PlayAnimation(SkillClip);
        if (!IsAimed)
            return;
        _Attack.SetAttackPosition();
        Face(_Attack._AttackPosition);
    }

    protected void EndSkill()
    {
        _Attack.ResetAttackCount();
        if (_State == STATE.Skill00)
            SetState(STATE.Move);
    }
}
