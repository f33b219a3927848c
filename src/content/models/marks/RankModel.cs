namespace Fangfield.Content;

/// <summary>
/// The ring at a merged body's feet, a metre across: the battle tints it bronze, silver or gold as the squad's level
/// rises, so a stronger squad stands out from above.
/// </summary>
public sealed class RankModel : ModelRecipe
{
    private const int Studs = 6;

    protected override int? DistantTriangles => 60;

    protected override void Sculpt()
    {
        var metal = Paint.Of(0xFFFFFF).Glowing(.3);
        Root.Hoop((0, .04, 0), (0, 1, 0), .46, .08, metal);
        foreach (int stud in Enumerable.Range(0, Studs))
        {
            var (sin, cos) = double.SinCosPi(2.0 * stud / Studs);
            Root.Ball((.46 * cos, .08, .46 * sin), .11, metal);
        }
    }
}
