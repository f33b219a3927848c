namespace Fangfield.Engine;

/// <summary>The white pictures that the host paints for particles, ribbons and shadows. Their tops point up.</summary>
public enum ParticleShape
{
    /// <summary>A glow that fades out from its middle.</summary>
    Soft,
    Disc,
    Square,

    /// <summary>A cartoon cloud, shaded underneath.</summary>
    Puff,
    Ring,

    /// <summary>A ring with a crisp rim that fades inwards: a shock wave.</summary>
    Wave,

    /// <summary>A four-pointed twinkle.</summary>
    Spark,
    Star,

    /// <summary>The spiky flash of a blow.</summary>
    Burst,
    Shard,
    Streak,
    Flame,
    Drop,
    Bubble,
    Leaf,
    Snowflake,
    Bolt,
    Plus,
    Arrow,

    /// <summary>A crescent that bulges upwards: the sweep of a blade.</summary>
    Slash,
    Swirl,
    Skull,
    Crosshair,
    Crack,

    /// <summary>A ring with a bar across it.</summary>
    Ban,
}
