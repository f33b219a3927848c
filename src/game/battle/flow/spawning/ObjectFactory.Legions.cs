namespace Fangfield.Game;

public sealed partial class ObjectFactory
{
    private Routine? _playerSpawn;
    private Routine? _enemySpawn;

    /// <summary>Spawns a side's legion, in place of any spawn of that side that is still under way.</summary>
    public void ExcuteSpawnLegion(bool isPlayer)
    {
        ref var running = ref isPlayer ? ref _playerSpawn : ref _enemySpawn;
        running?.Stop();
        running = StartRoutine(SpawnLegionRoutine(isPlayer));
    }

    /// <summary>Stands a legion on its side's grid, at once. The enemy's is turned to face the player's.</summary>
    public void SpawnLegion(bool isPlayer, LegionData legion)
    {
        var grid = Field.Grid(isPlayer);
        for (int col = 0; col < LegionData.Size; col++)
        {
            for (int row = LegionData.Size - 1; row >= 0; row--)
            {
                int cell = col + row * LegionData.Size;
                int index = legion[isPlayer ? cell : LegionData.CellCount - 1 - cell];
                if (!UnitIndex.IsEmpty(index))
                    CreateLegionSquad(
                        index,
                        isPlayer,
                        grid.GetGridPosition(cell),
                        isPlayer ? BarrackManager.GetDeployedUnitCardInDeck(index, cell) : null
                    );
            }
        }
    }

    private IEnumerator SpawnLegionRoutine(bool isPlayer)
    {
        var game = InGameManager.getInstance;
        if ((isPlayer ? PlayerManager.getInstance._LegionData : game._EnemyLegionData) is { } legion)
        {
            SpawnLegion(isPlayer, legion);
            if (Mode == eMode.Mode4)
            {
                var baseLegion = LegionDataManager.getInstance.LoadMode4BaseLegion();
                yield return baseLegion;
                SpawnLegion(isPlayer, baseLegion.GetAwaiter().GetResult());
            }
        }
        game.SetSpawnDone(isPlayer);
    }
}
