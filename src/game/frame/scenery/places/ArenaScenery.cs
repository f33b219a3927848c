/*
 * Rings the field with stands, torches and banners, coloured by the half they stand in, then
 * strews the country beyond. The lines come first because they claim their spots unchecked, and
 * Strew keeps clear of spots already taken.
 */
namespace Fangfield.Game;

/// <summary>The arena: stone stands full of both tribes.</summary>
public sealed class ArenaScenery() : BattleScenery(0xA88F6C)
{
    protected override string Ground => "ArenaGround";

    protected override void SetOut()
    {
        Flank(Stand, Side + 0.6f, 11, inset: 1.5f);
        Line(Stand, new(-12, FarEnd + 1), new(12, FarEnd + 1), 5, yaw: 180);
        Line(Stand, new(-12, NearEnd - 1), new(12, NearEnd - 1), 5);
        Flank(_ => new("Torch"), Side - 0.4f, 6, inset: 1f);
        Flank(z => new("Banner", SideRgb(z), 1.5f), Side + 8.5f, 6, facesCamera: true);
        Strew(90, (12, 42), new("Palm", 0x3FAE4A), new("Rocks", 0xCDB48C, 1.4f), new("Hut", 0xFFC933));

        static Prop Stand(float z) => new("Stand", SideRgb(z)) { HasShadow = false };
    }
}
