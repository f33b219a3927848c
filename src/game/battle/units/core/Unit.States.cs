namespace Fangfield.Game;

public partial class Unit
{
    private const string VictoryJump = "VictoryJump";
    private const float ArrivalDistance = 0.25f;
    private const float StunRockAngle = 10;
    private const float StunRockSeconds = 0.5f;

    /// <summary>The state for whose duration the unit looks for a target at intervals.</summary>
    private STATE? _seekingIn;
    private float _seekInterval;
    private float _seekTimer;

    public virtual void Move() => SetState(STATE.Move);

    [CalledByName]
    public virtual void Victory() => SetState(STATE.Victory);

    [CalledByName]
    public void Idle() => SetState(STATE.Idle);

    /// <summary>Sends the unit back to its cell, even out of its victory dance.</summary>
    [CalledByName]
    public void ReturnToGrid()
    {
        if (_isDead)
            return;
        _State = STATE.None;
        SetState(STATE.Return);
    }

    protected override void LaunchEnter()
    {
        SetState(STATE.Move);
        Mode3Buff();
    }

    protected override void IdleEnter()
    {
        _Agent.ResetPath();
        PlayAnimation("Idle");
        SeekDuring(STATE.Idle, Rng.Range(0.1f, 0.25f));
    }

    protected override void MoveEnter()
    {
        PlayAnimation("Move", Rng.Value);
        BeginChase();
    }

    protected override void MoveUpdate()
    {
        if (SeekOrGiveUp() is not { } target)
            return;
        if (_Agent.Enabled)
            _Agent.Destination = target.Position;
        if (_Attack.IsAttackable())
            SetState(STATE.Attack);
    }

    protected override void MoveExit() => _seekingIn = null;

    protected override void AttackEnter() => _Agent.Stop();

    protected override void AttackUpdate()
    {
        if (!_Attack._isAttacking)
        {
            if (_Attack.IsAttackable())
            {
                if (_Attack._isCountSkillNeedTarget)
                    _Attack.AttackCount();
                if (_State != STATE.Attack)
                    return;
                _Attack.AttackAnimation();
            }
            else
                SetState(STATE.Move);
        }
        if (_Attack is RangedAttack && _Attack.ValidTarget is { } target)
            CloseIn(target);
    }

    protected override void ZapEnter()
    {
        Freeze();
        _Attack.ResetAttackCount();
        StatusElement(eStatusElement.Zap, true);
    }

    protected override void StunEnter()
    {
        Freeze();
        float yaw = Node.Rotation.Angles.Y;
        Node.Rotation = Quaternion.Euler(0, yaw, -StunRockAngle);
        Node.TweenRotation(Quaternion.Euler(0, yaw, StunRockAngle), StunRockSeconds)
            .Eased(Ease.InOutSine)
            .Forever(LoopMode.BackAndForth);
        StatusFX(eStatusFX.Stun, true);
    }

    protected override void StunExit()
    {
        StopTweens();
        Node.Rotation = Quaternion.Euler(0, Node.Rotation.Angles.Y, 0);
        _Renderer.Material = _MatOrigin;
        StatusFX(eStatusFX.Stun, false);
    }

    protected override void FearEnter()
    {
        PlayAnimation("Move", Rng.Value);
        _Agent.Stop();
        StatusFX(eStatusFX.Fear, true);
    }

    protected override void FearUpdate() => _Agent.Destination = Position + _FearEscapeDir;

    protected override void FearExit()
    {
        _Renderer.Material = _MatOrigin;
        StatusFX(eStatusFX.Fear, false);
    }

    // On the way home bodies pass through each other: one held off its seat by a neighbour would never arrive.
    protected override void ReturnEnter()
    {
        Tweens.Kill(VictoryJump);
        Node.Position = Position.WithY(0);
        _Agent.Enabled = true;
        _Agent.AvoidsOthers = false;
        PlayAnimation("Move", Rng.Value);
        _Agent.Destination = Seat;
    }

    protected override void ReturnUpdate()
    {
        if (!InBattle && Vector3.Distance(Seat, Position.WithY(0)) < ArrivalDistance)
            SetState(STATE.None);
    }

    protected override void ReturnExit()
    {
        _Agent.AvoidsOthers = true;
        if (InBattle)
            return;
        _Agent.Enabled = false;
        StopTweens();
        Node.Position = Seat;
        PlayAnimation("Idle", Rng.Value);
        TurnTowards(Position + Vector3.Forward);
        SetUp(_Health / _Data.Health);
    }

    protected override void ForcedMoveEnter()
    {
        _Rigid.Velocity = Vector3.Zero;
        _Agent.Enabled = false;
        StopTweens();
        PlayAnimation("Move", Rng.Value);
        Node.TweenPosition(_ForcedMovePosition)
            .AtSpeed(WalkSpeed)
            .Eased(Ease.Linear)
            .OnComplete(() => SetState(STATE.Move));
    }

    // Not left to the march's end alone: a stun on the way stops its tween.
    protected override void ForcedMoveExit() => _Agent.Enabled = true;

    // A winner stands where the fight left him, and the crowd keeps the bodies of those who stand apart; only one who
    // hops for joy leaves it, for the crowd would hold him to the ground.
    protected override void VictoryEnter()
    {
        StopLoopAudioAll();
        _Agent.Stop();
        if (PlayAnimation("Victory", Rng.Value))
            return;
        _Agent.Enabled = false;
        Node.TweenPosition(Axis.Y, 1, 0.5f).Eased(Ease.OutCubic).Forever(LoopMode.BackAndForth).WithId(VictoryJump);
    }

    /// <summary>The target, sought anew if need be. Without one the unit idles, or in the push mode walks on.</summary>
    protected Unit? SeekOrGiveUp()
    {
        if (_Attack.IsTargetInvalid())
            _Attack.SeekTarget();
        if (_Attack._Target is { } target)
            return target;
        if (Mode == eMode.Mode3)
            _Agent.Destination = Position.WithZ(_isPlayer ? Battlefield.EnemyEndZ : Battlefield.PlayerEndZ);
        else
            SetState(STATE.Idle);
        return null;
    }

    /// <summary>Keeps a target that is near, and looks for a better one now and then while the present state lasts.</summary>
    protected void BeginChase()
    {
        if (_Attack.ValidTarget is not { } target || !IsWithin(target, Config.RetargetDistance))
            _Attack.SeekTarget();
        SeekDuring(_State, Rng.Range(2f, 3f));
    }

    private void Freeze()
    {
        PlayAnimation("Idle");
        _Agent.ResetPath();
        StopTweens();
    }

    private void CloseIn(Unit target)
    {
        if (IsWithin(target, Config.RangedUnit_ApproachDistance))
            _Agent.Stop();
        else
            _Agent.Destination = target.Position;
    }

    private void SeekDuring(STATE state, float interval) =>
        (_seekingIn, _seekInterval, _seekTimer) = (state, interval, interval);

    private void UpdateSeeking()
    {
        if (_seekingIn != _State || (_seekTimer -= Time.Delta) > 0)
            return;
        _seekTimer = _seekInterval;
        _Attack.SeekTarget();
        if (_State == STATE.Idle && _Attack._Target is not null)
            SetState(STATE.Move);
    }
}
