using System.Diagnostics;
using System.Globalization;
using Fangfield.Desktop;

namespace Fangfield.Dev;

/// <summary>
/// An English player's first look at the list of languages, whose buttons name them in their own letters: the worst
/// frame, run, drawn and shown at 540 x 960, from the tap until the list stands, and the memory that it keeps, of
/// objects and of the whole program. It is measured in a program of its own, which has laid out no Chinese or Japanese
/// text before, as a player's has not.
/// </summary>
public sealed class LanguageListBenchmark : IBenchmark
{
    private const float Seconds = 1.5f;

    // Set for the program that measures, so that it measures rather than start another.
    private const string AloneVariable = "FANGFIELD_BENCH_ALONE";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    public string Name => "language-list";

    public IEnumerable<Figure> Measure() =>
        Environment.GetEnvironmentVariable(AloneVariable) == Name ? MeasureHere() : MeasureAlone();

    private List<Figure> MeasureAlone()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(LanguageListBenchmark).Assembly.Location, "bench", Name])
        {
            RedirectStandardOutput = true,
            Environment = { [AloneVariable] = Name },
        };
        using var program = Process.Start(start)!;
        var output = program.StandardOutput.ReadToEndAsync();
        if (!program.WaitForExit(Patience))
            program.Kill();
        if (!program.HasExited || program.ExitCode != 0)
            throw new InvalidOperationException(
                $"The program that measures the language list failed:\n{output.Result}"
            );
        return [.. output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(Parse)];
    }

    // A line as a figure prints itself: "name: value unit".
    private static Figure Parse(string line)
    {
        var (name, rest) = (line[..line.IndexOf(':', StringComparison.Ordinal)], line[(line.IndexOf(':') + 1)..]);
        var parts = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return new Figure(name, double.Parse(parts[0], CultureInfo.InvariantCulture), parts[1]);
    }

    private static IEnumerable<Figure> MeasureHere()
    {
        using var screen = VirtualScreen.StartIfNeeded();
        using var window = GameWindow.OpenHidden();
        using var game = GameDriver.InLobby(stage: 60, new GameSetup { Prepare = window.Painter.Serve });
        window.Painter.Quality = Quality.Plain;
        Panel<UISetting>().OpenPanel();
        Frames(Seconds);
        long before = GC.GetTotalMemory(forceFullCollection: true);
        long workingSetBefore = Environment.WorkingSet;

        Panel<UILanguageSelect>().OpenPanel();
        double worst = Frames(Seconds);
        yield return new Figure("language_list_first_open_worst_frame_ms", worst, "ms");
        yield return new Figure(
            "language_list_first_open_memory_mb",
            (GC.GetTotalMemory(forceFullCollection: true) - before) / (1024.0 * 1024),
            "MB"
        );
        yield return new Figure(
            "language_list_first_open_working_set_mb",
            (Environment.WorkingSet - workingSetBefore) / (1024.0 * 1024),
            "MB"
        );

        double Frames(float seconds)
        {
            double most = 0;
            for (float passed = 0f; passed < seconds; passed += GameDriver.FrameSeconds)
            {
                // The game's own frames wait for no work beside them, as the driver's would for its replies.
                game.World.MainThread.WaitForBackgroundWork(Patience);
                var start = Stopwatch.GetTimestamp();
                game.Step();
                window.Present();
                most = Math.Max(most, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
            return most;
        }
    }
}
