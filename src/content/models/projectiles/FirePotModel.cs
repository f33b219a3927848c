namespace Fangfield.Content;

/// <summary>A clay pot with a band in its side's colour and fire at its mouth.</summary>
public sealed class FirePotModel : ModelRecipe
{
    protected override int? DistantTriangles => 140;

    protected override void Sculpt()
    {
        Root.Ball(0, .48, 0xB5643C);
        Root.Hoop(0, Xyz.Up, .47, .09, Paint.Team);
        Root.Cone((0, .38, 0), (0, .95, 0), .26, Paint.Of(0xFFC53D).Glowing(1));
    }
}
