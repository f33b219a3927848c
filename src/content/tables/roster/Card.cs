/*
 * Pairs a family with a level and derives index and worth from both; a bare Family converts to
 * level 1.
 */
namespace Fangfield.Content;

/// <summary>A family at a level.</summary>
public sealed record Card(Family Family, int Level = 1)
{
    public int Index => Family.At(Level);

    public double Worth => Family.Worth(Level);

    /// <summary>
    /// Returns a copy, without capping the level at Growth.TopLevel.
    /// </summary>
    public Card Raised => this with { Level = Level + 1 };

    public static implicit operator Card(Family family) => new(family);
}
