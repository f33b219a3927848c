/*
 * Stacks three shrinking cones on a short trunk, each painted white from .75 above its foot.
 */
namespace Fangfield.Content;

/// <summary>A fir under snow.</summary>
public sealed class PineModel : PropModel
{
    protected override void Sculpt()
    {
        Root.Rod(0, (0, 1.2, 0), .35, Paint.DarkWood).Sides(5);
        for (int tier = 0; tier < 3; tier++)
        {
            // Feet at 1, 2.45 and 3.9 with cones 2.5 tall let a tier begin 1.05 below the tip of
            // the one beneath.
            double foot = 1 + tier * 1.45;
            Root.Cone((0, foot, 0), (0, foot + 2.5, 0), 2.1 - tier * .5, Foliage).Above(foot + .75, 0xF4FAFF).Sides(8);
        }
    }
}
