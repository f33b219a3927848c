using System.Diagnostics;

namespace Fangfield.Desktop;

/// <summary>Runs a world in the window until the player or the game ends it.</summary>
public static class GameLoop
{
    // Where the display paces the frames itself, the wait must end before its next refresh.
    private const double ShareOfRefreshWaited = 0.9;

    public static void Run(GameWindow window, World world, CancellationToken stop)
    {
        var input = new InputReader(world.Input);
        var governor = new QualityGovernor(GraphicsLog.IsSoftware ? Quality.Plain : Quality.Best);
        var shortestFrame = TimeSpan.FromSeconds(ShareOfRefreshWaited / GameWindow.RefreshRate);
        var frame = Stopwatch.StartNew();
        var isMinimized = false;
        while (!GameWindow.WantsToClose && !world.IsQuitRequested && !stop.IsCancellationRequested)
        {
            var elapsed = frame.Elapsed;
            frame.Restart();
            input.Poll();
            world.SetFocus(GameWindow.HasFocus);
            if (isMinimized != GameWindow.IsMinimized)
                world.SetPaused(isMinimized = !isMinimized);

            world.Step((float)elapsed.TotalSeconds);
            if (!isMinimized)
            {
                window.Painter.Quality = governor.Quality;
                window.Present();
                governor.Record(frame.Elapsed);
            }

            if (shortestFrame - frame.Elapsed is { Ticks: > 0 } rest)
                Thread.Sleep(rest);
        }
        world.Quit();
    }
}
