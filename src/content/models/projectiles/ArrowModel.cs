namespace Fangfield.Content;

/// <summary>A flint-headed arrow, fletched in its side's colour. Like every projectile it is centred and flies along +z.</summary>
public sealed class ArrowModel : ModelRecipe
{
    protected override int? DistantTriangles => 40;

    protected override void Sculpt()
    {
        var arrow = Root.At(0, scale: 1.3);
        arrow.Rod((0, 0, -.55), (0, 0, .35), .04, Paint.Wood).Sides(3);
        arrow.Cone((0, 0, .3), (0, 0, .7), .13, Paint.Stone).Sides(4);
        arrow.Cone((0, 0, -.62), (0, 0, -.15), .16, Paint.Team).Sides(3);
    }
}
