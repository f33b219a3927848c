namespace Fangfield.Game;

/// <summary>A short shock that also spoils its victim's count skill.</summary>
public sealed class ZapStatus(int index, Unit? caster)
    : HardControl<ZapStatus>(FSM_Unit.STATE.Zap, 0, Seconds, index, caster)
{
    private const float Seconds = 0.5f;
}
