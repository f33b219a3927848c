/*
 * Turns one low profile, 3 wide at the foot and flattening towards a height of 1.46.
 */
namespace Fangfield.Content;

/// <summary>A soft hill on the horizon.</summary>
public sealed class HillModel : PropModel
{
    protected override double Smoothness => 16;

    protected override void Sculpt()
    {
        Root.Lathe(0, Xyz.Up, Foliage.Glowing(.65), (3, 0), (2.3, .5), (1.5, 1.05), (.8, 1.36), (.3, 1.46)).NoOutline();
    }
}
