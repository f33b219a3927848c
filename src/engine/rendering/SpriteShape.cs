namespace Fangfield.Engine;

/// <summary>What a <see cref="SpriteRenderer"/> shows. All but pictures stay crisp at any size.</summary>
public enum SpriteShape
{
    /// <summary>The renderer's sprite or, without one, its picture.</summary>
    Image,
    RoundedBox,
    Disc,

    /// <summary>The edge of a disc alone.</summary>
    Ring,

    /// <summary>A slice of the disc, opening towards +y.</summary>
    Fan,

    /// <summary>A bar with a point at its +y end.</summary>
    Arrow,
}
