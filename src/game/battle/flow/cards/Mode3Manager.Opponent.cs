/*
 * Chooses and plays the opponent's cards from Enemy's hand. EnemyMulligan makes the opening plays;
 * after that Mode3BattleAI, started by BattleStart, spends the points that GatherPoints adds. Both
 * go through SpawnEnemyCards, where Play puts the card at the back of the deck, and then refill
 * the hand.
 */
namespace Fangfield.Game;

// The opponent: it plays at once when outnumbered, and takes its time when ahead.
public sealed partial class Mode3Manager
{
    // The opponent's bodies for each of the player's.
    private const float OutnumberedRate = 0.6f;
    private const float AheadRate = 1.4f;

    public void EnemyMulligan()
    {
        // Of five cards drawn, the front two go back and the other three are played at random.
        Enemy.Draw(MulliganSize);
        while (Enemy.Hand.Count > HandSize)
            Enemy.ReturnToDeck(0);
        SpawnEnemyCards(HandSize, unitRate: 1, isMulligan: true);
        RefillEnemyHand();
    }

    public void SpawnEnemyCards(int spawnCount, float unitRate, bool isMulligan)
    {
        if (!isMulligan && !Battle._InBattle)
            return;
        for (int lane = 0; lane < spawnCount && Enemy.Hand.Count > 0; lane++)
            Play(
                isPlayer: false,
                spawnCount == 1 && unitRate < OutnumberedRate ? BestDefender() : Rng.Range(0, Enemy.Hand.Count),
                lane
            );
    }

    private void RefillEnemyHand() => Enemy.Draw(HandSize - Enemy.Hand.Count);

    /// <summary>The first card of many bodies, or else the toughest.</summary>
    private int BestDefender()
    {
        // The rows keep the hand's order, so the result is a hand index. The hand must not be
        // empty.
        var rows = Enemy.Hand.ConvertAll(Unit.GetTableData);
        int crowd = rows.FindIndex(row => row.UnitCount > 1);
        return crowd >= 0 ? crowd : rows.Index().MaxBy(card => card.Item.Health).Index;
    }

    private IEnumerator Mode3BattleAI()
    {
        var field = Battlefield.getInstance;
        float? lastPatience = null;
        float wait = 0;
        while (Battle._InBattle)
        {
            // Bodies of 3 against 6 give 0.5 and no wait; 9 against 6 give 1.5 and the longest
            // range. Without player bodies the rate is infinity, or NaN if both sides have none,
            // which falls to the middle case.
            float unitRate = (float)field.EnemyUnits.ChildCount / field.PlayerUnits.ChildCount;
            float patience = unitRate switch
            {
                < OutnumberedRate => 0,
                > AheadRate => 1,
                _ => 0.5f,
            };
            // Drawn anew only when the band changes or a play has cleared lastPatience; it runs
            // down only while a point is held.
            if (patience != lastPatience)
                (lastPatience, wait) = (patience, Rng.Range(0, Config.CardDrawTime * patience));
            bool hasPoint = Enemy.Points >= 1;
            if (hasPoint && (wait -= Time.Delta) <= 0)
            {
                Enemy.Points--;
                lastPatience = null;
                SpawnEnemyCards(1, unitRate, isMulligan: false);
                RefillEnemyHand();
            }
            if (hasPoint && IsLesson)
                yield break;
            yield return null;
        }
    }
}
