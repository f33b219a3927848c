using System.Diagnostics;

namespace Fangfield.Dev;

/// <summary>All the game logic of a frame, from the first death until two thirds of the bodies have fallen.</summary>
public sealed class BattleBenchmark : IBenchmark
{
    private const int LongestFight = 60 * 120;

    /// <summary>Front to back: shields, axes, slings, bows, and siege engines among the last.</summary>
    private static readonly int[] Ranks =
    [
        100200,
        100000,
        100000,
        100000,
        100000,
        100400,
        100100,
        100100,
        100100,
        100100,
    ];
    private static readonly int[] Siege = [110200, 110500, 120400];

    /// <summary>
    /// Every fight is the same, so the spread between runs is the machine's; the median run is reported. A busy machine
    /// can slow a few runs by half, so five of each size are taken.
    /// </summary>
    private const int Runs = 5;

    public string Name => "battle";

    public IEnumerable<Figure> Measure()
    {
        WarmUp.Run(() =>
        {
            Fight(1170);
            Fight(300);
        });

        // Taking turns, so that a busy moment of the machine falls on both sizes alike.
        List<(double Thick, double P99, double Bytes)> small = [],
            large = [];
        for (int run = 0; run < Runs; run++)
        {
            small.Add(WarmUp.Undisturbed(() => Fight(300)));
            large.Add(WarmUp.Undisturbed(() => Fight(1170)));
        }
        return
        [
            new("battle_step_ms_300", Median(small, fight => fight.Thick), "ms"),
            new("battle_step_ms_1170", Median(large, fight => fight.Thick), "ms"),
            new("battle_step_p99_ms_1170", Median(large, fight => fight.P99), "ms"),
            new("battle_step_bytes_1170", Median(large, fight => fight.Bytes), "bytes"),
        ];
    }

    private static double Median<T>(List<T> runs, Func<T, double> figure) =>
        runs.Select(figure).Order().ElementAt(runs.Count / 2);

    /// <returns>The mean while at least four fifths still stand, the 99th percentile of all, and the median allocation.</returns>
    private static (double Thick, double P99, double Bytes) Fight(int bodies)
    {
        using var arena = new Arena();
        Deploy(arena, isPlayer: true, bodies / 2);
        Deploy(arena, isPlayer: false, bodies / 2);
        arena.Start();
        arena.RunUntil(() => Standing() < bodies);

        List<(double Time, long Bytes, bool IsThick)> frames = new(LongestFight);
        while (Standing() > bodies / 3 && frames.Count < LongestFight)
        {
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            arena.Step();
            frames.Add(
                (
                    Stopwatch.GetElapsedTime(start).TotalMilliseconds,
                    GC.GetAllocatedBytesForCurrentThread() - allocated,
                    Standing() >= bodies * 0.8
                )
            );
        }
        return (
            frames.Where(frame => frame.IsThick).Average(frame => frame.Time),
            frames.Select(frame => frame.Time).Order().ElementAt(frames.Count * 99 / 100),
            frames.Select(frame => frame.Bytes).Order().ElementAt(frames.Count / 2)
        );

        int Standing() => arena.Field.PlayerUnits.ChildCount + arena.Field.EnemyUnits.ChildCount;
    }

    private static void Deploy(Arena arena, bool isPlayer, int bodies)
    {
        const int Width = 27;
        const int SiegeEvery = 12;
        for (int i = 0; i < bodies - 1; i++)
        {
            int rank = i * Ranks.Length / bodies;
            int index =
                rank >= Ranks.Length - 2 && i % SiegeEvery == 0 ? Siege[i / SiegeEvery % Siege.Length] : Ranks[rank];
            Place(index, i % Width - Width / 2, 6 + i / Width);
        }
        Place(210000, 0, 4);

        void Place(int index, float x, float depth) =>
            arena.Factory.CreateUnit(
                index,
                isPlayer,
                true,
                Battlefield.Middle + new Vector3(x, 0, isPlayer ? -depth : depth)
            );
    }
}
