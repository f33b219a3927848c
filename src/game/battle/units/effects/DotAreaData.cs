namespace Fangfield.Game;

/// <summary>How long one unit has been exposed to an area skill.</summary>
public sealed class DotAreaData
{
    /// <summary>The unit is inside the area now.</summary>
    public bool _IsGainDot { get; set; } = true;
    public float _GainDotTime { get; set; }
}
