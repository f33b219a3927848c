namespace Fangfield.Game;

/// <summary>Holds its victim in a state while it lasts, and then sends it on its way.</summary>
public abstract class HardControl<TSelf>(FSM_Unit.STATE state, float amount, float duration, int index, Unit? caster)
    : StatusEffect<TSelf>(amount, duration, index, caster, isAmountPercent: false),
        IHardControl
    where TSelf : HardControl<TSelf>
{
    protected override void Begin(Unit target) => target.SetState(state);

    protected override void End(Unit target) => target.SetState(FSM_Unit.STATE.Move);
}
