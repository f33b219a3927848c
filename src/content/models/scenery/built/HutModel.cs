/*
 * Turns a cone of hide, then adds a dark doorway and the pole ends that stick out at the top.
 */
namespace Fangfield.Content;

/// <summary>A tent of hides on crossed poles.</summary>
public sealed class HutModel : PropModel
{
    protected override double Smoothness => 12;

    protected override void Sculpt()
    {
        // Read upwards, the colour changes at 1.5, 1.75, 2.2 and 2.45, leaving a team band between
        // two cream ones.
        Root.Lathe(0, Xyz.Up, Paint.Hide, (2, 0), (1.25, 1.7), (.2, 3.5))
            .Above(1.5, Paint.Cream)
            .Above(1.75, Paint.Team)
            .Above(2.2, Paint.Cream)
            .Above(2.45, Paint.Hide);
        // The doorway leans with the wall: at y 1.45 the hide's radius is about 1.36, just inside
        // the tip's z of 1.42.
        Root.Plate(Paint.Ink, .1, (-.65, 0, 1.98), (.65, 0, 1.98), (0, 1.45, 1.42)).NoOutline();
        Root.Rod((.2, 3.1, 0), (-.45, 4.3, 0), .08, Paint.DarkWood).Sides(4).Around(3, 0, Xyz.Up);
    }
}
