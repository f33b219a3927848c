/*
 * Bends a tapering trunk and grows two branches from it in the same bark.
 */
namespace Fangfield.Content;

/// <summary>A charred tree.</summary>
public sealed class DeadTreeModel : PropModel
{
    protected override void Sculpt()
    {
        Paint bark = 0x54404A;
        Root.Tube(bark, (0, 0, 0, .6), (.25, 2, 0, .36), (-.3, 4.8, 0, .05)).Sides(5);
        // Branches start close to the trunk's middle line, so no gap shows where they leave it.
        Root.Tube(bark, (.2, 1.8, 0, .26), (1.4, 2.6, .2, .18), (1.7, 3.9, 0, .03)).Sides(4);
        Root.Tube(bark, (.1, 2.6, 0, .22), (-1.1, 3, -.3, .14), (-1.6, 3.9, -.3, .03)).Sides(4);
    }
}
