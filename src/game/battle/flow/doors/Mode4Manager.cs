namespace Fangfield.Game;

/// <summary>The rules of the door mode.</summary>
// TODO(modes): the manager; this declares only what the rolling bomb and the battle screens call.
[InScene(GameApp.GameScene)]
public sealed class Mode4Manager : Singleton<Mode4Manager>
{
    public float[] _SpawnTime { get; } = new float[5];
    public int[] _SpawnUnitIndex { get; } = new int[5];
    public float _OverallSpawnTime => 1;
    public bool _IsSpawnAlertOn => false;

    public void BattleStart() => BattleManager.getInstance.BattleStart(bSkipReady: true);

    /// <summary>The door, facing into the pit, through which that side's units come now.</summary>
    public Node GetCurrentSpawnPoint(bool isPlayer) => Battlefield.getInstance.Grid(isPlayer).Node;
}
