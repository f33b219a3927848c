/*
 * Simulates the computer players' attacks and moves the leagues from season to season. CatchUp is
 * the entry: it compares the stored LeagueClock row with the running season, closes and opens
 * seasons as needed, then plays the whole rounds that have passed. It rewrites standings in the
 * database, so callers must load theirs after it. Seat puts a player into a league of the running
 * season, and Found fills a new league with computer players.
 */
namespace Fangfield.Server;

/// <summary>
/// Keeps the leagues in step with the clock. Nothing runs between requests: whoever looks first has the computer players
/// fight the rounds since the last look, and closes a season that has ended.
/// </summary>
internal sealed class Leagues(
    Database database,
    Clock clock,
    Random random,
    Arena arena,
    Ladder ladder,
    Defense defense,
    BattleLog log,
    ComputerPlayers computerPlayers
) : Feature
{
    /// <summary>
    /// With 144 rounds of ten minutes in a day, each computer player attacks in a round with a
    /// chance of 4.5 / 144 = 0.03125.
    /// </summary>
    private const double ComputerAttacksPerDay = 4.5;

    /// <summary>The most trophies that a computer player starts ahead, so that no ranking opens with one long tie.</summary>
    private const int HeadStart = 40;

    /// <summary>The chance that is left to the side with the far weaker legion.</summary>
    private const double UnderdogsChance = 0.15;

    /// <summary>An attacker sees the defence and sets out the legion against it.</summary>
    private const double AttackersEdge = 1.1;

    private static readonly TimeSpan Round = TimeSpan.FromMinutes(10);

    public override string[] Schema =>
        [
            "CREATE TABLE LeagueClock (Id INTEGER PRIMARY KEY CHECK (Id = 1), Season INTEGER NOT NULL, PlayedUntil TEXT NOT NULL, EndsAt TEXT NOT NULL);",
        ];

    public void CatchUp()
    {
        Period season = arena.Season;
        Progress? progress = database.Find<Progress>("SELECT * FROM LeagueClock");
        // The old season must be closed before Open, which clears the log and moves computer
        // players into new leagues. If several seasons went by unseen, the stored one is closed
        // and those between are skipped.
        if (progress is not null && progress.Season < season.Number)
            Close(progress);
        if (progress is null || progress.Season < season.Number)
            progress = Open(season);
        // After Open this plays from the season's start, so the first visitor finds the ranking
        // already in motion.
        Play(progress, clock.Now);
    }

    /// <summary>Leagues are always full: a newcomer takes the place of the last computer player.</summary>
    public void Seat(ArenaStanding newcomer)
    {
        int season = arena.Season.Number;
        List<ArenaStanding> tier = ladder.Of(season).FindAll(standing => standing.Tier == newcomer.Tier);
        HashSet<Player> computers = [.. computerPlayers.All];
        // The list covers all leagues of the tier in order of trophies, so this finds the lowest
        // computer player among them.
        if (tier.FindLast(standing => computers.Contains(standing.Player)) is not { } leaver)
        {
            // No computer player is left to replace, so a league with the next free number is
            // founded; with no standings in the tier it is number 1. The retry then finds a
            // computer player in it.
            Found(
                new League(season, newcomer.Tier, tier.Select(standing => standing.LeagueId).DefaultIfEmpty().Max() + 1)
            );
            Seat(newcomer);
            return;
        }

        // Must precede the next line, because League is built from the leaver's Season, which is
        // then reset.
        newcomer.Enter(leaver.League);
        leaver.Season = ArenaStanding.NoSeason;
        database.Save(newcomer);
        database.Save(leaver);
    }

    private Progress Open(Period season)
    {
        log.Clear();
        foreach (int tier in LeagueRules.Tiers)
            Found(new League(season.Number, tier, LeagueId: 1));
        return Save(
            new Progress
            {
                Season = season.Number,
                PlayedUntil = season.Start,
                EndsAt = season.End,
            }
        );
    }

    private void Found(League league)
    {
        // Computer players of the tier who are not in this season yet, including those who gave up
        // their place to a newcomer.
        List<ArenaStanding> idle =
        [
            .. computerPlayers.OfTier(league.Tier).Select(arena.Of).Where(standing => standing.Season != league.Season),
        ];
        // Hires the shortfall: 12 idle players call for 18 more. With more than 30 idle the
        // difference is negative, so it is held at zero.
        idle.AddRange(
            computerPlayers.Hire(league.Tier, Math.Max(0, LeagueRules.LeagueMemberCount - idle.Count)).Select(arena.Of)
        );
        foreach (ArenaStanding standing in idle.Take(LeagueRules.LeagueMemberCount))
        {
            standing.Enter(league);
            standing.AddTrophies(random.Next(HeadStart));
            database.Save(standing);
        }
    }

    // Computer players never settle, so each stays in the tier for which its legion was made.
    private void Close(Progress progress)
    {
        // The last whole rounds must be played first, since they can still change the ranks.
        Play(progress, progress.EndsAt);
        foreach (
            IGrouping<League, ArenaStanding> league in ladder.Of(progress.Season).GroupBy(standing => standing.League)
        )
        {
            foreach ((int index, ArenaStanding standing) in league.Index())
            {
                // GroupBy keeps the ladder's order, so the index gives the rank within the league.
                // In a full league of tier 4, ranks 1 to 6 rise and 25 to 30 fall.
                standing.TierChange = LeagueRules.TierChange(standing.Tier, index + 1, league.Count());
                database.Save(standing);
            }
        }
    }

    private void Play(Progress progress, DateTime until)
    {
        // Rounded down: after 25 minutes two rounds are played and PlayedUntil moves by 20,
        // leaving 5 minutes for the next look. A time before PlayedUntil plays nothing.
        int rounds = (int)((until - progress.PlayedUntil) / Round);
        if (rounds <= 0)
            return;

        HashSet<Player> computers = [.. computerPlayers.All];
        foreach (
            IGrouping<League, ArenaStanding> league in ladder.Of(progress.Season).GroupBy(standing => standing.League)
        )
            Play([.. league], computers, progress.PlayedUntil, rounds);
        progress.PlayedUntil += Round * rounds;
        Save(progress);
    }

    private void Play(List<ArenaStanding> league, HashSet<Player> computers, DateTime start, int rounds)
    {
        // Defence levels are read once, so the whole catch-up is fought with the legions as they
        // are now.
        Dictionary<ArenaStanding, int> power = league.ToDictionary(
            standing => standing,
            standing => defense.Of(standing.Player).DefenseLevel
        );
        List<ArenaStanding> attackers = league.FindAll(standing => computers.Contains(standing.Player));
        for (int round = 0; round < rounds; round++)
        {
            foreach (
                ArenaStanding attacker in attackers.Where(_ => random.Chance(ComputerAttacksPerDay * Round.TotalDays))
            )
            {
                ArenaStanding defender = random.Pick(league);
                // A computer player who draws itself loses its turn.
                if (defender == attacker)
                    continue;
                bool won = random.Chance(WinChance(power[attacker] * AttackersEdge, power[defender]));
                (int, int) gains = Trade(attacker, defender, won);
                // Battles between computer players move trophies but are not logged. The ranking
                // is sorted again from memory because the database still has the trophies from
                // before these rounds. The time falls at random within the round: round index 2
                // and a draw of 0.5 give 25 minutes after the start.
                if (!computers.Contains(defender.Player))
                    log.Add(
                        attacker,
                        defender,
                        Ladder.Ranked(league),
                        won,
                        gains,
                        start + Round * (round + random.NextDouble())
                    );
            }
        }
        league.ForEach(database.Save);
    }

    /// <summary>Moves the trophies of one battle and returns both changes. The caller saves the standings.</summary>
    public static (int Attacker, int Defender) Trade(ArenaStanding attacker, ArenaStanding defender, bool attackerWon)
    {
        (int Attacker, int Defender) stakes = LeagueRules.Stakes(attacker, defender, attackerWon);
        // The changes can be smaller than the stakes: a defender with 4 trophies who should lose 8
        // loses 4.
        return (attacker.AddTrophies(stakes.Attacker), defender.AddTrophies(stakes.Defender));
    }

    /// <summary>
    /// The fourth power makes small differences count. Equal levels give about 0.59 through the
    /// attacker's edge, while half the defender's level gives about 0.08, raised to 0.15. A defence
    /// of zero always loses, outside the limits.
    /// </summary>
    private static double WinChance(double attack, double defence) =>
        defence == 0 ? 1 : Math.Clamp(1 / (1 + Math.Pow(defence / attack, 4)), UnderdogsChance, 1 - UnderdogsChance);

    private Progress Save(Progress progress)
    {
        // The fixed Id of 1 keeps a single row, so each save replaces the last.
        database.Execute("REPLACE INTO LeagueClock VALUES (1, @Season, @PlayedUntil, @EndsAt)", progress);
        return progress;
    }

    private sealed class Progress
    {
        public int Season { get; set; }
        public DateTime PlayedUntil { get; set; }
        public DateTime EndsAt { get; set; }
    }
}
