/*
 * Stands a chipped ball upright and rings its top with five leaves that lean outward from bases
 * sunk inside it.
 */
namespace Fangfield.Content;

/// <summary>A pineapple with its crown of leaves.</summary>
public sealed class PineappleModel : ModelRecipe
{
    protected override int? DistantTriangles => 160;

    protected override void Sculpt()
    {
        Root.Ball(0, (.55, .72, .55), 0xFFC53D).Chipped(.06, sides: 8);
        Root.Cone((.05, .6, 0), (.38, 1.25, 0), .17, 0x45B03A).Sides(3).Around(5, 0, Xyz.Up);
    }
}
