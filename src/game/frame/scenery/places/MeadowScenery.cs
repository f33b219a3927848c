/*
 * Strews palms, then undergrowth and flowers close to the field, and last a wide belt of larger
 * growth.
 */
namespace Fangfield.Game;

/// <summary>The campaign: a clearing among palms.</summary>
public sealed class MeadowScenery() : BattleScenery(0x86C954)
{
    protected override string Ground => "MeadowGround";

    protected override void SetOut()
    {
        Prop palm = new("Palm", 0x3FAE4A),
            bush = new("Bush", 0x45B04A),
            rocks = new("Rocks", 0xB4AFC0);
        Strew(30, (0.5f, 7), palm);
        Strew(60, (-0.5f, 6), bush, rocks, new("Fern", 0x2F9E55) { HasShadow = false }, bush with { Rgb = 0x6BC23E });
        // A negative near distance lets flowers grow a little inside the scenery's edge.
        Strew(44, (-2.5f, 6), Flowers(0xFFFFFF), Flowers(0xFF8FB0), Flowers(0xFFE45C));
        // Props are taken in turn, so listing the palm twice makes it half of the belt.
        Strew(110, (7, 42), palm, bush with { Scale = 1.4f }, palm, rocks with { Scale = 1.4f });

        static Prop Flowers(uint rgb) => new("Flowers", rgb, 1.2f) { HasShadow = false };
    }
}
