/*
 * Times frames of a bare world, without the game's lobby or server, as its content grows. Measure
 * first times the empty world, then a sample battle at each quality, and last a popup. One world
 * and one window serve throughout, so the order of the steps decides what each figure contains.
 */
using Fangfield.Desktop;

namespace Fangfield.Dev;

/// <summary>The time to animate, draw and show a frame of 540 x 960, at each quality.</summary>
public sealed class RenderBenchmark : IBenchmark
{
    private const int Bodies = 400;

    private static readonly (string Name, Quality Quality)[] Qualities =
    [
        ("fastest", Quality.Fastest),
        ("plain", Quality.Plain),
        ("smooth", Quality.Smooth),
        ("best", Quality.Best),
    ];

    public string Name => "render";

    public IEnumerable<Figure> Measure()
    {
        using var screen = VirtualScreen.StartIfNeeded();
        using var window = GameWindow.OpenHidden();
        using var world = new World(TimeProvider.System, seed: 1);
        window.Painter.Serve(world);
        // Comes before any content is built, and before a quality is chosen, so it runs at the
        // painter's initial quality.
        yield return FrameTime("render_empty_ms", window, world);

        SampleBattle.Build(Bodies / 2);
        // The last entry stays in force after the loop, so the draw calls and triangles below, and
        // the popup's figures, are taken at Best.
        foreach (var (name, quality) in Qualities)
        {
            window.Painter.Quality = quality;
            yield return FrameTime($"render_{Bodies}_bodies_{name}_ms", window, world);
        }
        yield return new Figure($"render_{Bodies}_bodies_draw_calls", window.Painter.DrawCallCount, "calls");
        yield return new Figure($"render_{Bodies}_bodies_triangles", window.Painter.TriangleCount, "triangles");

        // The main camera is switched off before the popup is shown; the battle built above is not
        // removed.
        Camera.Main.Enabled = false;
        ShowcaseShots.Show(ShowcaseShots.HeroPopup());
        yield return FrameTime("render_popup_with_stage_ms", window, world);
        yield return new Figure("render_popup_with_stage_draw_calls", window.Painter.DrawCallCount, "calls");
    }

    private static Figure FrameTime(string name, GameWindow window, World world) =>
        Figure.MedianTime(
            name,
            repeats: 60,
            warmUp: 20,
            () =>
            {
                // A fixed step advances the animation equally in each frame, however long the
                // frame took to draw.
                world.Step(1 / 60f);
                window.Present();
            }
        );
}
