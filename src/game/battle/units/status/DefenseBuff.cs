/*
 * Begin and End move the defence bonus by equal and opposite points. That holds only while _Amount
 * stays the same in between.
 */
namespace Fangfield.Game;

/// <summary>Raises or lowers defence.</summary>
public sealed class DefenseBuff(float fAmount, float fDuration, int index, Unit? caster, bool isAmountPercent)
    : StatusEffect<DefenseBuff>(fAmount, fDuration, index, caster, isAmountPercent)
{
    protected override void Begin(Unit target) => target._DefenseBuff += PointsOf(target._Data.Defense);

    protected override void End(Unit target) => target._DefenseBuff -= PointsOf(target._Data.Defense);
}
