namespace Fangfield.Engine;

/// <summary>Where particles are born, and which way is outwards for them.</summary>
public enum EmitterArea
{
    /// <summary>Within the radius; outwards in every direction.</summary>
    Sphere,

    /// <summary>The upper half of the sphere.</summary>
    Dome,

    /// <summary>Level, within the radius and the arc; outwards along the ground.</summary>
    Disc,

    /// <summary>The rim of the disc. The particles of a burst are spaced evenly along it.</summary>
    Ring,

    /// <summary>Within the box; outwards is forward.</summary>
    Box,
}
