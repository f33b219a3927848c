/*
 * Furnishes the winter camp through the base class's placing helpers: a palisade just outside the
 * near end with huts behind it, ribs beyond the far end, and firs, rocks and ice scattered about.
 */
namespace Fangfield.Game;

/// <summary>Wave survival: a winter camp among firs.</summary>
public sealed class TundraScenery() : BattleScenery(0xE9F3FB)
{
    protected override string Ground => "TundraGround";

    protected override void SetOut()
    {
        Prop pine = new("Pine", 0x2E8B6E),
            ice = new("Crystals", 0x9FE0FA, 0.8f),
            rocks = new("Rocks", 0x9AA7C0);
        Line(_ => new("Palisade"), new(-14, NearEnd - 1), new(14, NearEnd - 1), 8);
        Line(_ => new("Hut", PlayerRgb), new(-11, NearEnd - 7), new(11, NearEnd - 7), 3, yaw: 160);
        Line(_ => new("Ribs", Scale: 1.3f), new(-9, FarEnd + 3), new(10, FarEnd + 5), 2, yaw: 70);
        Strew(40, (0.5f, 8), pine);
        Strew(52, (-0.5f, 6), rocks, ice, new("Bush", 0xF4FAFF, 0.8f));
        // Pine and rocks are scaled as copies, so the ones strewn above keep their size.
        Strew(120, (7, 42), pine, pine with { Scale = 1.3f }, rocks with { Scale = 1.4f });
    }
}
