/*
 * Checks that enemy legions can be loaded for each mode, are raised to the right level, and are
 * refused when their sheet or name is malformed. Load prepares tables and client, optionally with
 * altered rows, and Pour writes player or mode state. The asynchronous loads are run to their end
 * by client.Finish. Cards flattens a legion into its unit indices, and Text builds a sheet of nine
 * columns. Loaded legions stay in _LegionDatas, which several tests compare against.
 */
using System.Text;

namespace Fangfield.Game.Tests;

public sealed class LegionLoadingTests : PlayerDataTest
{
    private static LegionDataManager Legions => LegionDataManager.getInstance;

    /// <summary>
    /// Walks the cells in order and drops the empty ones, so two lists can be compared position by
    /// position. A null legion fails here with an exception.
    /// </summary>
    private static int[] Cards(LegionData? legion) =>
        [.. Enumerable.Range(0, LegionData.CellCount).Select(cell => legion![cell]).Where(index => index != 0)];

    /// <summary>
    /// The first line counts as one of the lines, so the default of 9 gives a whole sheet and 8
    /// leaves it a row short.
    /// </summary>
    private static byte[] Text(string firstLine, int lines = 9) =>
        Encoding.UTF8.GetBytes(firstLine + string.Concat(Enumerable.Repeat("\n0,0,0,0,0,0,0,0,0", lines - 1)));

    [Fact]
    public void EveryLegionThatATableNamesExistsAndHoldsKnownUnitsEvenInHell()
    {
        var client = Load();
        // The last range builds its names from two digits: 10 gives 10 / 10 * 100 + 0 = 100, 23
        // gives 203 and 79 gives 709.
        string[] names =
        [
            "Mode1_Prologue",
            "Mode1_100000",
            "Mode2_1000",
            .. Tables._Mode1StageDatas.Values.Select(row => $"Mode1_{row.EnemyLegion}"),
            .. Tables._Mode1HellStageDatas.Values.Select(row => $"Mode1Hell_{row.EnemyLegion}"),
            .. Tables._Mode2StageDatas.Values.Select(row => $"Mode2_{row.EnemyLegion}"),
            .. Tables._Mode3StageDatas.Values.Select(row => $"Mode3_{row.EnemyLegion}"),
            .. Tables
                ._Mode4StageDatas.Values.Where(row => row.EnemyLegion != 0)
                .Select(row => $"Mode4_{row.EnemyLegion}"),
            .. Enumerable.Range(10, 70).Select(number => $"Pvp_{number / 10 * 100 + number % 10}"),
        ];
        foreach (var name in names)
            Assert.All(Cards(client.Finish(Legions.GetLegion(name))), index => Assert.NotNull(Tables.GetUnit(index)));

        foreach (var stage in Tables._Mode1HellStageDatas.Keys)
        {
            Pour(Modes, new { Mode1HellStage = stage });
            var raised = Cards(client.Finish(Legions.LoadHellStageLegion()));
            var authored = Cards(Legions._LegionDatas[$"Mode1Hell_{stage}"]);
            // Each index goes up one step except the bonus box. Comparing with the stored legion
            // also shows that the raise was made on a copy: raised in place, both lists would be
            // equal.
            Assert.Equal(authored.Select(index => index == UnitIndex.BonusBox ? index : index + 1), raised);
            Assert.All(raised, index => Assert.NotNull(Tables.GetUnit(index)));
        }
        Assert.Empty(client.Errors);
    }

    [Fact]
    public void AMissingStageLegionIsReportedAndReplaced()
    {
        // Row 4 counts from 0 and belongs to stage 5. No legion 7 exists, so the load logs an
        // error and returns the stored legion of the first stage.
        var client = Load(tables => tables["Mode1Stage"]![4]!["EnemyLegion"] = 7);
        Pour(Modes, new { Mode1Stage = 5 });
        Assert.Same(client.Finish(Legions.LoadStageLegion()), Legions._LegionDatas["Mode1_100001"]);
        Assert.Equal(["Can't Find Stage Legion Name : Mode1_7"], client.Errors);
    }

    [Fact]
    public void RivalsAreLevelledToThePlayersBestFamiliesOnceTheLessonsAreOver()
    {
        var client = Load(tables =>
        {
            tables["Mode3Victory"]![0]!["DifficultyFactor"] = 1.35;
            tables["Mode4Victory"]![0]!["DifficultyFactor"] = 0.75;
        });
        // The step is the index within its family: 100004 is step 4 and 100002 step 2 of the same
        // one. Until the lessons are cleared the deck has no effect, and each enemy stays at step
        // 0.
        Deal(100004, 100002, 100104, 100201, 210002, 230001);
        Modes.SetEnemyIndex(1001);
        Assert.All(Cards(client.Finish(Legions.LoadMode3Legion())), index => Assert.Equal(0, UnitIndex.Step(index)));

        Pour(Player, new { Mode3TutorialCleared = true, Mode4TutorialCleared = true });
        Assert.Equal(
            [3, 3, 2, 2, 2, 2, 2, 2, 2],
            Cards(client.Finish(Legions.LoadMode3Legion())).Select(UnitIndex.Step)
        );
        var pack = Tables._Mode4StageDatas[1001];
        Assert.Equal(
            [pack.Portrait_0 + 2, pack.Portrait_1 + 2, pack.Portrait_2 + 1],
            Cards(client.Finish(Legions.LoadMode4Legion()))
        );
        Assert.Equal(0, Legions.CaculateDifficultyAddedIndexMode4());
    }

    [Fact]
    public void ASheetMayHaveQuotesAndGapsButMustBeWhole()
    {
        Load();
        // Quotes are stripped and blanks read as 0, so the cards land in cells 0 and 2. Cell 2 is
        // _Legion[2, 0], column first.
        Legions.CacheLegion(Text("\"100000\",,100100,,,,,,"), "Mine");
        Legions.SaveLegion(Legions._LegionDatas["Mine"], "Mine.csv");
        Assert.Equal(
            (100000, 0, 100100),
            Legions.LoadLegion("Mine") is { } read ? (read[0], read[1], read._Legion[2, 0]) : default
        );
        // A legion that was never saved gives null, while a sheet with too few columns or rows
        // throws.
        Assert.Null(Legions.LoadLegion("Other"));

        Assert.Throws<FormatException>(() => Legions.CacheLegion(Text("0,0,0"), "Narrow"));
        Assert.Throws<FormatException>(() => Legions.CacheLegion(Text("0,0,0,0,0,0,0,0,0", lines: 8), "Short"));
    }

    [Fact]
    public void ANameCannotLeadOutOfItsFolder()
    {
        Load();
        // Both kinds of slash are refused, and so are an empty name and two dots even in the
        // middle of one. Saving, loading and caching must each apply the same rule.
        foreach (var name in new[] { "../Save", "a/b", @"a\b", "..", "a..b", "" })
        {
            Assert.Throws<ArgumentException>(() => Legions.SaveLegion(new LegionData(), name));
            Assert.Throws<ArgumentException>(() => Legions.LoadLegion(name));
            Assert.Throws<ArgumentException>(() => Legions.CacheLegion(Text("0,0,0,0,0,0,0,0,0"), name));
        }
    }
}
