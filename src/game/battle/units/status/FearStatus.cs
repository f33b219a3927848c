namespace Fangfield.Game;

/// <summary>Sends its victim running from the caster.</summary>
public sealed class FearStatus(float fAmount, float fDuration, int index, Unit? caster)
    : HardControl<FearStatus>(FSM_Unit.STATE.Fear, fAmount, fDuration, index, caster);
