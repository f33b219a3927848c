namespace Fangfield.Game;

/// <summary>The rules by which a clip is played. Times are in seconds.</summary>
public sealed record AudioElement
{
    public const int Unlimited = -1;

    public float PlayProbability { get; init; } = 1;

    /// <summary>The volume is drawn between this and 1.</summary>
    public float RandomVolume { get; init; } = 1;

    /// <summary>The pitch is drawn within this many semitones either way.</summary>
    public float RandomPitch { get; init; }

    /// <summary>The least time between two starts of the clip.</summary>
    public float PlayInterval { get; init; } = 0.095f;

    public int MaxPlaybackCount { get; init; } = Unlimited;

    /// <summary>A wait, in game time, before the voice sounds.</summary>
    public float StartOffset { get; init; }

    public bool Loop { get; init; }
    public float FadeInTime { get; init; }
    public float FadeOutTime { get; init; }
}
