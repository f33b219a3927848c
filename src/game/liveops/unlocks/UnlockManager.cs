namespace Fangfield.Game;

/// <summary>Reveals what a stage has unlocked.</summary>
// TODO(unlocks): the manager; this declares only what the result screen calls.
[InScene(GameApp.GameScene)]
public sealed class UnlockManager : Singleton<UnlockManager>
{
    public enum eUnlockContent
    {
        Unit,
        Mode2,
        Mode3,
        Arena,
        GemEvent,
        HellMode,
        Mode4,
        GrowthAltar,
    }

    public void Unlock(eUnlockContent content, List<int>? units = null) { }
}
