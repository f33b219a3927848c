/*
 * Builds up dried mud on rising layers, with two pools outside the field.
 */
namespace Fangfield.Content;

/// <summary>A pit of dried mud in the marsh.</summary>
public sealed class SwampGroundModel : GroundModel
{
    protected override void Sculpt()
    {
        Blots(0, 0x4C9468, 70, 2.6, (55, 65));
        Field(0xBF9C6C, 0x7E6A48, (16, 31), boxiness: .6, waviness: .015);
        Blots(3, 0xCBAA7A, 18, 2, (11, 25));
        // Cracks lie between the pale patches of layer 3 and the green blots of layer 5, so they
        // cross the former and vanish under the latter.
        Cracks(4, 0xA07F55, 26, (11.5, 24));
        Blots(5, 0x8FA85A, 22, .45, (14, 27));
        Pool((-25, 30), (5.5, 7), 0x2F6B52, 0x4BC2A5, 0x8BE5B8);
        Pool((26, 6), (5, 6), 0x2F6B52, 0x4BC2A5, 0x8BE5B8);
    }
}
