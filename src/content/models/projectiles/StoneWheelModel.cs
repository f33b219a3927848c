namespace Fangfield.Content;

/// <summary>A studded stone wheel with a hub in its side's colour.</summary>
public sealed class StoneWheelModel : ModelRecipe
{
    protected override int? DistantTriangles => 220;

    protected override void Sculpt()
    {
        Root.Rod((-.22, 0, 0), (.22, 0, 0), .62, Paint.Stone).Sides(10);
        Root.Rod((-.3, 0, 0), (.3, 0, 0), .3, Paint.Team).Sides(6);
        Root.Cone((0, .55, 0), (0, .85, 0), .16, Paint.Ivory).Sides(4).Around(6, 0, Xyz.Right);
    }
}
