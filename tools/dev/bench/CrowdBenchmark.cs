namespace Fangfield.Dev;

/// <summary>Two blocks of agents that walk into each other.</summary>
public sealed class CrowdBenchmark : IBenchmark
{
    private const int Width = 27;
    private const int Steps = 600;

    // The first step starts the agents and sizes the engine's lists; whatever a later step allocates is garbage.
    private const int FillingSteps = 1;

    public string Name => "crowd";

    public IEnumerable<Figure> Measure()
    {
        // Each walk starts from its own spawn, so the rehearsals are whole walks.
        WarmUp.Run(() =>
        {
            Collide(600);
            Collide(1400);
        });
        return [.. Collide(600), .. Collide(1400)];
    }

    private static Figure[] Collide(int count)
    {
        using var world = new World(TimeProvider.System, seed: 1);
        for (int i = 0; i < count; i++)
        {
            var (side, place) = (i % 2 * 2 - 1, i / 2);
            var start = new Vector3(place % Width, 0, side * (2 + place / Width));
            new Node("Agent", Scenes.Root) { Position = start }.Add(
                new Agent
                {
                    Radius = 0.4f,
                    Speed = 3.5f,
                    Destination = start.WithZ(-side * 60),
                }
            );
        }

        var (step, allocated) = (0, 0L);
        var time = Figure.MedianTime(
            $"crowd_step_ms_{count}",
            Steps,
            warmUp: 0,
            () =>
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                world.Step(1 / 60f);
                if (++step > FillingSteps)
                    allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            }
        );
        return [time, new Figure($"crowd_step_bytes_{count}", (double)allocated / (Steps - FillingSteps), "B")];
    }
}
