namespace Fangfield.Game;

/// <summary>Brings fallen allies back.</summary>
// TODO(special units): the species; this declares only what the registry calls.
public sealed class SoulCollector : Unit
{
    public void ReviveQueue(Unit unit, float fDistance) { }

    public void RemoveUnitReviveQueue(Unit unit) { }

    public void ClearReviveQueue() { }
}
