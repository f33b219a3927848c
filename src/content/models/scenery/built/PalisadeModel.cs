/*
 * Sets five pointed stakes .8 apart, centred on the origin, with alternating shades and
 * rope-coloured tips.
 */
namespace Fangfield.Content;

/// <summary>Four metres of sharpened stakes.</summary>
public sealed class PalisadeModel : PropModel
{
    protected override void Sculpt()
    {
        for (int stake = 0; stake < 5; stake++)
        {
            // The remainder is taken before the scaling, so the factors 0, 3, 2, 1, 0 give heights
            // of 1.5, 1.95, 1.8, 1.65 and 1.5.
            double height = 1.5 + stake * 3 % 4 * .15;
            Root.Lathe(
                    (stake * .8 - 1.6, 0, 0),
                    Xyz.Up,
                    Paint.Wood.Shaded(stake % 2 == 0 ? 1 : .86),
                    (.38, 0),
                    (.38, height),
                    (0, height + .65)
                )
                .Above(height, Paint.Rope)
                .Sides(5);
        }
    }
}
