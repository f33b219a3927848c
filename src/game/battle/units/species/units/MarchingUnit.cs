namespace Fangfield.Game;

/// <summary>Opens the battle by marching straight ahead for a while, before it looks for a target.</summary>
public abstract class MarchingUnit : Unit
{
    private const float MarchDistance = 30;

    private float _marchTimeLeft;

    /// <summary>By default each member of a squad breaks step at a slightly different moment.</summary>
    protected virtual float MarchSeconds => _Data.ExtParam00 + Rng.Range(-0.5f, 0.5f);

    public override void RefreshAnimationSpeed()
    {
        base.RefreshAnimationSpeed();
        if (_State == STATE.Launch)
            _Animator?.Speed = StrideSpeed;
    }

    protected override void LaunchEnter()
    {
        PlayAnimation("Move", Rng.Value);
        _Agent.Destination = Position + Node.Forward * MarchDistance;
        _marchTimeLeft = MarchSeconds;
        Mode3Buff();
    }

    protected override void LaunchUpdate()
    {
        if ((_marchTimeLeft -= Time.Delta) <= 0)
            SetState(STATE.Move);
    }
}
