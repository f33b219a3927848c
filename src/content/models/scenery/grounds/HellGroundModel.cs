/*
 * Lays ash, cracks and specks over the field on rising layers, with two lava pools outside it.
 */
namespace Fangfield.Content;

/// <summary>A crust of ash among pools of lava.</summary>
public sealed class HellGroundModel : GroundModel
{
    protected override void Sculpt()
    {
        Blots(0, 0x4A3140, 70, 2.6, (55, 65));
        // Layer .5 slips this glow beneath the field's rim. The rim reaches x 15.7 and the glow
        // 16.6, so a band of about .9 stays visible.
        Area(.5, 0xF0502C, (0, MiddleZ), (16.6, 33), boxiness: .55, waviness: .04);
        Field(0x97746B, 0x5B3F45, (15, 31.2), boxiness: .55, waviness: .03);
        Blots(3, 0xA38176, 16, 2, (10, 25));
        Cracks(4, 0xFF9A3C, 16, (11, 25));
        Blots(5, 0x7C5C5A, 40, .42, (13, 27));
        Pool((-25, 30), (5.5, 7), 0x8A2A22, 0xFF6A22, 0xFFC83C);
        Pool((26, 6), (5, 6), 0x8A2A22, 0xFF6A22, 0xFFC83C);
    }
}
