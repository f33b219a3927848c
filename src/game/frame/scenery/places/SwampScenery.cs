/*
 * Furnishes the swamp pit and gives the battle its own walking bounds. SetOut fences the flanks
 * with palisades and torches, then scatters toadstools and plants through the base class's
 * helpers.
 */
namespace Fangfield.Game;

/// <summary>The door mode: a fenced pit among giant toadstools.</summary>
public sealed class SwampScenery() : BattleScenery(0x3F855E)
{
    /// <summary>
    /// The corners run in order round an octagon: a 30 by 60 rectangle from (-15, -15) to (15, 45)
    /// with 3 units cut off each corner.
    /// </summary>
    public override WalkArea WalkArea { get; } =
        new(
            new(-12, -15),
            new(12, -15),
            new(15, -12),
            new(15, 42),
            new(12, 45),
            new(-12, 45),
            new(-15, 42),
            new(-15, -12)
        );

    protected override string Ground => "SwampGround";

    protected override void SetOut()
    {
        Prop toadstool = new("Toadstool", 0xB65BE0),
            bush = new("Bush", 0x2C9A6A),
            fern = new("Fern", 0x6FCB62, 1.2f) { HasShadow = false };
        Flank(_ => new("Palisade"), Side + 0.3f, 15, inset: 3.5f);
        Flank(_ => new("Torch"), Side + 1.6f, 6, inset: 1f);
        Strew(36, (2.5f, 9), toadstool, toadstool with { Rgb = 0xF0604C, Scale = 0.7f }, new("Palm", 0x1F8A66));
        Strew(50, (2, 8), bush, fern, new("Rocks", 0x7F9A8C));
        Strew(110, (8, 42), toadstool with { Scale = 1.5f }, bush with { Scale = 1.5f }, new("Palm", 0x1F8A66), fern);
    }
}
