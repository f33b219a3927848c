/*
 * Scatters vents, ribs, rocks, dead trees and crystals round the island in three passes, each
 * avoiding the spots taken before it.
 */
namespace Fangfield.Game;

/// <summary>The hell campaign: an island in a moat of lava.</summary>
public sealed class HellScenery() : BattleScenery(0x3A2635)
{
    protected override string Ground => "HellGround";

    protected override void SetOut()
    {
        Prop rocks = new("Rocks", 0x6A5468),
            tree = new("DeadTree"),
            vent = new("Volcano", 0x6A4A58) { HasShadow = false };
        // Goes first, while there is room; props alternate, so twelve placed make six vents and
        // six ribs.
        Strew(12, (4, 10), vent, new("Ribs"));
        Strew(70, (0.8f, 7), rocks, tree, new("Crystals", 0xFF5A48, 0.8f), rocks with { Scale = 0.7f });
        Strew(100, (9, 42), vent with { Scale = 1.5f }, tree, rocks with { Scale = 1.5f }, new("Crystals", 0xB65BE0));
    }
}
