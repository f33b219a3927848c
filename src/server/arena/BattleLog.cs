/*
 * Stores each logged battle with a snapshot of both sides' ranking rows, so that later trophy
 * changes do not alter what the log shows. ArenaBattles adds the attacks that players make, and
 * Leagues those of computer players on other players. A lost defence permits one revenge:
 * CallsForRevenge checks the entry when the attack starts, and MarkRevenged closes it when the
 * attack is reported. Leagues empties the table when it opens a season.
 */
namespace Fangfield.Server;

/// <summary>The season's battles in which a person took part.</summary>
internal sealed class BattleLog(Database database, Ladder ladder) : Feature
{
    /// <summary>
    /// Counts attacks and defences together, newest first.
    /// </summary>
    private const int LatestShown = 50;

    /// <summary>
    /// AUTOINCREMENT keeps ids from being used again after Clear, so a revenge begun before the
    /// table was emptied cannot mark a newer battle.
    /// </summary>
    public override string[] Schema =>
        [
            """
                CREATE TABLE LoggedBattle (
                    Id INTEGER PRIMARY KEY AUTOINCREMENT, PlayTime TEXT NOT NULL,
                    GuidAttacker INTEGER NOT NULL REFERENCES Account ON DELETE CASCADE,
                    GuidDefender INTEGER NOT NULL REFERENCES Account ON DELETE CASCADE,
                    WinnerIsAttacker INTEGER NOT NULL, IsRevenged INTEGER NOT NULL,
                    AttackerGainTrophy INTEGER NOT NULL, DefenderGainTrophy INTEGER NOT NULL,
                    AttackerRankDataString TEXT NOT NULL, DefenderRankDataString TEXT NOT NULL);
                """,
        ];

    public List<LoggedBattle> Of(Player player) =>
        database.Query<LoggedBattle>(
            $"SELECT * FROM LoggedBattle WHERE @Id IN (GuidAttacker, GuidDefender) ORDER BY Id DESC LIMIT {LatestShown}",
            player
        );

    /// <summary>
    /// The standings must already hold the trophies after the battle, and the ranking must be
    /// sorted with them, since the rows written here take both as given. IsRevenged keeps its
    /// default of false.
    /// </summary>
    public void Add(
        ArenaStanding attacker,
        ArenaStanding defender,
        List<ArenaStanding> ranking,
        bool attackerWon,
        (int Attacker, int Defender) gains,
        DateTime time
    ) =>
        database.Execute(
            """
            INSERT INTO LoggedBattle VALUES (
                NULL, @PlayTime, @GuidAttacker, @GuidDefender, @WinnerIsAttacker, @IsRevenged,
                @AttackerGainTrophy, @DefenderGainTrophy, @AttackerRankDataString, @DefenderRankDataString)
            """,
            new LoggedBattle
            {
                PlayTime = time,
                GuidAttacker = attacker.PlayerId,
                GuidDefender = defender.PlayerId,
                WinnerIsAttacker = attackerWon,
                AttackerGainTrophy = gains.Attacker,
                DefenderGainTrophy = gains.Defender,
                AttackerRankDataString = Json.Write(ladder.Row(attacker, ranking)),
                DefenderRankDataString = Json.Write(ladder.Row(defender, ranking)),
            }
        );

    /// <summary>Whether the entry is a defence that the player lost to that attacker and has not yet answered.</summary>
    public bool CallsForRevenge(int id, Player player, Player attacker) =>
        database.Find<LoggedBattle>("SELECT * FROM LoggedBattle WHERE Id = @id", new { id })
            is { WinnerIsAttacker: true, IsRevenged: false } battle
        && (battle.GuidDefender, battle.GuidAttacker) == (player.Id, attacker.Id);

    /// <summary>
    /// Does nothing when the entry has been cleared since the attack began.
    /// </summary>
    public void MarkRevenged(int id) =>
        database.Execute("UPDATE LoggedBattle SET IsRevenged = 1 WHERE Id = @id", new { id });

    public void Clear() => database.Execute("DELETE FROM LoggedBattle");
}
