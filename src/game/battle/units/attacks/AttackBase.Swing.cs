namespace Fangfield.Game;

public abstract partial class AttackBase
{
    /// <summary>Seconds that a swing lasts at an attack speed of 1.</summary>
    public const float _AttackAnimationTime = 2;

    private const string AttackClip = "Attack";
    private const float ShortestWindUp = 0.05f;
    private const float StretchHeight = 1.5f;

    private bool _hasLostTarget;

    public bool _isAttacking { get; private set; }
    public string _AttackAnimationName { get; private set; } = AttackClip;

    /// <summary>The clip marks the end of its wind-up, which is then the only part that attack speed stretches.</summary>
    public bool _HasAttackReady { get; private set; }

    /// <summary>The wind-up has not been passed yet.</summary>
    public bool _isAttackReady { get; private set; }

    /// <summary>The share of a swing that follows the wind-up.</summary>
    public float _AttackFramePercentage { get; private set; }

    private float Tempo => _Unit.OverallAttackSpeed() * _Unit.Config.AttackSpeedMultiplier;

    public void SetAttackAnimationName(string name) => _AttackAnimationName = name;

    /// <summary>Starts one swing at the target.</summary>
    public void AttackAnimation()
    {
        if (_Unit._State != FSM_Unit.STATE.Attack || _Target is not { } target)
            return;
        (_isAttacking, _hasLostTarget) = (true, false);
        _Unit.StopTweens();
        _Unit.TurnTowards(target.Position);
        SetAttackPosition();
        SetAttackAnimationName();
        if (_Unit.PlayAnimation(_AttackAnimationName))
            _Unit.RefreshAnimationSpeed();
        else
            _Unit
                .Node.TweenScale(Axis.Y, _Unit._OriginScale.Y * StretchHeight, _AttackAnimationTime / Tempo)
                .Eased(Ease.OutCubic)
                .OnComplete(AttackDone);
        UpdateSwing();
    }

    public void AttackReady() => _isAttackReady = false;

    public void AttackDone()
    {
        if (!_isAttacking)
            return;
        ExitAttackAnimation();
        if (!_isCountSkillNeedTarget)
            AttackCount();
        if (!_Unit.HasAnimator())
            Attack();
    }

    public void ExitAttackAnimation()
    {
        _isAttackReady = _HasAttackReady;
        _isAttacking = false;
        _Unit.StopTweens();
        _Unit.Node.LocalScale = _Unit._OriginScale;
    }

    public void OnAttackAnimationFinished(string anim)
    {
        if (anim == _AttackAnimationName)
            AttackDone();
    }

    /// <summary>The clip speed that makes the whole swing last as long as the attack speed asks.</summary>
    public float AnimationSpeed()
    {
        if (!_HasAttackReady)
            return Tempo;
        float strike = _AttackAnimationTime * _AttackFramePercentage;
        return _isAttackReady
            ? (_AttackAnimationTime - strike) / MathF.Max(_AttackAnimationTime / Tempo - strike, ShortestWindUp)
            : 1;
    }

    internal void UpdateSwing()
    {
        if (!_isAttacking)
            return;
        if (_Unit._State != FSM_Unit.STATE.Attack)
            ExitAttackAnimation();
        else if (!_hasLostTarget && IsTargetInvalid())
            ReplaceTarget();
    }

    /// <summary>Runs at the start of each swing, so that a species can choose its clip.</summary>
    protected virtual void SetAttackAnimationName() { }

    private void ReplaceTarget()
    {
        SeekTarget();
        if (IsAttackable())
            _Unit.TurnTowards(_Target!.Position);
        else
            (_Target, _hasLostTarget) = (null, true);
    }

    // A species that alternates between several attack clips gives them all the same timing.
    private void CalculateAttackReadyValues(Model? model)
    {
        var clip =
            model?.FindClip(AttackClip)
            ?? model?.Clips.FirstOrDefault(each => each.Name.StartsWith(AttackClip, StringComparison.Ordinal));
        if (clip is not { Events.Length: > 2 } || clip.FrameOf(nameof(AttackReady)) is not { } readyFrame)
            return;
        _HasAttackReady = true;
        _AttackFramePercentage = (clip.Frames - readyFrame) / (_AttackAnimationTime * AnimationClip.FramesPerSecond);
    }
}
