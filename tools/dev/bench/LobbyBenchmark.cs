/*
 * Times the lobby at two qualities, then each battle scenery with the interface hidden, all in one
 * game and one hidden window. The steps share that state and build on each other: the sceneries
 * are drawn at the Plain quality set for the second lobby figure. FrameTime steps the game and
 * presents the window, and the triangle counts are read from the painter afterwards.
 */
using Fangfield.Desktop;

namespace Fangfield.Dev;

/// <summary>The time to run, draw and show a frame of 540 x 960: of the home screen, and of each battle scenery by itself.</summary>
public sealed class LobbyBenchmark : IBenchmark
{
    public string Name => "lobby";

    public IEnumerable<Figure> Measure()
    {
        using var screen = VirtualScreen.StartIfNeeded();
        using var window = GameWindow.OpenHidden();
        using var game = GameDriver.InLobby(stage: 60, new GameSetup { Prepare = window.Painter.Serve });

        window.Painter.Quality = Quality.Fastest;
        yield return FrameTime("lobby_frame_fastest_ms");
        window.Painter.Quality = Quality.Plain;
        yield return FrameTime("lobby_frame_ms");
        // Must follow the timing, since the painter's count comes from frames already presented.
        yield return new Figure("lobby_triangles", window.Painter.TriangleCount, "triangles");

        UIManager.getInstance.SetActive(false);
        CameraManager.getInstance.SetCamera(CameraManager.eCamera.Battle);
        foreach (var (i, scenery) in SceneryManager.getInstance._ModeScenery.Index())
        {
            SceneryManager.getInstance.Show(i);
            // The name becomes part of the figure: a node called SnowScenery would give
            // scenery_snow_ms.
            string name = scenery.Node.Name.Replace(nameof(Scenery), "").ToLowerInvariant();
            yield return FrameTime($"scenery_{name}_ms");
            yield return new Figure($"scenery_{name}_triangles", window.Painter.TriangleCount, "triangles");
        }

        Figure FrameTime(string name) =>
            Figure.MedianTime(
                name,
                repeats: 90,
                warmUp: 40,
                () =>
                {
                    // Stepping and presenting are timed together, and the median of 90 such frames
                    // is kept, so a few slow ones hardly move it.
                    game.Step();
                    window.Present();
                }
            );
    }
}
