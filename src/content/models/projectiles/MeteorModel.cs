namespace Fangfield.Content;

/// <summary>A black rock with fire bursting through it.</summary>
public sealed class MeteorModel : ModelRecipe
{
    protected override int? DistantTriangles => 220;

    protected override void Sculpt()
    {
        Root.Ball(0, .95, 0x4A3540).Chipped(.18, sides: 8);
        Root.Ball((.35, .5, .1), .48, Paint.Of(0xFF7A1F).Glowing(1)).Chipped(sides: 5).Around(3, 0, (1, 0, 1));
    }
}
