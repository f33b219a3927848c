namespace Fangfield.Game;

/// <summary>
/// The base of every fighter. A species is a subclass marked with <see cref="SpeciesAttribute"/> that overrides single
/// hooks. Bodies are pooled: <see cref="SetCoreValues"/> begins each life and <see cref="Destroy"/> ends it.
/// </summary>
public abstract partial class Unit : FSM_Unit, IAttackable
{
    public const int SkillSlots = 3;

    /// <summary>Metres a second at a move speed of 1.</summary>
    public const float BaseSpeed = 3.5f;

    /// <summary>The family base index of the template that built this body.</summary>
    public int Family { get; internal set; }

    /// <summary>How many times the body has been spawned; see <see cref="UnitRef"/>.</summary>
    public int Life { get; private set; }

    public AttackBase _Attack { get; set; } = null!;
    public UnitData _Data { get; private set; } = null!;
    public SkillData?[] _Skills { get; } = new SkillData?[SkillSlots];
    public UnitCard? _UnitCard { get; private set; }
    public eType _Type { get; private set; }
    public bool _isPlayer { get; private set; }

    /// <summary>A summoned or revived body: it starts by itself, counts as no kill and is never revived.</summary>
    public bool _isClone { get; private set; }
    public bool _isCaptain { get; private set; }

    /// <summary>The other side's layer.</summary>
    public Layer _TargetLayer { get; private set; }
    public Vector3 _OriginScale { get; private set; } = Vector3.One;

    public Agent _Agent { get; private set; } = null!;
    public Body _Rigid { get; private set; } = null!;
    public Collider _Collider { get; private set; } = null!;
    public UnitShadow _Shadow { get; private set; } = null!;

    public float _AttackBuff { get; set; }
    public float _DefenseBuff { get; set; }
    public float _AttackSpeedBuff { get; set; }
    public float _MoveSpeedBuff { get; set; }
    public float _HealthBuff { get; set; }

    public Vector3 Position => Node.Position;
    public Layer SideLayer => _isPlayer ? Layer.Unit_Player : Layer.Unit_Enemy;
    public bool IsInPlay => !_isDead && Node.IsActive;

    /// <summary>In the world, like <see cref="BodyHeight"/>.</summary>
    public float BodyRadius => _Agent.Radius * _OriginScale.X;
    public float BodyHeight => _Agent.Height * _OriginScale.Y;

    public GlobalConfig Config { get; private set; } = null!;

    protected static eMode Mode => ModeManager.getInstance._Mode;
    protected static bool InBattle => BattleManager.getInstance._InBattle;

    public static UnitData GetTableData(int index) =>
        DataManager.getInstance.GetUnit(index) ?? throw new ArgumentException($"The unit table has no row {index}.");

    public void SetCoreValues(int index, bool isPlayer, bool isCaptain, bool isClone, float fHealthRatio)
    {
        Life++;
        (_isPlayer, _isCaptain, _isClone) = (isPlayer, isCaptain, isClone);
        Config = DataManager.getInstance._GlobalConfig;
        _Data = GetTableData(index);
        _Type = (eType)_Data.UnitType;
        _UnitCard = null;
        Node.Layer = SideLayer;
        _TargetLayer = isPlayer ? Layer.Unit_Enemy : Layer.Unit_Player;
        _GridSystem = Battlefield.getInstance.Grid(isPlayer);
        _Agent.BaseOffset = 0;
        _Animator?.Play("Idle", Rng.Value);
        SetUp(fHealthRatio);
    }

    public void SetUnitCard(UnitCard? card) => _UnitCard = card;

    public void SetSkills(UnitData data)
    {
        var tables = DataManager.getInstance;
        _Skills[0] = tables.GetUnitSkill(data.Skill00Index);
        _Skills[1] = tables.GetUnitSkill(data.Skill01Index);
        _Skills[2] = tables.GetUnitSkill(data.Skill02Index);
    }

    /// <summary>The skill of a slot that the species cannot do without.</summary>
    public SkillData SkillAt(int slot) =>
        _Skills[slot] ?? throw new InvalidOperationException($"Unit {_Data.Index} has no skill {slot}.");

    public float OverallAttack() => Buffed(_Data.Attack, _AttackBuff);

    public float OverallDefense() => Buffed(_Data.Defense, _DefenseBuff);

    public float OverallAttackSpeed() => Buffed(_Data.AttackSpeed, _AttackSpeedBuff);

    public float OverallMoveSpeed() => Buffed(_Data.MoveSpeed, _MoveSpeedBuff);

    public float OverallMaxHealth() => Buffed(_Data.Health, _HealthBuff);

    /// <summary>Starts the unit's battle.</summary>
    [CalledByName]
    public virtual void EngineOn()
    {
        _Agent.Enabled = true;
        StartMachine();
        GlobalStatusEffect();
        KdTreeManager.getInstance.AddUnitInTree(_isPlayer, this);
        SetState(_isClone ? STATE.Move : STATE.Launch);
    }

    /// <summary>The species' kind of attack; asked once, when the body is built.</summary>
    protected virtual AttackBase CreateAttack() => new MeleeAttack();

    /// <summary>Prepares the species for a new life or a new wave, once its row and skills are known.</summary>
    protected virtual void AdditionalInit() { }

    /// <summary>Called each time the attack counts a swing.</summary>
    protected virtual void OnAttackCount() { }

    /// <summary>A species that has parts of its own adds them after calling this.</summary>
    protected override void OnAttach()
    {
        _Agent = Node.Require<Agent>();
        _Rigid = Node.Require<Body>();
        _Collider = Node.Require<Collider>();
        _Shadow = Node.Require<UnitShadow>();
        _Renderer = Node[0].Require<ModelRenderer>();
        _Animator = Node.Get<Animator>();
        _OriginAcceleration = _Agent.Acceleration;

        _Attack = CreateAttack();
        _Attack.Initialize(this);
        _Attack._OnAttackCount += OnAttackCount;
        _Animator?.ClipFinished += _Attack.OnAttackAnimationFinished;
        _OnStateChanged += RefreshAgentSpeed;
        _OnStateChanged += RefreshAnimationSpeed;
    }

    // One call per body and frame drives everything that a fighter does by itself, without a routine or an allocation.
    protected override void OnUpdate()
    {
        UpdateHitFlash();
        if (!IsMachineOn)
            return;
        // The swing goes first: ending one stops the body's tweens, which must not be those of the state that follows.
        _Attack.UpdateSwing();
        StepMachine();
        UpdateStatusEffects();
        UpdateSeeking();
        UpdateTurn();
    }

    private void SetUp(float healthRatio)
    {
        SetSkills(_Data);
        _State = STATE.None;
        _isDead = _isImmuneAll = _isImmuneOnlyHardCC = _isNonTargetable = _isInvincible = false;
        _FearEscapeDir = Vector3.Zero;
        _seekingIn = null;
        RemoveStatusEffectAll();
        ResetStatusEffectBuff();
        _Collider.Enabled = true;
        _Health = _Data.Health * healthRatio;
        _Agent.AngularSpeed = Config.AngularSpeed;
        Node.LocalScale = _OriginScale = new Vector3(_Data.Scale);
        ShowRank();
        RefreshAgentSpeed();
        _Animator?.Speed = 1;
        AdditionalInit();
        ClearStatusVisuals();
        _Attack.ResetAttackValues();
        if (_isClone)
            EngineOn();
    }

    private float Buffed(float basis, float change) =>
        MathF.Max(basis * Config.AllStatDebuffLimit, MathF.Min(basis + change, basis * Config.AllStatBuffLimit));
}
