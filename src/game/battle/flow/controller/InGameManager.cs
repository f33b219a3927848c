namespace Fangfield.Game;

/// <summary>Loads the legions of a battle and has them spawned.</summary>
// TODO(battle flow): the manager; this declares only what the grids and the spawner call.
[InScene(GameApp.GameScene)]
public sealed class InGameManager : Singleton<InGameManager>
{
    public bool _IsBattleTool { get; set; }
    public string _BattleTestPlayerName { get; set; } = "Legion_new";
    public LegionData? _EnemyLegionData { get; set; }
    public bool[] _SpawnDone { get; } = [true, true];

    public void SetSpawnDone(bool isPlayer) => _SpawnDone[isPlayer ? 0 : 1] = true;
}
