namespace Fangfield.Game;

/// <summary>Raises or lowers maximum health. A raise also heals; its end takes no health away.</summary>
public sealed class HealthBuff(float fAmount, float fDuration, int index, Unit? caster, bool isAmountPercent)
    : StatusEffect<HealthBuff>(fAmount, fDuration, index, caster, isAmountPercent)
{
    protected override void Begin(Unit target)
    {
        target._HealthBuff += PointsOf(target._Data.Health);
        if (_Amount > 0)
            target.Heal(_Amount * target._Data.Health, _Caster, ignoreFX: true);
    }

    protected override void End(Unit target) => target._HealthBuff -= PointsOf(target._Data.Health);
}
