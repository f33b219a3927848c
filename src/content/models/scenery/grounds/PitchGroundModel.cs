/*
 * Paints twelve stripes on a green oval and draws the white lines above them.
 */
namespace Fangfield.Content;

/// <summary>A striped pitch in the red desert.</summary>
public sealed class PitchGroundModel : GroundModel
{
    protected override void Sculpt()
    {
        // The 12.0 keeps the fraction; whole numbers would give 4 and leave the stripes short of
        // the 58 that the side lines span.
        const double stripe = 58 / 12.0;
        Blots(0, 0xF0B070, 70, 2.8, (55, 65));
        Area(1, 0x5E9E3C, (0, MiddleZ), (16.6, 32.4), boxiness: .88, waviness: .012);
        for (int i = 0; i < 12; i++)
            Slab(2, i % 2 == 0 ? 0x8CCB55 : 0x7DBE4A, (0, MiddleZ + (i - 5.5) * stripe), 29, stripe);
        // The centre circle is a white disc covered by a green one .3 smaller, which leaves just a
        // ring.
        Area(3, 0xE9F5D2, (0, MiddleZ), (4.6, 4.6), waviness: 0, corners: 40);
        Area(4, 0x8CCB55, (0, MiddleZ), (4.3, 4.3), waviness: 0, corners: 40);
        Slab(5, 0xE9F5D2, (0, MiddleZ), 29, .3);
        Slab(5, 0xE9F5D2, (-14.5, MiddleZ), .3, 58);
        Slab(5, 0xE9F5D2, (14.5, MiddleZ), .3, 58);
    }
}
