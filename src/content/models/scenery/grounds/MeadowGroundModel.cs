/*
 * Spreads sand and its speckles over blots of grass, with a line of tracks across it and two ponds
 * beyond its edge.
 */
namespace Fangfield.Content;

/// <summary>A sandy clearing in the grass.</summary>
public sealed class MeadowGroundModel : GroundModel
{
    protected override void Sculpt()
    {
        Blots(0, 0x93D35F, 70, 2.6, (55, 65));
        Field(0xE6C682, 0xCDAB6A, (13.2, 29), boxiness: .36, waviness: .055);
        Blots(3, 0xEDD294, 14, 2, (8.5, 23));
        Blots(4, 0xD5B36F, 46, .42, (11.5, 25));
        // The tracks share layer 4 with the blots above, and also their colour, so an overlap
        // doesn't show.
        Tracks(4, 0xD5B36F, (-10, 9), 58, 10);
        Pool((-25, 30), (5.5, 7), 0xEBCF8E, 0x4FBFEA, 0x7FD8F5);
        Pool((26, 6), (5, 6), 0xEBCF8E, 0x4FBFEA, 0x7FD8F5);
    }
}
