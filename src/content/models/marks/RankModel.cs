namespace Fangfield.Content;

/// <summary>
/// The stand under a merged body's feet, a metre across, like a figure's base: the battle tints it bronze, silver or
/// gold as the squad's level rises, so a stronger squad stands out from above.
/// </summary>
public sealed class RankModel : ModelRecipe
{
    private const int Studs = 6;

    protected override int? DistantTriangles => 60;

    protected override void Sculpt()
    {
        var metal = Paint.Of(0xFFFFFF).Glowing(.3);
        Root.Lathe((0, 0, 0), (0, 1, 0), metal, (.5, 0), (.5, .05), (.42, .08), (0, .08));
        foreach (int stud in Enumerable.Range(0, Studs))
        {
            var (sin, cos) = double.SinCosPi(2.0 * stud / Studs);
            Root.Ball((.46 * cos, .08, .46 * sin), .07, metal);
        }
    }
}
