/*
 * Begin adds points to the target's attack bonus and End takes them off. Shares are of the
 * unbuffed attack, so two buffs of 0.2 give 0.4, not 0.44.
 */
namespace Fangfield.Game;

/// <summary>Raises or lowers attack.</summary>
public sealed class AttackBuff(float fAmount, float fDuration, int index, Unit? caster, bool isAmountPercent)
    : StatusEffect<AttackBuff>(fAmount, fDuration, index, caster, isAmountPercent)
{
    protected override void Begin(Unit target) => target._AttackBuff += PointsOf(target._Data.Attack);

    protected override void End(Unit target) => target._AttackBuff -= PointsOf(target._Data.Attack);
}
