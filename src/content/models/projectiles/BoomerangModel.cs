namespace Fangfield.Content;

/// <summary>A striped boomerang, lying flat about the point that it spins round.</summary>
public sealed class BoomerangModel : ModelRecipe
{
    protected override int? DistantTriangles => 90;

    protected override void Sculpt() => Root.At((.7, 0, -.25), roll: 90, scale: 1.4).Boomerang(0xE58A35);
}
