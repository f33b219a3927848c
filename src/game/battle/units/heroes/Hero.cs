namespace Fangfield.Game;

/// <summary>A hero or a boss: a large fighter with skills on cool-downs, which shrugs off control and dies slowly.</summary>
public abstract partial class Hero : Unit
{
    private const int CrowdCries = 3;

    /// <summary>Remembered across lives, so that a boss does not open with the skill it last used.</summary>
    public int _LastCountSkill { get; private set; } = -1;

    public override void EngineOn()
    {
        base.EngineOn();
        CreateActiveButtons();
        CreateBossHP();
        if (_Type == eType.Boss)
            SetRandomCountSkill();
        UnitManager.getInstance.AddHero(_isPlayer, this);
    }

    public override void SetGridPosition(Vector3 newPosition, Vector3 indexPosition)
    {
        base.SetGridPosition(newPosition, indexPosition);
        _GridShape.AddRange(GridSystem.GetHeroShape().Where(offset => offset != 0));
    }

    /// <summary>Defence takes a share instead of points, so that even the weakest blow counts.</summary>
    public override float CalculateHitDamage(float fDealtDamage) =>
        fDealtDamage > 0 ? fDealtDamage * fDealtDamage / (OverallDefense() + fDealtDamage) : 0;

    public override bool Dead()
    {
        if (!Fall())
            return false;
        AdditionalDead();
        DisableSkillDirSprite();
        KillMissionCheck();
        if (HasAnimator())
            SetState(STATE.Dead);
        else
            DeadExcute();
        return true;
    }

    /// <summary>Clip event: the fall is over.</summary>
    [CalledByName]
    public virtual void DeadExcute()
    {
        Factory.CreateBattleParticle(BattleEffects.DeathPuff, Position, scale: BodyHeight);
        Destroy();
    }

    /// <summary>Draws the count skill that a boss casts next: never the same twice running, if it has several.</summary>
    public void SetRandomCountSkill()
    {
        var slots = SlotsOf(type => type == SkillData.eSkillType.Count);
        if (slots.Count > 1)
            slots.Remove(_LastCountSkill);
        if (slots.Count > 0)
            _LastCountSkill = Rng.Pick(slots);
    }

    protected override void AdditionalInit()
    {
        SetImmuneOnlyHardCC(true);
        InitActive();
        InitActiveSkillDir();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        ActiveSkillTimer();
    }

    protected override void AdditionalDead() => UnitManager.getInstance.RemoveHero(_isPlayer, this);

    protected override void QueueRevivePool() { }

    protected override void GlobalStatusEffect()
    {
        RemoveStatusEffectAll();
        ResetStatusEffectBuff();
    }

    protected override void DeadEnter()
    {
        _Agent.ResetPath();
        StopLoopAudioAll();
        PlayAnimation("Dead");
        PlayAudio("dead", inbattle: false);
        SetNonTargetable(true);
        if (Mode != eMode.Mode4)
            return;
        string cry = _isPlayer
            ? SoundEffectConfig.Mode4KillDinoSighPrefix
            : SoundEffectConfig.Mode4KillDinoHurrayPrefix;
        SoundManager.getInstance.Play(SoundEffectConfig.Numbered(cry, Rng.Range(0, CrowdCries)));
    }

    protected override void VictoryEnter()
    {
        base.VictoryEnter();
        if (Mode != eMode.Mode4)
            DestroyActiveButton();
        DestroyBossHP();
        _timedSlot = null;
        DisableSkillDirSprite();
        PlayAudio("victory", inbattle: false);
    }

    /// <summary>Up to the first empty slot.</summary>
    private List<int> SlotsOf(Func<SkillData.eSkillType, bool> match) =>
        [
            .. Enumerable
                .Range(0, SkillSlots)
                .TakeWhile(slot => _Skills[slot] is not null)
                .Where(slot => match((SkillData.eSkillType)SkillAt(slot).SkillType)),
        ];
}
