/*
 * Covers a slab with a grid of slightly wavy flagstones, then lays a rimmed disc and a rayed sun
 * over the middle. Rising layers decide what covers what.
 */
namespace Fangfield.Content;

/// <summary>Flagstones round a sun of raked sand.</summary>
public sealed class ArenaGroundModel : GroundModel
{
    protected override void Sculpt()
    {
        const double flagstone = 4;
        Slab(1, 0xC4AE8A, (0, MiddleZ), 34, 66);
        for (int row = 0; row < 16; row++)
        {
            for (int column = 0; column < 8; column++)
            {
                // Eight columns run from x -14 to 14 and sixteen rows from 30 before the middle to
                // 30 beyond it.
                var centre = ((column - 3.5) * flagstone, MiddleZ + (row - 7.5) * flagstone);
                // About one stone in three is darker. A stone is some 3.84 wide on a grid of 4, so
                // the slab shows through as joints of about .16.
                Area(
                    2,
                    Between(0, 3) < 1 ? 0xDCC9A4 : 0xE6D5B2,
                    centre,
                    (1.92, 1.92),
                    boxiness: .75,
                    waviness: .015,
                    corners: 12
                );
            }
        }
        Area(3, 0xB5673F, (0, MiddleZ), (7.4, 7.4), waviness: 0);
        Area(4, 0xF2DDA6, (0, MiddleZ), (6.8, 6.8), waviness: 0);
        // The reach swings between 3.3 and 6.1 twelve times round, which makes the rays. Height
        // .06 equals layer 5, just above the disc.
        Root.Sheet(
                (0, .06, MiddleZ),
                Paint.Of(0xE8B765).Glowing(),
                24,
                angle => Xyz.Toward(90 - double.RadiansToDegrees(angle), 0) * (4.7 + 1.4 * Math.Sin(12 * angle))
            )
            .NoOutline();
    }
}
