namespace Fangfield.Content;

/// <summary>One of a Stego's back plates, glowing as it flies.</summary>
public sealed class SpikeShellModel : ModelRecipe
{
    protected override int? DistantTriangles => 90;

    protected override void Sculpt()
    {
        Root.Lathe((0, 0, -.7), Xyz.Forward, Paint.Of(0xFF9F1C).Glowing(.4), (.2, 0), (.5, .45), (.34, 1), (0, 1.7))
            .Sides(5)
            .Tip(Paint.Ivory);
    }
}
