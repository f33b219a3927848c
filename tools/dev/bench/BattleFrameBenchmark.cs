/*
 * Times frames of a running battle between two copies of one legion, fought in a hidden window.
 * Measure saves the legion built by Legion, opens the battle tool with it on both sides, and lets
 * the battle run before timing anything. Each timed call then steps the world and presents the
 * window. The remaining figures are read afterwards from the state which those frames left behind.
 */
using System.Diagnostics;
using Fangfield.Desktop;

namespace Fangfield.Dev;

/// <summary>A whole frame of the real game, logic, scenery and display included, as two armies of 200 meet.</summary>
public sealed class BattleFrameBenchmark : IBenchmark
{
    private const int Bodies = 400;
    private const string LegionName = "Benchmark";
    private const float MarchSeconds = 3f;

    /// <summary>Axemen in front of javeliners and bowmen, five bodies to a squad.</summary>
    private static readonly int[] Rows = [100000, 100000, 100000, 100300, 100300, 100100];

    public string Name => "battle-frame";

    public IEnumerable<Figure> Measure()
    {
        using var screen = VirtualScreen.StartIfNeeded();
        using var window = GameWindow.OpenHidden();
        // Software rendering is measured at Plain and anything else at Best, so figures from the
        // two kinds of machine are not comparable.
        window.Painter.Quality = GraphicsLog.IsSoftware ? Quality.Plain : Quality.Best;
        using var game = GameDriver.InLobby(setup: new() { Prepare = window.Painter.Serve });
        LegionDataManager.getInstance.SaveLegion(Legion(), LegionName);
        InGameManager.getInstance.OpenBattleTool(LegionName, LegionName);
        game.StartBattle();
        // These seconds are run before timing starts, so the approach of the armies is not
        // measured.
        game.Run(MarchSeconds);

        int mostDrawCalls = 0;
        yield return Figure.MedianTime(
            $"battle_frame_ms_{Bodies}",
            repeats: 90,
            warmUp: 20,
            () =>
            {
                game.World.Step(1 / 60f);
                window.Present();
                // Warm-up calls pass through here as well, so the peak covers them too. It is
                // final once MedianTime returns, before the next figure reads it.
                mostDrawCalls = Math.Max(mostDrawCalls, window.Painter.DrawCallCount);
            }
        );
        yield return new Figure($"battle_draw_calls_{Bodies}", mostDrawCalls, "calls");
        yield return new Figure(
            "battle_frame_bodies_left",
            Battlefield.getInstance.PlayerUnits.ChildCount + Battlefield.getInstance.EnemyUnits.ChildCount,
            "bodies"
        );

        // Of this whole process: the game, its server, the rasteriser, and any benchmark that ran before.
        using var process = Process.GetCurrentProcess();
        yield return new Figure("peak_memory_mb", process.PeakWorkingSet64 / (1024.0 * 1024), "MB");
    }

    private static LegionData Legion()
    {
        const int columns = LegionData.Size - 2;
        const int squadSize = 5;
        var legion = new LegionData();
        for (int squad = 0; squad < Bodies / 2 / squadSize; squad++)
        {
            // Squads fill a row before starting the next. 400 / 2 / 5 makes 40 squads, and Rows
            // has six entries, so a row must hold at least 7 squads: with 6, squad 39 would ask
            // for row 6.
            var (row, column) = Math.DivRem(squad, columns);
            // Adding 1 to row and column leaves the first row and both edge columns empty, so
            // squad 0 lands on index Size + 1.
            legion[column + 1 + (row + 1) * LegionData.Size] = Rows[row];
        }
        return legion;
    }
}
