namespace Fangfield.Game;

/// <summary>Flies to a point and hurts every enemy round it, however high they hover.</summary>
public class SplashProjectile : Projectile
{
    private static readonly Vector3 SplashHeight = Vector3.Up * 5;

    private Layer _victims;
    private Action<Unit>? _onTarget;
    private Action<Vector3>? _onComplete;

    /// <summary>The landing's effect, drawn for a radius of 1.</summary>
    public Template _prefabParticle { get; init; } = BattleEffects.Blast;

    /// <summary>Whom it hurts, if not its shooter's enemies.</summary>
    public Layer? _OverrideTargetLayer { get; init; }

    /// <summary>Degrees a second at which the body turns head over heels.</summary>
    public float Tumble { get; init; }
    public float _SplashRange { get; private set; } = 2;

    /// <summary>A lob. With a delay it first grows into view; a scale of 0 keeps the template's.</summary>
    public void Init(
        float fDamage,
        float fSpeed,
        float fSplashRange,
        Unit? owner,
        Vector3 targetPos,
        Action<Unit>? OnTarget,
        Action<Vector3>? OnComplete,
        float fDelay,
        float fScale,
        bool isLinear = false
    )
    {
        Arm(fDamage, fSpeed, owner);
        (_SplashRange, _onTarget, _onComplete) = (fSplashRange, OnTarget, OnComplete);
        _victims = _OverrideTargetLayer ?? owner?._TargetLayer ?? 0;
        var scale = fScale == 0 ? Node.LocalScale : new Vector3(fScale);
        Node.LocalScale = fDelay > 0 ? Vector3.Zero : scale;
        if (fDelay > 0)
            Node.TweenScale(scale, fDelay).Eased(Ease.OutBack);
        Node.LookAt(targetPos);
        Fly(isLinear ? Line(targetPos) : Arc(targetPos, targetPos, _BasicHeight), _TweenCurve, fDelay);
        Animate(0);
        AdditionalInit();
    }

    protected virtual void AdditionalInit() { }

    protected virtual void CreateFX() => ShowSplash(_prefabParticle);

    protected void ShowSplash(Template effect) =>
        Factory.CreateSphereBattleParticle(effect, Node.Position.WithY(0), Quaternion.Identity, _SplashRange);

    protected override void Animate(float seconds) => BodyNode.LocalRotation = Quaternion.Euler(Tumble * seconds, 0, 0);

    protected override void Arrive()
    {
        var point = Node.Position;
        foreach (
            var unit in Physics.OverlapCapsule<Unit>(point - SplashHeight, point + SplashHeight, _SplashRange, _victims)
        )
            ReachTarget(unit, IsShooterReborn ? null : _onTarget);
        CreateFX();
        if (!IsShooterReborn)
            _onComplete?.Invoke(point);
        DespawnTimer();
    }
}
