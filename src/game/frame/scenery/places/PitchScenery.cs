/*
 * Furnishes the desert pitch by giving props to the base class's placing helpers. SetOut lines the
 * flanks with banners whose colour follows their position, sets huts in each side's colour beyond
 * the two ends, and scatters plants and rock around.
 */
namespace Fangfield.Game;

/// <summary>The push mode: a pitch between banners, out in the desert.</summary>
public sealed class PitchScenery() : BattleScenery(0xE69F5E)
{
    protected override string Ground => "PitchGround";

    protected override void SetOut()
    {
        Prop cactus = new("Cactus", 0x4FA85A),
            rocks = new("Rocks", 0xC9744A),
            mesa = new("Mesa", 0xC9623E);
        Flank(z => new("Banner", SideRgb(z)), Side + 0.8f, 8, facesCamera: true);
        Line(_ => new("Hut", EnemyRgb), new(-10, FarEnd + 4), new(10, FarEnd + 4), 3, yaw: 170);
        Line(_ => new("Hut", PlayerRgb), new(-10, NearEnd - 6), new(10, NearEnd - 6), 3, yaw: 170);
        Strew(14, (4, 10), mesa);
        Strew(54, (1, 8), cactus, rocks, new("Fern", 0xB9B04A) { HasShadow = false });
        // The with expression makes a scaled copy, so the mesa strewn above keeps its own size.
        Strew(100, (9, 42), mesa with { Scale = 1.5f }, cactus, rocks, new("Ribs"));
    }
}
