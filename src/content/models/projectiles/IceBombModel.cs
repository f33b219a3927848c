namespace Fangfield.Content;

/// <summary>A lump of ice that bristles with icicles.</summary>
public sealed class IceBombModel : ModelRecipe
{
    protected override int? DistantTriangles => 140;

    protected override void Sculpt()
    {
        Root.Ball(0, .48, Paint.Of(0x7FD8FF).Glowing(.5f)).Chipped(sides: 6);
        Root.Cone((.1, .3, 0), (.3, .9, 0), .2, 0xF2FBFF).Around(5, 0, Xyz.Right);
    }
}
