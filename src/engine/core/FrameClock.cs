namespace Fangfield.Engine;

/// <summary>The state behind <see cref="Time"/>.</summary>
internal sealed class FrameClock
{
    // After a stall the game slows down rather than leaping ahead.
    private const float LongestFrame = 0.1f;

    public float Scale { get; set; } = 1f;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public long Frame { get; private set; }

    public void Advance(float realSeconds)
    {
        RealDelta = realSeconds;
        Delta = MathF.Min(realSeconds, LongestFrame) * Scale;
        RealNow += RealDelta;
        Now += Delta;
        Frame++;
    }
}
