namespace Fangfield.Content;

/// <summary>The valley of the lobby, from the camp's sand to the far lake.</summary>
public sealed class CampGroundModel : GroundModel
{
    protected override void Sculpt()
    {
        Slab(-2, 0x88CB56, (0, 45), 130, 130);
        Area(-1, 0x9BD765, (-14, 80), (60, 22), waviness: .1);
        Blots(0, 0x97D562, 44, 1.4, (17, 28), middleZ: 18);
        Area(1, 0xD3B273, (0, .2), (6.9, 6.1), waviness: .045);
        Area(2, 0xEBCF8E, (0, .2), (6.5, 5.8), waviness: .045);
        Area(2, 0xEBCF8E, (0, 10), (22, 1), waviness: .14);
        Blots(3, 0xDABB7C, 22, .2, (4.6, 4), middleZ: 0);
        Pool((-7, 36), (13, 7), 0xEBCF8E, 0x4FBFEA, 0x7FD8F5);
    }
}
