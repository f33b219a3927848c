/*
 * Rings a glowing ball with five cones about the x axis; their bases lie inside it, so no gap
 * shows.
 */
namespace Fangfield.Content;

/// <summary>A glowing coal with tongues of flame.</summary>
public sealed class FireBombModel : ModelRecipe
{
    protected override int? DistantTriangles => 140;

    protected override void Sculpt()
    {
        Root.Ball(0, .5, Paint.Of(0xFF5A1F).Glowing(1));
        Root.Cone((0, .3, 0), (0, .85, 0), .26, Paint.Of(0xFFC53D).Glowing(1)).Around(5, 0, Xyz.Right);
    }
}
