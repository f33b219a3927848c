/*
 * Overlaps two chipped balls; the smaller reaches about .69 from the centre, past the larger one's
 * .55.
 */
namespace Fangfield.Content;

/// <summary>A catapult's rock.</summary>
public sealed class BoulderModel : ModelRecipe
{
    protected override int? DistantTriangles => 90;

    protected override void Sculpt()
    {
        Root.Ball(0, .55, Paint.DarkStone).Chipped();
        Root.Ball((.25, .25, .1), .32, Paint.Stone).Chipped(sides: 5);
    }
}
