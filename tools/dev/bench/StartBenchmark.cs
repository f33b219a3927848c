/*
 * Times the game from process start to the lobby for an account that already exists. Measure fills
 * a temporary data folder with an account and the content files, launches the game on it several
 * times and reports the median. SecondsToLobby does one launch and stops the clock at a line the
 * game prints. The folder must be filled before the first launch and outlive the last.
 */
using System.Diagnostics;
using Fangfield.Desktop;

namespace Fangfield.Dev;

/// <summary>A returning player's wait from the start of the real program to the lobby, the fixed fades included.</summary>
public sealed class StartBenchmark : IBenchmark
{
    private const int Stage = 60;
    /// <summary>
    /// An odd number, so the middle of the sorted times, index 3 / 2 = 1, is a real run and one
    /// slow start does not shift it.
    /// </summary>
    private const int Runs = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public string Name => "start";

    public IEnumerable<Figure> Measure()
    {
        var data = Directory.CreateTempSubdirectory("fangfield-");
        try
        {
            AccountCommand.Make(data.FullName, Stage);
            CopyDownloads(data.FullName);
            using var screen = OperatingSystem.IsLinux() ? new VirtualScreen(600, 1080) : null;
            // ToList runs the launches here, one after another, while the screen and the folder
            // still exist.
            var times = Enumerable.Range(0, Runs).Select(_ => SecondsToLobby(data.FullName, screen)).Order().ToList();
            return [new Figure("warm_start_s", times[Runs / 2], "s")];
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static void CopyDownloads(string dataPath)
    {
        using var data = DataFolder.TryOpen(dataPath)!;
        var groups = Path.Combine(ContentFolder.Locate(), ContentFolder.Groups);
        foreach (var file in Directory.EnumerateFiles(groups, "*", SearchOption.AllDirectories))
            AtomicFile.Write(
                Path.Combine(data.AssetCache, Path.GetRelativePath(groups, file)),
                File.ReadAllBytes(file),
                flush: false
            );
    }

    private static double SecondsToLobby(string dataPath, VirtualScreen? screen)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(GameWindow).Assembly.Location, "--data", dataPath, "--quit-when-loaded"]
        )
        {
            RedirectStandardOutput = true,
        };
        if (screen is not null)
            start.Environment["DISPLAY"] = screen.Display;

        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        using var patience = new CancellationTokenSource(Patience);
        // Killing the game ends its output, so ReadLine below returns null and a hung start
        // becomes an exception.
        using var giveUp = patience.Token.Register(game.Kill);
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (line != "Loaded")
                continue;
            // Read before WaitForExit, so the time the game takes to close is left out.
            double seconds = watch.Elapsed.TotalSeconds;
            game.WaitForExit();
            return seconds;
        }
        throw new InvalidOperationException("The game ended before it reached the lobby.");
    }
}
