/*
 * Times one world step while 1200 bodies keep turning, with the new turns spread evenly over the
 * frames instead of falling on one.
 */
namespace Fangfield.Dev;

/// <summary>A full board of bodies, each starting a new turn towards its target four times a second.</summary>
public sealed class TweenBenchmark : IBenchmark
{
    private const int Bodies = 1200;
    private const int FramesPerTurn = 15;
    private const float Frame = 1 / 60f;

    public string Name => "tweens";

    public IEnumerable<Figure> Measure()
    {
        using var world = new World(TimeProvider.System, seed: 1);
        var bodies = Enumerable.Range(0, Bodies).Select(_ => new Node("Body", Scenes.Root)).ToArray();
        return [Figure.MedianTime("tween_step_ms_1200", repeats: 600, warmUp: 6000, Step)];

        void Step()
        {
            // Starts at the frame number modulo 15 and takes every fifteenth body: 1200 / 15 = 80
            // bodies a step, each again after 15 frames, or 0.25 s, just as long as its turn
            // lasts.
            for (int i = (int)(Time.Frame % FramesPerTurn); i < Bodies; i += FramesPerTurn)
            {
                bodies[i].KillTweens();
                bodies[i]
                    .TweenRotation(Quaternion.LookAt(new Vector3(Rng.Range(-1f, 1f), 0, 1)), FramesPerTurn * Frame)
                    .Eased(Ease.OutCirc);
            }
            world.Step(Frame);
        }
    }
}
