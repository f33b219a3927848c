/*
 * Runs an attack in two calls: Start checks the opponent and stores an Attack row, and Finish
 * consumes that row, settles the trophies and reports the gain. The row carries the season and the
 * kind of attack from the first call to the second, so Finish need not trust the client for
 * either. Opponents or BattleLog decides who may be attacked and is told afterwards that the
 * opponent was fought or the defence avenged.
 */
namespace Fangfield.Server;

/// <summary>A player's attacks: on an opponent from the list, or in revenge for a lost defence.</summary>
internal sealed class ArenaBattles(
    Database database,
    Clock clock,
    Arena arena,
    Leagues leagues,
    Ladder ladder,
    Opponents opponents,
    BattleLog log,
    Trials trials,
    Feats feats
) : Feature
{
    /// <summary>
    /// Log ids are assigned by SQLite from 1 up, so 0 cannot name a logged battle.
    /// </summary>
    private const int NoRevenge = 0;

    public override string[] Schema =>
        [
            $"""
                CREATE TABLE Attack (
                    {PlayerRecord.Owner} PRIMARY KEY, Season INTEGER NOT NULL, OpponentId INTEGER NOT NULL, RevengeId INTEGER NOT NULL);
                """,
        ];

    [Post("v1/pvp/PlayStartPvp")]
    public void Start(Player player, int guidOpponent, int pvpResultId)
    {
        var opponent = new Player(guidOpponent);
        // Kept with the attack so that Finish can tell whether the season has turned since.
        int season = arena.OfMember(player).Season;
        bool mayAttack =
            pvpResultId == NoRevenge
                ? opponents.IsOnOffer(player, opponent)
                : log.CallsForRevenge(pvpResultId, player, opponent);
        Refusal.Unless(mayAttack, ResultCode.NotAnOpponent);
        trials.RequireEntry(player, Mode.Arena);
        database.Save(
            new Attack
            {
                PlayerId = player.Id,
                Season = season,
                OpponentId = guidOpponent,
                RevengeId = pvpResultId,
            }
        );
    }

    [Post("v1/pvp/PlayResultPvp")]
    public object Finish(Player player, int guidOpponent, bool isVictory)
    {
        // A report that names another opponent is refused before anything is deleted, so the
        // started battle can still be reported.
        Attack attack =
            database.AllOf<Attack>(player).Find(each => each.OpponentId == guidOpponent)
            ?? throw new Refusal(ResultCode.NotAnOpponent);
        // Deleting the row makes a second report of the same battle fail at the lookup above.
        database.DeleteAllOf<Attack>(player);
        trials.Close(player, Mode.Arena);
        feats.NoteBattle(player);
        feats.Note(player, Feat.ArenaBattles);
        // Must come before the standings are read below, because it may play rounds that move the
        // trophies of both sides, or close the season.
        leagues.CatchUp();

        var opponent = new Player(guidOpponent);
        if (attack.RevengeId == NoRevenge)
            opponents.MarkFought(player, opponent);
        else
            log.MarkRevenged(attack.RevengeId);

        // A battle that outlasts its season, or its opponent's account, is accepted but moves no trophies.
        bool counts = attack.Season == arena.Season.Number && database.AllOf<ArenaStanding>(opponent).Count > 0;
        int attackerGainTrophy = counts ? Score(arena.Of(player), arena.Of(opponent), isVictory) : 0;
        // Comes after Score has saved its own copy of the standing, which would otherwise
        // overwrite these counts. The token and the play are counted after a defeat too, and when
        // no trophies moved.
        ArenaStanding after = database.Update<ArenaStanding>(
            player,
            standing => (standing.Token, standing.PlayCount) = (standing.Token + 1, standing.PlayCount + 1)
        );
        return new { PvpResult = new { attackerGainTrophy }, Pvp = new { playCount = after.PlayCount } };
    }

    [Get("v1/pvpResult/{guid}")]
    public object GetLog(Player player)
    {
        leagues.CatchUp();
        // A missing key yields an empty group, so a player without defences gets an empty list.
        // The log's limit applies to both lists together.
        ILookup<bool, LoggedBattle> isAttack = log.Of(player).ToLookup(battle => battle.GuidAttacker == player.Id);
        return new
        {
            AttackerPvpResultList = isAttack[true].ToList(),
            DefenderPvpResultList = isAttack[false].ToList(),
        };
    }

    private int Score(ArenaStanding attacker, ArenaStanding defender, bool isVictory)
    {
        (int Attacker, int Defender) gains = Leagues.Trade(attacker, defender, isVictory);
        // Both are saved before the log entry is made, because ladder.Of reads the ranking from
        // the database and must see the new trophies.
        database.Save(attacker);
        database.Save(defender);
        log.Add(attacker, defender, ladder.Of(attacker.League), isVictory, gains, clock.Now);
        // The change really made, not the stake: an attacker with 5 trophies who fails at a cost
        // of 8 gets -5.
        return gains.Attacker;
    }

    /// <summary>The battle that a player has started and not yet reported.</summary>
    private sealed class Attack : PlayerRecord
    {
        public int Season { get; set; }
        public int OpponentId { get; set; }
        public int RevengeId { get; set; }
    }
}
