/*
 * Overlaps three balls of leaf paint, the two smaller ones shaded by 1.15 and .88 to stand apart
 * from the first.
 */
namespace Fangfield.Content;

/// <summary>Three round tufts of leaves.</summary>
public sealed class BushModel : PropModel
{
    protected override void Sculpt()
    {
        Root.Ball((0, .75, 0), (1.15, 1, 1.1), Foliage);
        Root.Ball((1.05, .45, -.3), (.8, .7, .8), Foliage.Shaded(1.15));
        Root.Ball((-.95, .4, -.35), (.7, .6, .7), Foliage.Shaded(.88));
    }
}
