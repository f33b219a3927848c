namespace Fangfield.Content;

/// <summary>A ball of packed snow, of radius 1, with lumps of ice in it.</summary>
public sealed class SnowballModel : ModelRecipe
{
    protected override int? DistantTriangles => 320;

    protected override void Sculpt()
    {
        Root.Ball(0, 1, 0xF2FBFF).Chipped(.05, sides: 11);
        Root.Ball((.4, .8, 0), .26, 0x9FDFFF).Chipped(sides: 4).Around(3, 0, Xyz.Right);
        Root.Ball((-.5, 0, .76), .22, 0x9FDFFF).Chipped(sides: 4).Around(3, 0, Xyz.Right);
    }
}
