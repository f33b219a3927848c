/*
 * Lays a spine along z and arches four mirrored pairs of ribs from it.
 */
namespace Fangfield.Content;

/// <summary>The ribs and spine of something huge.</summary>
public sealed class RibsModel : PropModel
{
    protected override void Sculpt()
    {
        Root.Tube(Paint.Ivory, (0, .2, -2.8, .3), (0, .25, 3, .2)).Sides(5);
        // Ribs stand at z -2, -.7, .6 and 1.9, shrinking to scales of 1, .87, .74 and .61.
        for (int rib = 0; rib < 4; rib++)
            Root.At((0, 0, rib * 1.3 - 2), scale: 1 - rib * .13)
                .Tube(Paint.Ivory, (0, .2, 0, .24), (1.6, 1.1, 0, .26), (1, 2.9, 0, .05))
                .Sides(4)
                .Mirrored();
    }
}
