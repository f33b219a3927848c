/*
 * Adds points to the attack speed bonus at the start and takes them off at the end, both through
 * Change.
 */
namespace Fangfield.Game;

/// <summary>Quickens or slows attacks.</summary>
public sealed class AttackSpeedBuff(float fAmount, float fDuration, int index, Unit? caster, bool isAmountPercent)
    : StatusEffect<AttackSpeedBuff>(fAmount, fDuration, index, caster, isAmountPercent)
{
    protected override void Begin(Unit target) => Change(target, PointsOf(target._Data.AttackSpeed));

    protected override void End(Unit target) => Change(target, -PointsOf(target._Data.AttackSpeed));

    private static void Change(Unit target, float points)
    {
        target._AttackSpeedBuff += points;
        // The animation speed has to follow each change of the bonus.
        target.RefreshAnimationSpeed();
    }
}
