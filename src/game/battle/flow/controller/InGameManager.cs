/*
 * Fills each side of the field by the same steps: Clear destroys its units and lowers its flag in
 * _SpawnDone, ObjectFactory is told to spawn the new ones, and SetSpawnDone raises the flag again.
 * SpawnAllLegion spawns the player's side at once, while the enemy's goes through SpawnEnemy,
 * which waits for a legion to load. Each such load takes a number from _loadSerial, and only the
 * holder of the latest may put its legion on the field. A load that yields no legion leaves the
 * enemy's flag down and sets HasLoadFailed, except in Defense status.
 */
namespace Fangfield.Game;

/// <summary>Loads the legions of a battle, has them spawned, and leads the player onto the battlefield and back.</summary>
[InScene(GameApp.GameScene)]
public sealed partial class InGameManager : Singleton<InGameManager>
{
    private const int PlayerSide = 0;
    private const int EnemySide = 1;

    /// <summary>Counts the enemy's loads, so that one that has been overtaken is dropped.</summary>
    private int _loadSerial;

    public enum eSpawnRule
    {
        Both,
        OnlyPlayer,
        OnlyEnemy,
    }

    /// <summary>Null while the arena's defence legion is edited.</summary>
    public LegionData? _EnemyLegionData { get; set; }

    /// <summary>Whether the player's side and the enemy's stand on the field; false from the moment a load begins.</summary>
    public bool[] _SpawnDone { get; } = [true, true];

    /// <summary>
    /// Says that no side is waiting for its units, not that any stand there: both flags start out
    /// true, and BackInGame raises them although it empties the field.
    /// </summary>
    public bool IsSpawned => _SpawnDone is [true, true];

    /// <summary>The enemy will not come, so this battle cannot be started.</summary>
    public bool HasLoadFailed { get; private set; }

    public GridSystem _PlayerGrid => Field.PlayerGrid;
    public GridSystem _EnemyGrid => Field.EnemyGrid;

    private static LegionDataManager Legions => LegionDataManager.getInstance;

    /// <summary>Replaces the legions of the chosen sides. The enemy's may arrive some frames later.</summary>
    public void SpawnAllLegion(eSpawnRule spawnRule = eSpawnRule.Both)
    {
        if (_IsBattleTool)
            StartBattleDeckLoad();
        if (spawnRule != eSpawnRule.OnlyEnemy)
        {
            // EnableSprite clears the old locks, so it has to come before Reset, which only adds
            // those of the stage and mode.
            Field.Grids.Broadcast(nameof(GridBox.EnableSprite));
            BattleManager.getInstance.SetActiveLegionCap(Modes._ModeStatus != eModeStatus.DefenseEnemy);
            _PlayerGrid.Node.Broadcast(nameof(GridBox.Reset));
            if (Modes._ModeStatus != eModeStatus.DefenseEnemy)
                Spawn(isPlayer: true);
        }
        if (spawnRule != eSpawnRule.OnlyPlayer)
            SpawnEnemy(LoadEnemyLegion).Forget();
    }

    public void SpawnPrologueLegion()
    {
        // Lowers the player's flag now, so that IsSpawned is false during the wait; that side is
        // spawned only once the prologue legion has loaded.
        Clear(isPlayer: true);
        SpawnEnemy(LoadBothSides).Forget();

        async Task<LegionData?> LoadBothSides()
        {
            await Legions.LoadPrologueLegionData();
            PlayerManager.getInstance.RefreshLegion();
            Spawn(isPlayer: true);
            return await Legions.LoadStageLegion();
        }
    }

    public void SetSpawnDone(bool isPlayer) => _SpawnDone[isPlayer ? PlayerSide : EnemySide] = true;

    protected override void OnCreate() => StartRoutine(BuildGridsWhenLoaded());

    private IEnumerator BuildGridsWhenLoaded()
    {
        yield return Loaded.Everything;
        _PlayerGrid.CreateGridBoxes();
        _EnemyGrid.CreateGridBoxes();
        _PlayerGrid.InitGridReserved();
    }

    private async Task SpawnEnemy(Func<Task<LegionData?>> load)
    {
        // BackInGame raises the number as well, so a load that ends after the player has left is
        // dropped like an overtaken one: with 5 taken here and 6 current, Arrive does not run.
        int serial = ++_loadSerial;
        HasLoadFailed = false;
        Clear(isPlayer: false);
        _EnemyGrid.Node.Broadcast(nameof(GridBox.Reset));
        LegionData? legion = null;
        try
        {
            legion = await load();
        }
        finally
        {
            // Reached after a load that threw too, with the legion still null, so the failure is
            // recorded before the exception goes on.
            if (serial == _loadSerial && IsAlive)
                Arrive(legion);
        }

        void Arrive(LegionData? loaded)
        {
            _EnemyLegionData = loaded;
            HasLoadFailed = loaded is null && Modes._ModeStatus != eModeStatus.Defense;
            if (!HasLoadFailed)
                Spawn(isPlayer: false);
        }
    }

    /// <summary>
    /// The first match wins, so Defense must stand before the general Mode1 arm, and IsHell before
    /// IsCampaign. A mode without an arm keeps the legion already set.
    /// </summary>
    private async Task<LegionData?> LoadEnemyLegion() =>
        _IsBattleTool
            ? Legions.LoadLegion(_BattleTestEnemyName)
            : Modes switch
            {
                { _Mode: eMode.Mode1, _ModeStatus: eModeStatus.Defense } => null,
                { IsHell: true } => await Legions.LoadHellStageLegion(),
                { IsCampaign: true } => await Legions.LoadStageLegion(),
                { _Mode: eMode.Mode1 } => await RankManager.getInstance.GetOppenentLegion(),
                { _Mode: eMode.Mode2 } => await Legions.LoadWaveLegion(
                    BattleManager.getInstance._Mode2Difficulty,
                    BattleManager.getInstance._Wave
                ),
                { _Mode: eMode.Mode3 } => await Legions.LoadMode3Legion(),
                { _Mode: eMode.Mode4 } => await Legions.LoadMode4Legion(),
                _ => _EnemyLegionData,
            };

    private void Spawn(bool isPlayer)
    {
        Clear(isPlayer);
        ObjectFactory.getInstance.ExcuteSpawnLegion(isPlayer);
    }

    private void Clear(bool isPlayer)
    {
        Field.ExtraGroup(isPlayer).Broadcast(nameof(Unit.Destroy));
        Field.Group(isPlayer).Broadcast(nameof(Unit.Destroy));
        _SpawnDone[isPlayer ? PlayerSide : EnemySide] = false;
    }
}
