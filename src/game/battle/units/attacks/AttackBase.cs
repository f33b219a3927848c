namespace Fangfield.Game;

/// <summary>How a unit fights: whom it picks, when it is in range, and what its blow does.</summary>
public abstract partial class AttackBase
{
    private UnitRef _target;

    /// <summary>Raised for every counted swing.</summary>
    public event Action? _OnAttackCount;

    public Unit _Unit { get; private set; } = null!;

    /// <summary>May be dead or out of reach; never a later life of the body that was picked.</summary>
    public Unit? _Target
    {
        get => _target.Unit;
        protected set => _target = value;
    }

    /// <summary>The target, while it can be fought.</summary>
    public Unit? ValidTarget => _target.Living is { _isNonTargetable: false } target ? target : null;

    /// <summary>Where the target was last seen; shots go there when it is gone.</summary>
    public Vector3 _AttackPosition { get; private set; }
    public int _AttackCount { get; private set; }

    /// <summary>Swings are counted as they start, so that a count skill always has a target, instead of as they end.</summary>
    public bool _isCountSkillNeedTarget { get; private set; }

    /// <summary>The strike itself, at the clip's "Attack" event.</summary>
    public abstract void Attack();

    /// <summary>Picks the target, or nobody. Unless a kind knows better, that is the nearest enemy.</summary>
    public virtual void SeekTarget() => _Target = FindClosestUnitInArray();

    public void Initialize(Unit unit)
    {
        _Unit = unit;
        CalculateAttackReadyValues(unit._Animator?.Model);
    }

    public void ResetAttackValues()
    {
        _Target = null;
        _isAttacking = false;
        _isAttackReady = _HasAttackReady;
        _AttackPosition = Vector3.Zero;
        _AttackCount = 0;
        AdditionalReset();
    }

    public void SetTarget(Unit? target) => _Target = target;

    public bool IsTargetInvalid() => ValidTarget is null;

    public virtual bool IsAttackable() => ValidTarget is { } target && IsInRange(target);

    public bool IsInRange(Unit target) => _Unit.IsWithin(target, _Unit._Data.AttackRange);

    public void SetAttackPosition() => _AttackPosition = ValidTarget?.Position ?? _AttackPosition;

    public void SetAttackPosition(Vector3 pos) => _AttackPosition = pos;

    public void SetCountSkillNeedTarget() => _isCountSkillNeedTarget = true;

    public void ResetAttackCount() => _AttackCount = 0;

    /// <summary>Counting at the start, listeners see the swings before this one; counting at the end, this one too.</summary>
    public virtual void AttackCount()
    {
        if (!_isCountSkillNeedTarget)
            _AttackCount++;
        _OnAttackCount?.Invoke();
        if (_isCountSkillNeedTarget)
            _AttackCount++;
    }

    /// <summary>Runs at the start of each of the owner's lives.</summary>
    protected virtual void AdditionalReset() { }
}
