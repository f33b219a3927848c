/*
 * Rings the middle with thin blades of grass and sets three blooms in the team's leaf paint above
 * them.
 */
namespace Fangfield.Content;

/// <summary>Three blooms in a tuft of grass.</summary>
public sealed class FlowersModel : PropModel
{
    protected override void Sculpt()
    {
        Root.Cone((.12, 0, 0), (.45, .55, 0), .13, Paint.Leaf).Sides(3).Around(4, 0, Xyz.Up).NoOutline();
        // The axis tips the blooms towards -z, and the gold spot is shifted along nearly the same
        // slant to stay centred.
        foreach (var bloom in (Xyz[])[(0, .62, 0), (.55, .4, -.35), (-.5, .36, -.3)])
            Root.Lathe(bloom, (0, 1, -.4), Foliage.Glowing(.5), (.1, -.06), (.25, .04), (.1, .07))
                .Spot(bloom + (0, .07, -.03), .12, Paint.Gold)
                .Sides(6)
                .NoOutline();
    }
}
