/*
 * Shows the silence mark when it begins and clears it with the last silence; it changes no stat
 * itself.
 */
namespace Fangfield.Game;

/// <summary>Keeps a hero's active skill from becoming ready.</summary>
public sealed class Silence(float fAmount, float fDuration, int index, Unit? caster, bool isAmountPercent)
    : StatusEffect<Silence>(fAmount, fDuration, index, caster, isAmountPercent)
{
    protected override void Begin(Unit target) => target.StatusFX(Unit.eStatusFX.Silence, true);

    protected override void End(Unit target)
    {
        // This effect is already off the list, so any silence found is another one, global ones
        // included.
        if (!target.HasStatusEffect<Silence>(isBuff: false, isExceptGlobalEffect: false))
            target.StatusFX(Unit.eStatusFX.Silence, false);
    }
}
