namespace Fangfield.Engine;

/// <summary>An unlit, see-through quad in the world. Its corners go round from the picture's bottom left, by its top left.</summary>
public struct Patch
{
    public Vector3 A,
        B,
        C,
        D;

    /// <summary>The colour at A and B, and at C and D.</summary>
    public Color StartColor,
        EndColor;

    public ParticleShape Shape;

    /// <summary>Shown in place of the shape.</summary>
    public Sprite? Sprite;

    public bool Additive;

    /// <summary>Metres by which the patch counts as nearer than it is, so that the ground does not cut it.</summary>
    public float DepthBias;

    /// <summary>Patches are drawn from the lowest order up; see <see cref="DrawOrder"/>.</summary>
    public int Order;
}
