namespace Fangfield.Game;

/// <summary>When a clip last started, and how many of its voices are live.</summary>
public sealed class AudioPlayback
{
    /// <summary>On <see cref="Time.RealNow"/>: a calendar clock can step back, which would mute the clip.</summary>
    public double AudioStartTime { get; set; }

    public int AudioPlaybackCount { get; set; }
}
