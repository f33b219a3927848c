namespace Fangfield.Game;

/// <summary>A flyer's opening flight, during which nothing can touch it, and its hover afterwards.</summary>
public class FlyBase
{
    private const int DoorModeLandingRow = 2;

    private static readonly Vector3 SwingOut = new(10, 3, 0);

    public Unit _Unit { get; private set; } = null!;

    /// <summary>The height at which the unit hovers while it fights.</summary>
    public float _FlyOffset { get; init; } = 1;

    /// <summary>Metres a second.</summary>
    public float _FlySpeed { get; private set; }

    public void FlyInitialize(Unit unit, float fFlySpeed)
    {
        if (_Unit is null)
            unit._OnStateChanged += RefreshFlyOffset;
        _Unit = unit;
        _FlySpeed = fFlySpeed * Unit.BaseSpeed;
    }

    /// <summary>Takes off. On a grid, the first of a squad sends all of it on its way.</summary>
    public void FlyLaunch()
    {
        if (ModeManager.getInstance._Mode == eMode.Mode3)
            Fly(Battlefield.FlyPos(_Unit._isPlayer));
        else if (_Unit._GridBox?._Units is not [var leader, ..] squad || !squad.Contains(_Unit))
            Fly(Destination());
        else if (leader == _Unit)
            CalculateFlyDestination();
        _Unit.PlayAudio("flight");
    }

    public void CalculateFlyDestination()
    {
        var destination = Destination();
        foreach (var member in _Unit._GridBox!._Units!)
            ((IFlyable)member)._Fly.Fly(destination);
    }

    public void Fly(Vector3 FlyGridPos)
    {
        _Unit.SetImmuneOnlyHardCC(true);
        _Unit.SetInvincible(true);
        _Unit.SetNonTargetable(true);
        _Unit._Agent.Enabled = false;
        _Unit.StopTweens();
        FlyTween(FlyGridPos + _Unit._IndexPosition);
    }

    public void ReachDestination()
    {
        if (_Unit._Type == Unit.eType.Unit)
            _Unit.SetImmuneOnlyHardCC(false);
        _Unit.SetInvincible(false);
        _Unit.SetNonTargetable(false);
        _Unit.Face(_Unit.Position + _Unit.Node.Forward);
        _Unit._Agent.Enabled = true;
        _Unit.SetState(FSM_Unit.STATE.Move);
        _Unit.Mode3Buff();
        AdditionalReachDestination();
    }

    /// <summary>Stops the flight. Leaving the field does so too.</summary>
    public void Disable() => Tweens.Kill(this);

    protected virtual void FlyTween(Vector3 targetPos)
    {
        var start = _Unit.Position;
        var swing = SwingOut.WithX(start.X >= 0 ? SwingOut.X : -SwingOut.X);
        FlyAlong(new BezierPath(start, start + swing, targetPos + swing, targetPos), faceAlong: true)
            .OnComplete(ReachDestination);
    }

    /// <summary>The flight's tween, at a speed a little different each time.</summary>
    protected Tween FlyAlong(BezierPath path, bool faceAlong) =>
        _Unit
            .Node.TweenPath(path, faceAlong: faceAlong)
            .AtSpeed(_FlySpeed + Rng.Range(-1f, 1f))
            .Eased(Ease.InOutSine)
            .WithId(this);

    protected virtual void AdditionalReachDestination() { }

    protected virtual void RefreshFlyOffset() =>
        _Unit._Agent.BaseOffset = _Unit._State is FSM_Unit.STATE.Stun or FSM_Unit.STATE.None ? 0 : _FlyOffset;

    private Vector3 Destination() =>
        ModeManager.getInstance._Mode == eMode.Mode4
            ? _Unit._GridSystem.GetEnemySameColumnPosition(_Unit.Position, DoorModeLandingRow)
            : _Unit._GridSystem.GetEnemyRearmostPosition(_Unit.Position);
}
