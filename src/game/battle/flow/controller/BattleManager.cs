namespace Fangfield.Game;

/// <summary>Runs one battle.</summary>
// TODO(battle flow): the controller; this declares only what the fighters call. Keep the test arena working.
[InScene(GameApp.GameScene)]
public sealed class BattleManager : Singleton<BattleManager>
{
    public bool _InBattle { get; set; }
    public bool _AutoMode { get; set; }
    public int _KillCount { get; private set; }
    public Hero? _EnemyBoss { get; private set; }
    public Dictionary<int, int> _KillMission { get; } = [];
    public Dictionary<int, int> _KillAchievement { get; } = [];
    public Dictionary<int, int> _KillSeasonEvent { get; } = [];

    public bool GetAutoMode() => _AutoMode;

    public void Victory() => _InBattle = false;

    public void RegisterBoss(Hero boss) => _EnemyBoss = boss;

    public void KillCount() => _KillCount++;

    public void KillMissionEnemy(int missionIndex) => Tally(_KillMission, missionIndex);

    public void KillAchievementEnemy(int missionIndex) => Tally(_KillAchievement, missionIndex);

    public void KillSeasonEventEnemy(int type) => Tally(_KillSeasonEvent, type);

    private static void Tally(Dictionary<int, int> tally, int key) => tally[key] = tally.GetValueOrDefault(key) + 1;
}
