/*
 * Gathers what the battle modes share: the lasting ModeProgress record, and the day's counters and
 * opponents, which live in Daily under keys built from the mode's name. Trials and the result
 * handlers build their counter keys with TrialsOf and WinsOf, so that the counts they add are the
 * ones Describe reads. Both public descriptions use one private method and differ only in how they
 * fetch opponents: the player's own view draws missing ones, the view for others does not.
 */
using System.Text.Json.Nodes;

namespace Fangfield.Server;

/// <summary>The state of all battle modes: lasting progress, and the day's trials, wins and opponents.</summary>
internal sealed class Modes(Database database, Tables tables, Clock clock, Daily daily, Random random) : Feature
{
    public const string BossKills = "Mode2.Bosses";
    public const int OpponentCount = 3;

    public override string[] Schema =>
        [
            $"""
                CREATE TABLE ModeProgress (
                    {PlayerRecord.Owner} PRIMARY KEY, Mode1Stage INTEGER NOT NULL, Mode1ClearedStage INTEGER NOT NULL,
                    Mode1HellStage INTEGER NOT NULL, Mode1HellClearedStage INTEGER NOT NULL,
                    Mode2ClearedDifficulty INTEGER NOT NULL, Mode2ClearedHighest INTEGER NOT NULL,
                    Mode3TrialOverall INTEGER NOT NULL, Mode3VictoryOverall INTEGER NOT NULL,
                    Mode4TrialOverall INTEGER NOT NULL, Mode4VictoryOverall INTEGER NOT NULL);
                """,
        ];

    /// <summary>
    /// The enum member's name becomes part of the stored key, as in "Mode3.Trials", so renaming a
    /// member would lose sight of the counts already kept.
    /// </summary>
    public static string TrialsOf(Mode mode) => $"{mode}.Trials";

    public static string WinsOf(Mode mode) => $"{mode}.Wins";

    public ModeProgress Of(Player player) => database.Of<ModeProgress>(player);

    [Get("v1/mode/{guid}")]
    public object Describe(Player player) => Describe(player, mode => Opponents(player, mode));

    /// <summary>The state as another player sees it. A look changes nothing, so opponents not yet drawn are left out.</summary>
    public object DescribeToOthers(Player player) =>
        Describe(player, mode => daily.Find<int[]>(player, OpponentsOf(mode)));

    /// <param name="key">A key of the table "BtModeSchedule".</param>
    public bool IsOpenToday(string key) =>
        tables.Rows<ScheduleRow>().Any(row => row.Key == key && row.IsOpenOn(clock.Now.DayOfWeek));

    /// <summary>
    /// The draw runs only when the day has no opponents yet; later calls return the same ones, so a
    /// slot number keeps its meaning between requests.
    /// </summary>
    public int[] Opponents(Player player, Mode mode) =>
        daily.Get(player, OpponentsOf(mode), () => random.PickDistinct(AllOpponents(mode), OpponentCount));

    /// <summary>A beaten opponent gives way to one that is not on offer.</summary>
    public void ReplaceOpponent(Player player, Mode mode, int slot)
    {
        int[] opponents = Opponents(player, mode);
        // The pattern matches only when one opponent was picked. If all are already on offer, the
        // beaten one keeps its slot.
        if (random.PickDistinct(AllOpponents(mode).Except(opponents), 1) is [int fresh])
            opponents[slot] = fresh;
        daily.Set(player, OpponentsOf(mode), opponents);
    }

    private static string OpponentsOf(Mode mode) => $"{mode}.Opponents";

    private JsonObject Describe(Player player, Func<Mode, int[]?> opponents)
    {
        var today = new Dictionary<string, int>
        {
            ["PvpTrial"] = daily.Count(player, TrialsOf(Mode.Arena)),
            ["Mode2Trial"] = daily.Count(player, TrialsOf(Mode.Mode2)),
            ["Mode2Boss"] = daily.Count(player, BossKills),
        };
        foreach (Mode mode in new[] { Mode.Mode3, Mode.Mode4 })
        {
            today[$"{mode}Trial"] = daily.Count(player, TrialsOf(mode));
            today[$"{mode}Victory"] = daily.Count(player, WinsOf(mode));
            // Opponents not yet drawn come as null and add no entries; otherwise the slots count
            // from 0, as in "Mode3EnemyLegion0".
            foreach ((int slot, int opponent) in (opponents(mode) ?? []).Index())
                today[$"{mode}EnemyLegion{slot}"] = opponent;
        }
        return Json.Merge(Of(player), today);
    }

    /// <summary>
    /// Rows with a negative index are settings, and must not be drawn as opponents.
    /// </summary>
    private IEnumerable<int> AllOpponents(Mode mode) =>
        tables.Rows<OpponentRow>($"{mode}Stage").Select(row => row.Index).Where(index => index >= 0);
}
