namespace Fangfield.Engine;

/// <summary>A group of voices with one volume.</summary>
public sealed class AudioBus
{
    /// <summary>At this volume and below, nothing at all is heard.</summary>
    public const float SilenceDecibels = -80;

    public float Decibels { get; set; }

    internal float Gain => Decibels <= SilenceDecibels ? 0 : MathF.Pow(10, Decibels / 20);
}
