namespace Fangfield.Game;

// What the card-drawing and the door mode share: three opponents a day, and a reward for each of the day's wins.
public sealed partial class ModeManager
{
    public int GetVictories(eMode mode) => mode == eMode.Mode3 ? Mode3Victory : Mode4Victory;

    /// <summary>The keys of the opponents on offer, by slot.</summary>
    public int[] GetOpponents(eMode mode) =>
        mode == eMode.Mode3
            ? [Mode3EnemyLegion0, Mode3EnemyLegion1, Mode3EnemyLegion2]
            : [Mode4EnemyLegion0, Mode4EnemyLegion1, Mode4EnemyLegion2];

    /// <summary>The row of the win that follows so many; after the day's last, still that one's.</summary>
    public static ModeVictory GetVictoryRow(eMode mode, int winsSoFar)
    {
        int key = Math.Clamp(winsSoFar, 0, DailyVictories - 1);
        return mode == eMode.Mode3 ? Tables._Mode3Victory[key] : Tables._Mode4Victory[key];
    }
}
