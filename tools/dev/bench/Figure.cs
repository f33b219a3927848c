using System.Diagnostics;

namespace Fangfield.Dev;

/// <summary>One measured value, printed as <c>name: value unit</c>.</summary>
public sealed record Figure(string Name, double Value, string Unit)
{
    /// <summary>
    /// The median time of one call, after rounds of <paramref name="warmUp"/> calls that are not counted, until the
    /// compiler is done with them.
    /// </summary>
    public static Figure MedianTime(string name, int repeats, int warmUp, Action action)
    {
        if (warmUp > 0)
            WarmUp.Run(() =>
            {
                for (var i = 0; i < warmUp; i++)
                    action();
            });

        var times = new double[repeats];
        for (var i = 0; i < repeats; i++)
        {
            var start = Stopwatch.GetTimestamp();
            action();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(times);
        return new Figure(name, times[repeats / 2], "ms");
    }

    public override string ToString() => FormattableString.Invariant($"{Name}: {Value:0.###} {Unit}");
}
