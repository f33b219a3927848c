/*
 * Shifts the walking speed bonus for as long as it lasts and keeps the slow mark in step with the
 * slows on the unit.
 */
namespace Fangfield.Game;

/// <summary>Quickens or slows walking. A slow shows on its victim, unless the whole side has it.</summary>
public sealed class MoveSpeedBuff(float fAmount, float fDuration, int index, Unit? caster, bool isAmountPercent)
    : StatusEffect<MoveSpeedBuff>(fAmount, fDuration, index, caster, isAmountPercent)
{
    protected override void Begin(Unit target)
    {
        Change(target, PointsOf(target._Data.MoveSpeed));
        if (_Amount < 0 && !_IsGlobal)
            target.StatusFX(Unit.eStatusFX.Slow, true);
    }

    protected override void End(Unit target)
    {
        Change(target, -PointsOf(target._Data.MoveSpeed));
        // This effect has already left the list, so the mark stays only if another slow of the
        // unit's own remains; global slows do not count.
        if (_Amount < 0 && !target.HasStatusEffect<MoveSpeedBuff>(isBuff: false, isExceptGlobalEffect: true))
            target.StatusFX(Unit.eStatusFX.Slow, false);
    }

    private static void Change(Unit target, float points)
    {
        target._MoveSpeedBuff += points;
        // Both the actual walking speed and the animation must follow the bonus.
        target.RefreshAgentSpeed();
        target.RefreshAnimationSpeed();
    }
}
