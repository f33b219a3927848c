namespace Fangfield.Game;

/// <summary>A boomerang: it spins out and back, and only reports whom it touches.</summary>
public class ReturnProjectile : SweepingProjectile
{
    /// <summary>Degrees a second.</summary>
    private const float Spin = 1200;

    private Action<Unit>? _OnTarget;
    private Vector3 _thrownFrom;

    public Ease _TweenCurveReturn { get; init; } = Ease.InQuad;

    /// <summary>On its way back.</summary>
    public bool _IsReturn { get; private set; }

    /// <param name="fSpeed">Over the distance to the target, there and back: each leg is flown at twice this.</param>
    public void Init(
        float fSpeed,
        float fScale,
        Unit owner,
        Vector3 targetPos,
        Layer iTargetLayer,
        Action<Unit>? OnTarget,
        Action? OnComplete
    )
    {
        Arm(0, 2 * fSpeed, owner);
        (_OnTarget, _IsReturn, _thrownFrom) = (OnTarget, false, owner.Position);
        Activate(fScale, iTargetLayer, OnComplete);
        Node.LookAt(targetPos);
        Fly(Line(targetPos), _TweenCurve);
    }

    protected override void Animate(float seconds) => BodyNode.LocalRotation = Quaternion.Euler(0, Spin * seconds, 0);

    protected override void Touch(Unit unit)
    {
        if (!IsShooterReborn)
            _OnTarget?.Invoke(unit);
    }

    protected override void Arrive()
    {
        if (_IsReturn)
        {
            Complete();
            Destroy();
            return;
        }
        _IsReturn = true;
        Fly(Line((Owner.Living?.Position ?? _thrownFrom) + Node.Forward), _TweenCurveReturn);
    }
}
