/*
 * Puts a flattened ball on a stem and studs it with spots.
 */
namespace Fangfield.Content;

/// <summary>A giant spotted toadstool.</summary>
public sealed class ToadstoolModel : PropModel
{
    protected override double Smoothness => 12;

    protected override void Sculpt()
    {
        Root.Tube(Paint.Cream, (0, 0, 0, .55), (0, 2, 0, .36)).Sides(6);
        var cap = Root.Ball((0, 2.3, 0), (1.7, .85, 1.7), Foliage);
        // Spots are 72 degrees apart and alternate between 32 and 58; with five of them, the last
        // and the first are both at 32.
        for (int spot = 0; spot < 5; spot++)
            Root.Stud(cap, spot * 72, spot % 2 == 0 ? 32 : 58, .32, Paint.Ivory).Sides(6);
    }
}
