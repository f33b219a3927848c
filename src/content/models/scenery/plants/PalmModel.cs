/*
 * Leans a trunk towards +x and hangs coconuts and two tiers of fronds from its top.
 */
namespace Fangfield.Content;

/// <summary>A leaning palm with coconuts.</summary>
public sealed class PalmModel : PropModel
{
    protected override int? DistantTriangles => 330;

    protected override void Sculpt()
    {
        Root.Tube(Paint.Wood, (0, 0, 0, .45), (.25, 2.6, 0, .32), (.9, 5.2, 0, .25)).Sides(6);
        // Fronds and nuts are placed from this point, so they circle the top of the leaning trunk
        // and not the foot of the tree.
        var crown = Root.At((.9, 5.3, 0));
        crown.Ball((.3, -.35, .15), .3, Paint.DarkWood).Sides(5).Around(3, 0, Xyz.Up).Fine();
        crown
            .Tube(Foliage, (0, 0, 0, .12), (0, .55, 1.4, .6), (0, -.7, 3.1, .04))
            .Scaled((1.15, .62, 1))
            .Sides(4)
            .Around(6, 0, Xyz.Up);
        // The lower six fronds stand 60 degrees apart; a yaw of 30 drops these three into gaps
        // between them.
        crown
            .At(0, yaw: 30)
            .Tube(Foliage.Shaded(1.2), (0, .1, 0, .1), (0, 1.1, .8, .42), (0, 1, 1.9, .03))
            .Sides(4)
            .Around(3, 0, Xyz.Up);
    }
}
