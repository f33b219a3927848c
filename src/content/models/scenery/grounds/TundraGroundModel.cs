/*
 * Lays frozen ground and patches of snow over pale blots, with tracks on top and two icy ponds
 * outside the field.
 */
namespace Fangfield.Content;

/// <summary>Frozen earth between snowdrifts and ponds of ice.</summary>
public sealed class TundraGroundModel : GroundModel
{
    protected override void Sculpt()
    {
        Blots(0, 0xD3E4F4, 70, 2.6, (55, 65));
        Field(0xB9B4BC, 0xC9DCEE, (14.2, 30.5), waviness: .06);
        Blots(3, 0xC7C4CD, 16, 2, (9, 24));
        Blots(4, 0xE9F3FB, 50, .5, (12.5, 27));
        // Heading 205 is 25 degrees past straight back, so the trail runs from z 38 towards lower
        // z.
        Tracks(5, 0xA29DAA, (9, 38), 205, 12);
        Pool((-25, 30), (5.5, 7), 0xFFFFFF, 0x8FD4F5, 0xC4ECFC);
        Pool((26, 6), (5, 6), 0xFFFFFF, 0x8FD4F5, 0xC4ECFC);
    }
}
