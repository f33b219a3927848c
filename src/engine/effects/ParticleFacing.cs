namespace Fangfield.Engine;

/// <summary>How a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Lying in the node's level plane, with its top forward.</summary>
    Flat,

    /// <summary>Towards the camera, with its top pointing the way it flies.</summary>
    Motion,
}
