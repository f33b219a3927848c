/*
 * Builds the tables for wave survival, card drawing, door spawn and the weekly schedule. Waves and
 * Rivals supply the opponents, Progress turns a stage and a factor into gold, and the methods here
 * shape the results into rows. Rows name their enemies by legion number or unit index only, so
 * those numbers must agree with the legions and families they point to. Victories serves two
 * modes, which differ in unlock stage, bonuses and first handicap.
 */
using static Fangfield.Content.Reward;

namespace Fangfield.Content;

/// <summary>The waves, opponents, rewards and opening days of the modes beside the campaign.</summary>
public sealed class ModeTables : ITableSource
{
    /// <summary>The game looks a difficulty up for as many as nine wins, though a day ends at five.</summary>
    private const int VictoryRows = 10;

    /// <summary>
    /// These strings become the Key column, one schedule row for each.
    /// </summary>
    private static readonly string[] ScheduledModes = ["Mode1", "Mode2", "Mode3", "Mode4", "GrowthAltar"];

    /// <summary>
    /// The position is the number of wins in the row, 0 to 4. Rows for 5 to 9 wins find no entry
    /// and get the default Reward, so a sixth bonus would fill the row for 5 wins.
    /// </summary>
    private static readonly Reward[] CardDrawingBonuses =
    [
        GrowthStones(15),
        Gems(20),
        GrowthStones(30),
        HornTickets(1),
        UnitBoxes(1),
    ];
    /// <summary>
    /// Indexed by wins in the same way as the card-drawing bonuses.
    /// </summary>
    private static readonly Reward[] DoorSpawnBonuses =
    [
        MysticStones(20),
        Gems(20),
        GrowthStones(30),
        EggTickets(1),
        HeroBoxes(1),
    ];

    /// <summary>
    /// Mode4Stage mixes two kinds of row: first the two settings rows, with the negative indexes
    /// -100 and -99, then the packs. They share column names, so EnemyWave1 is a number of seconds,
    /// a count of units or a unit index, depending on the row. In the victory tables the difficulty
    /// rises by 0.2 a win, from -0.2 to 1.6 for Mode3 and from -0.4 to 1.4 for Mode4.
    /// </summary>
    public IEnumerable<Table> Tables() =>
        [
            new("BtModeSchedule", ScheduledModes.Select(EveryDay)),
            new("Mode2Stage", Waves.All().Select(WaveRow)),
            Table.Numbered(
                "Mode2Victory",
                1,
                Waves.Paces,
                (Difficulty, pace) => new Row(new { Difficulty }).Pays(Gold(Progress.Gold(pace, 0.8)), "ClearReward")
            ),
            Table.Numbered(
                "Mode3Stage",
                Rivals.FirstIndex,
                Rivals.Tribes,
                (Index, tribe) =>
                    new(
                        new
                        {
                            Index,
                            tribe.Name,
                            Portrait = tribe.Cards[0].Index,
                            EnemyLegion = Index,
                        }
                    )
            ),
            Victories("Mode3Victory", Unlocks.CardDrawing, CardDrawingBonuses, firstHandicap: -0.2),
            new("Mode4Stage", [DoorTimes, DoorCounts, .. Rivals.Packs.Select(PackRow)]),
            Victories("Mode4Victory", Unlocks.DoorSpawn, DoorSpawnBonuses, firstHandicap: -0.4),
        ];

    /// <summary>Seconds before each opening of the doors; Portrait_0 is the time between openings in overtime.</summary>
    private static Row DoorTimes =>
        new(
            new
            {
                Index = -100,
                Name = "PhaseTimes",
                EnemyLegion = Rivals.DoorBaseLegion,
                Portrait_0 = 6,
                EnemyWave1 = 8,
                EnemyWave2 = 12,
                EnemyWave3 = 12,
                EnemyOvertime = 15,
            }
        );

    /// <summary>Units to a door.</summary>
    private static Row DoorCounts =>
        new(
            new
            {
                Index = -99,
                Name = "CloneCounts",
                EnemyWave1 = 6,
                EnemyWave2 = 6,
                EnemyWave3 = 5,
                EnemyOvertime = 5,
            }
        );

    /// <summary>
    /// The parameter is capitalised because the anonymous object takes its name as the column name.
    /// </summary>
    private static Row EveryDay(string Key) =>
        new(
            new
            {
                Key,
                MON = true,
                TUE = true,
                WED = true,
                THU = true,
                FRI = true,
                SAT = true,
                SUN = true,
            }
        );

    /// <summary>
    /// The wave's index doubles as its legion number. The gold factor grows by 0.02 with each wave
    /// number: 0.10 for number 1, 0.18 for number 5.
    /// </summary>
    private static Row WaveRow(Waves.Wave wave) =>
        new Row(
            new
            {
                wave.Index,
                Type = wave.HasBoss ? StageKind.Boss : StageKind.Normal,
                EnemyLegion = wave.Index,
            }
        ).Pays(Gold(Progress.Gold(wave.Pace, 0.08 + 0.02 * wave.Number)));

    /// <summary>
    /// Select passes the position, so packs are numbered without gaps in the order of Rivals.Packs.
    /// A pack needs at least three heroes and four doors, the fourth being for overtime, or the
    /// indexing throws. The packs all share one legion, so what tells them apart is the portraits
    /// and doors.
    /// </summary>
    private static Row PackRow((string Name, Family[] Heroes, Family[] Doors) pack, int position) =>
        new(
            new
            {
                Index = Rivals.FirstIndex + position,
                pack.Name,
                EnemyLegion = Rivals.DoorSeatsLegion,
                Portrait_0 = pack.Heroes[0].Index,
                Portrait_1 = pack.Heroes[1].Index,
                Portrait_2 = pack.Heroes[2].Index,
                EnemyWave1 = pack.Doors[0].Index,
                EnemyWave2 = pack.Doors[1].Index,
                EnemyWave3 = pack.Doors[2].Index,
                EnemyOvertime = pack.Doors[3].Index,
            }
        );

    /// <summary>The day's first opponent is a fraction of a level below the player, and each win raises the next.</summary>
    private static Table Victories(string name, int unlockStage, Reward[] bonuses, double firstHandicap) =>
        new(
            name,
            from Wins in Enumerable.Range(0, VictoryRows)
            select new Row(new { Wins, DifficultyFactor = Math.Round(firstHandicap + 0.2 * Wins, 1) })
                .Pays(Gold(Progress.Gold(unlockStage, 0.5 + 0.15 * Wins)))
                .Pays(bonuses.ElementAtOrDefault(Wins), "BonusReward")
        );
}
