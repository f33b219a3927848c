/*
 * Flies an arc to a fixed point and hurts units as they enter the trigger that Init switches on;
 * arrival switches it off before the despawn timer starts.
 */
namespace Fangfield.Game;

/// <summary>A cut that flies to a point and hurts everybody it passes.</summary>
public class SlashProjectile : SweepingProjectile
{
    private const float SlashArcReach = 0.3f;

    private Action? _OnTarget;

    public void Init(
        float fDamage,
        float fSpeed,
        float fScale,
        Unit owner,
        Vector3 targetPos,
        Layer iTargetLayer,
        Action? OnTarget,
        Action? OnComplete
    )
    {
        Arm(fDamage, fSpeed, owner);
        _OnTarget = OnTarget;
        Activate(fScale, iTargetLayer, OnComplete);
        Fly(Arc(targetPos, targetPos, basicHeight: 0, SlashArcReach), _TweenCurve);
    }

    protected override void Touch(Unit unit)
    {
        // Damage comes before the callback, and still lands when IsShooterReborn holds the
        // callback back.
        unit.Hit(_Damage, _OwnerUnit);
        if (!IsShooterReborn)
            _OnTarget?.Invoke();
    }

    protected override void Arrive()
    {
        Complete();
        DespawnTimer();
    }
}
