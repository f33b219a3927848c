namespace Fangfield.Engine;

/// <summary>Starts tweens of plain values and stops tweens by id or target. For nodes see <see cref="NodeTweens"/>.</summary>
public static class Tweens
{
    /// <summary>How many tweens are running; for finding leaks.</summary>
    public static int RunningCount => Running.RunningCount;

    private static TweenSystem Running => World.Current.Get<TweenSystem>();

    public static Tween To(float from, float to, float seconds, Action<float> set) =>
        new ValueTween(new(from, 0, 0), new(to, 0, 0), seconds, value => set(value.X));

    public static Tween To(Vector3 from, Vector3 to, float seconds, Action<Vector3> set) =>
        new ValueTween(from, to, seconds, set);

    /// <summary>For counters, whose last digit a float would lose.</summary>
    public static Tween Count(long from, long to, float seconds, Action<long> set) =>
        To(
            0,
            1,
            seconds,
            progress => set(progress == 1 ? to : from + (long)Math.Round((to - from) * (double)progress))
        );

    /// <summary>Changes nothing: a pause in a sequence, or a callback that can be killed.</summary>
    public static Tween Timer(float seconds) => To(0, 0, seconds, static (float _) => { });

    /// <summary>Runs freshly made tweens one after another. Give the id, target and clock to the sequence itself.</summary>
    public static Tween Sequence(params Tween[] steps) => new SequenceTween(steps);

    /// <summary>Kills every tween with this id or target.</summary>
    public static void Kill(object idOrTarget)
    {
        var system = Running;
        while (system.Find(idOrTarget) is [var first, ..])
            first.Kill();
    }

    public static bool IsRunning(object idOrTarget) => !Running.Find(idOrTarget).IsEmpty;

    private sealed class ValueTween(Vector3 from, Vector3 to, float seconds, Action<Vector3> set) : Tween(seconds)
    {
        protected override float Distance => Vector3.Distance(from, to);

        protected override void Apply(float progress) => set(progress == 1 ? to : from + (to - from) * progress);
    }
}
