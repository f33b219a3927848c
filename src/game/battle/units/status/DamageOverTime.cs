/*
 * Runs a cycle timer beside the base class's count-down and hits the target whenever a cycle is
 * full.
 */
namespace Fangfield.Game;

/// <summary>Hurts its victim once per cycle: by points, less defence, or by a piercing share of maximum health.</summary>
public sealed class DamageOverTime(
    float fAmount,
    float fDuration,
    float fCycleTime,
    int index,
    Unit? caster,
    Unit.eStatusElement element,
    bool isAmountPercent
) : StatusEffect<DamageOverTime>(fAmount, fDuration, index, caster, isAmountPercent)
{
    private float _CycleTimer;

    public float _CycleTime { get; } = fCycleTime;
    public Unit.eStatusElement _Element { get; } = element;

    public override void Update(Unit target)
    {
        _CycleTimer += Time.Delta;
        if (_CycleTimer >= _CycleTime)
        {
            // Keeps the overshoot, so cycles do not drift: with a cycle of 1, a timer at 1.02 goes
            // on from 0.02.
            _CycleTimer -= _CycleTime;
            target.Hit(PointsOf(target.OverallMaxHealth()), _Caster, IsPierce: _IsAmountPercent);
            target.StatusElement(_Element, true, isSmall: true);
        }
        // The count-down comes last, so a cycle that fills in the final update still hurts.
        base.Update(target);
    }

    protected override void Begin(Unit target) => _CycleTimer = 0;
}
