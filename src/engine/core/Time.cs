namespace Fangfield.Engine;

/// <summary>The current world's clocks, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public static float Scale
    {
        get => World.Current.Frames.Scale;
        set => World.Current.Frames.Scale = value;
    }

    public static float Delta => World.Current.Frames.Delta;
    public static float RealDelta => World.Current.Frames.RealDelta;

    /// <summary>Game time since the world began.</summary>
    public static double Now => World.Current.Frames.Now;

    /// <summary>Real time since the world began; never steps back.</summary>
    public static double RealNow => World.Current.Frames.RealNow;

    public static long Frame => World.Current.Frames.Frame;

    /// <summary>The device's calendar clock.</summary>
    public static DateTime UtcNow => World.Current.Clock.GetUtcNow().UtcDateTime;
}
