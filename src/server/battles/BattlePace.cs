namespace Fangfield.Server;

/// <summary>
/// The campaign and hell have no start call, so nothing but time shows that a battle was fought before its result.
/// Every battle ends with the victors' cheer before the game reports it, and the cheer lasts so long even at the
/// fastest speed: a result that comes sooner after the last one, or after signing in, is refused until it could be
/// true. The game sends a refused result again a second later, so a player who is truly that quick loses nothing.
/// </summary>
internal sealed class BattlePace(Database database, Clock clock, Tables tables) : Feature
{
    /// <summary>The double speed that a booster or VIP gives.</summary>
    private const double FastestSpeedButton = 2;

    public override string[] Schema =>
        [$"CREATE TABLE BattlePace ({PlayerRecord.Owner} PRIMARY KEY, LastAt TEXT NOT NULL);"];

    /// <summary>The least time between two results, at the fastest that the game can run.</summary>
    public TimeSpan Shortest
    {
        get
        {
            GameConfig config = tables.Config;
            double fastest =
                Math.Max(config.GameSpeedMultiplier, 1)
                * FastestSpeedButton
                * Math.Max(config.SuddenDeath_GameSpeed, 1);
            return TimeSpan.FromSeconds(config.HurrayTimeSeconds / fastest);
        }
    }

    /// <summary>Starts the wait afresh: at sign-in, since no battle runs on across it.</summary>
    public void Restart(Player player) =>
        database.Execute("REPLACE INTO BattlePace VALUES (@Id, @Now)", new { player.Id, clock.Now });

    /// <summary>Refuses a result that comes too soon, and starts the wait for the next.</summary>
    public void Take(Player player)
    {
        DateTime? last = database.Find<DateTime?>(
            "SELECT LastAt FROM BattlePace WHERE PlayerId = @Id",
            new { player.Id }
        );
        Refusal.Unless(last is null || clock.Now - last >= Shortest, ResultCode.NotEnoughTime);
        Restart(player);
    }
}
