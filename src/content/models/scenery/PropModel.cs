namespace Fangfield.Content;

/// <summary>A piece of scenery. Dozens stand in one view, so it is coarse; a scenery chooses the colour of its team paint.</summary>
public abstract class PropModel : ModelRecipe
{
    protected static readonly Paint Foliage = Paint.Leaf.Teamed();
    protected static readonly Paint Rock = Paint.Stone.Teamed();

    protected override double Smoothness => 10;

    protected override int? DistantTriangles => 200;

    protected static void Flame(Bone at)
    {
        at.Tube(Paint.Fire, (0, .25, 0, .42), (.05, .75, 0, .28), (-.05, 1.3, 0, .03))
            .Below(.42, Paint.Of(0xFFD84A).Glowing())
            .Sides(6)
            .NoOutline();
    }
}
