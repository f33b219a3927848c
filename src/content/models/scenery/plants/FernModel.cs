/*
 * Shapes one four-cornered frond, rising to y 1 as it runs out to z 1.7, and repeats it in a ring
 * of six.
 */
namespace Fangfield.Content;

/// <summary>A rosette of arching fronds.</summary>
public sealed class FernModel : PropModel
{
    protected override void Sculpt()
    {
        Root.Plate(Foliage, .12, (0, 0, 0), (.36, .75, .75), (0, 1, 1.7), (-.36, .75, .75)).Around(6, 0, Xyz.Up);
    }
}
