namespace Fangfield.Engine;

/// <summary>
/// What a routine yields. It may also yield null (one frame), a <see cref="Routine"/>, a task, an
/// <see cref="IWaitable"/>, or another iterator, which then runs as part of it.
/// </summary>
public static class Wait
{
    public static readonly object EndOfFrame = RoutinePhase.EndOfFrame;

    /// <summary>Game time. The value may be kept and yielded again.</summary>
    public static object Seconds(float seconds) => new Duration(seconds, IsReal: false);

    public static object RealSeconds(float seconds) => new Duration(seconds, IsReal: true);

    /// <summary>Goes on at once when the condition already holds.</summary>
    public static IWaitable Until(Func<bool> condition) => new Condition(condition, true);

    public static IWaitable While(Func<bool> condition) => new Condition(condition, false);

    internal sealed record Duration(float Seconds, bool IsReal);

    private sealed class Condition(Func<bool> test, bool wanted) : IWaitable
    {
        public bool IsDone => test() == wanted;
    }
}
