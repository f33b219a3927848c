/*
 * Needs only one small, coarsely chipped ball, centred on the point it flies by.
 */
namespace Fangfield.Content;

/// <summary>A fist-sized pebble.</summary>
public sealed class SlingStoneModel : ModelRecipe
{
    protected override int? DistantTriangles => 40;

    protected override void Sculpt()
    {
        Root.Ball(0, .24, Paint.Stone).Chipped(sides: 5);
    }
}
