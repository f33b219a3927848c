namespace Fangfield.Server;

/// <summary>
/// The client reports an achievement's progress, which the server cannot see for itself: the kills of a battle, say.
/// Each action that can advance one is also noted here with the most that it can give, and an achievement counts no
/// more than that. A report that arrives before its action's call keeps its worth and counts once the action does.
/// </summary>
internal sealed class Feats(Database database) : Feature
{
    /// <summary>The bodies that a full board can start, for each side.</summary>
    public const int KillsPerBattle = 1170;

    /// <summary>Heroes and bosses: nine heroes fill a board, and a boss stands in for a few of them.</summary>
    public const int HeroKillsPerBattle = 12;

    /// <summary>For what the rules do not bound.</summary>
    public const long Unbounded = int.MaxValue;

    /// <summary>Made by whichever of this and <see cref="Achievements"/> comes first to a database.</summary>
    public const string Table = $"""
        CREATE TABLE IF NOT EXISTS Feat (
            {PlayerRecord.Owner}, AchievementId INTEGER NOT NULL, Done INTEGER NOT NULL,
            PRIMARY KEY (PlayerId, AchievementId));
        """;

    public override string[] Schema => [Table];

    /// <summary>The most that the player's actions so far can have advanced the achievement.</summary>
    public long Done(Player player, int achievementId) =>
        database.Find<long?>(
            "SELECT Done FROM Feat WHERE PlayerId = @Id AND AchievementId = @achievementId",
            new { player.Id, achievementId }
        ) ?? 0;

    public void Note(Player player, Feat feat, long amount = 1)
    {
        if (amount > 0)
            database.Execute(
                """
                INSERT INTO Feat VALUES (@Id, @feat, MIN(@amount, @Unbounded))
                ON CONFLICT DO UPDATE SET Done = MIN(Done + @amount, @Unbounded)
                """,
                new
                {
                    player.Id,
                    feat,
                    amount,
                    Unbounded,
                }
            );
    }

    /// <summary>What every battle's result screen counts: the battle, and whom it can have felled.</summary>
    /// <param name="rounds">Waves, for a mode that fights several on one result; none for a mode without end.</param>
    public void NoteBattle(Player player, int? rounds = 1)
    {
        Note(player, Feat.BattlesPlayed);
        Note(player, Feat.EnemiesKilled, rounds is { } some ? KillsPerBattle * (long)some : Unbounded);
        Note(player, Feat.HeroesKilled, rounds is { } any ? HeroKillsPerBattle * (long)any : Unbounded);
    }
}

/// <summary>The actions that achievements count, by the id of the achievement that counts each.</summary>
internal enum Feat
{
    EnemiesKilled = 1000,
    HeroesKilled = 1001,
    BattlesPlayed = 1002,
    StagesCleared = 1003,
    Mode2WavesCleared = 1004,
    Mode3Victories = 1005,
    HellStagesCleared = 1006,
    Mode4Victories = 1007,
    ArenaBattles = 1008,
    UnitBoxesOpened = 1009,
    Merges = 1010,
    HeroBoxesOpened = 1011,
    HeroUpgrades = 1012,
    DailyMissionsClaimed = 1013,
}
