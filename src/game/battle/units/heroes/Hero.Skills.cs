namespace Fangfield.Game;

public abstract partial class Hero
{
    protected const int PassiveSlot = 0;
    protected const int ActiveSlot = 1;
    protected const int CountSlot = 2;

    /// <summary>The share of its cool-down that a skill needs before its first cast.</summary>
    private const float FirstCoolDown = 0.2f;
    private const float AlmostReady = 0.0001f;
    private const float BlockedCoolDown = 999;

    /// <summary>The slot whose cool-down is running; one at most.</summary>
    private int? _timedSlot;

    /// <summary>Seconds until each slot is ready.</summary>
    public float[] _SkillsCurrentCoolTime { get; } = new float[SkillSlots];

    protected SkillData PassiveSkill => SkillAt(PassiveSlot);
    protected SkillData ActiveSkill => SkillAt(ActiveSlot);
    protected SkillData CountSkill => SkillAt(CountSlot);

    /// <summary>While false, a press does nothing and the skill stays ready.</summary>
    protected virtual bool CanCast => true;

    /// <summary>Casts the slot's skill if it is ready. The species restarts the cool-down when the skill ends.</summary>
    public void ActivateSkill(int iSkillIdx)
    {
        if (!IsInPlay || !CanCast || _SkillsCurrentCoolTime[iSkillIdx] > 0)
            return;
        _timedSlot = null;
        _SkillsCurrentCoolTime[iSkillIdx] = SkillAt(iSkillIdx).CastCondition;
        DisableSkillDirSprite();
        SetState(STATE.Skill00 + iSkillIdx);
        if (!HasAim)
            return;
        _Rigid.Velocity = Vector3.Zero;
        _Agent.Stop();
        StopTweens();
        Face(Position + _ActiveSkillDir);
    }

    public void SetActiveSkillCoolTime(int iSkillIdx, bool isInit = false, bool dontStartTimer = false)
    {
        if (_isDead)
            return;
        _SkillsCurrentCoolTime[iSkillIdx] = SkillAt(iSkillIdx).CastCondition * (isInit ? FirstCoolDown : 1);
        if (!dontStartTimer)
            _timedSlot = iSkillIdx;
    }

    /// <summary>Makes a two-stage skill ready for its second press, or blocks it again.</summary>
    public void SetActiveSkillImmediate(int iSkillIdx, bool isActivable)
    {
        int coolDown = SkillAt(iSkillIdx).CastCondition;
        _SkillsCurrentCoolTime[iSkillIdx] =
            isActivable ? 0
            : coolDown == 0 ? BlockedCoolDown
            : coolDown;
    }

    /// <summary>Never outside an attack: a cast asked for in the same frame must not be lost to a count skill.</summary>
    protected bool IsCountSkillDue(int slot) =>
        _State == STATE.Attack && _Skills[slot] is { } skill && _Attack._AttackCount >= skill.CastCondition;

    private static bool IsActive(SkillData.eSkillType type) =>
        type is SkillData.eSkillType.Active or SkillData.eSkillType.ActiveOnce;

    private void InitActive()
    {
        _timedSlot = null;
        foreach (int slot in SlotsOf(IsActive))
            SetActiveSkillCoolTime(slot, isInit: true, dontStartTimer: true);
    }

    private void ActiveSkillTimer()
    {
        if (_timedSlot is not { } slot || !IsInPlay)
            return;
        ref float secondsLeft = ref _SkillsCurrentCoolTime[slot];
        secondsLeft -= Time.Delta * (Mode == eMode.Mode4 ? Config.Mode4_ActiveSkillTimeMultiplier : 1);
        if (secondsLeft > 0)
            return;
        if (_StatusEffects.Exists(static effect => effect is Silence))
            secondsLeft = AlmostReady;
        else if (
            _State is STATE.Idle or STATE.Move or STATE.Attack
            && (!_isPlayer || BattleManager.getInstance.GetAutoMode())
        )
        {
            _timedSlot = null;
            SetActiveAngle(Vector3.Zero, isHot: true);
            CastByItself(slot);
        }
    }
}
