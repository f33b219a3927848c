namespace Fangfield.Game;

/// <summary>Roots its victim to the spot, reeling.</summary>
public sealed class StunStatus(float fAmount, float fDuration, int index, Unit? caster)
    : HardControl<StunStatus>(FSM_Unit.STATE.Stun, fAmount, fDuration, index, caster);
