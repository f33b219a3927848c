namespace Fangfield.Content;

/// <summary>A long spear with a bone point and a ribbon in its side's colour.</summary>
public sealed class ThrownJavelinModel : ModelRecipe
{
    protected override int? DistantTriangles => 60;

    protected override void Sculpt()
    {
        Root.Rod((0, 0, -1), (0, 0, .6), .05, Paint.Wood).Sides(4);
        Root.Cone((0, 0, .55), (0, 0, 1.15), .15, Paint.Ivory).Sides(4);
        Root.Cone((0, 0, .55), (0, 0, .05), .14, Paint.Team).Sides(4);
    }
}
