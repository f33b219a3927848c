/*
 * Draws two independent scenes, each in an arena of its own. Clash builds two like legions, starts
 * the fight and saves it as time passes. Marks sets units and markers out by hand, runs a moment
 * without starting a fight and saves once. Both get their arena from Open, which HeroSkillShots
 * uses too.
 */
namespace Fangfield.Dev;

/// <summary>A fight in the bare arena at several moments, and the status visuals, highlights and aiming markers.</summary>
public sealed class FightShots : IShots
{
    /// <summary>
    /// Seconds of the fight, in rising order, because Clash runs only the difference between
    /// neighbours.
    /// </summary>
    private static readonly int[] Moments = [0, 4, 7, 9, 12];

    /// <summary>One unit index per row, front first; the columns are filled alike.</summary>
    private static readonly int[] Rows = [100200, 100000, 100000, 100100];
    /// <summary>
    /// One unit index per column; its length also sets how many columns Clash fills.
    /// </summary>
    private static readonly int[] RearRow = [110200, 100400, 110500, 100100, 120400, 100400, 110200];

    public string Folder => "fight";

    public void Take(Studio studio)
    {
        if (studio.Wants("clash"))
            Clash(studio);
        if (studio.Wants("marks"))
            Marks(studio);
    }

    /// <summary>
    /// Makes an arena with the given view and a sand floor. The studio serves its world here,
    /// before the first frame, and the caller disposes the arena.
    /// </summary>
    internal static Arena Open(Studio studio, Vector3 eye, Vector3 focus)
    {
        var arena = new Arena();
        studio.Serve(arena.World);
        var camera = Camera.Main;
        (camera.Node.Position, camera.Node.Rotation) = (eye, Quaternion.LookAt(focus - eye));
        (camera.FieldOfView, camera.Sky) = (36, Sky.Solid(Color.Hex(0x86C653)));
        var sand = new SpriteRenderer
        {
            Shape = SpriteShape.RoundedBox,
            Size = new(32, 62),
            Color = Color.Hex(0xE2C788),
            FillOpacity = 1,
            Order = DrawOrder.Ground - 1,
        };
        SampleBattle.Lay(sand, Battlefield.Middle);
        return arena;
    }

    private static void Clash(Studio studio)
    {
        using var arena = Open(studio, new Vector3(26, 55, -45), Battlefield.Middle);
        foreach (bool isPlayer in new[] { true, false })
        {
            // A legion is addressed as row * Size + column, so this unit stands in row 7 at column
            // 4, the middle of columns 1 to 7.
            var legion = new LegionData { [7 * LegionData.Size + 4] = isPlayer ? 220400 : 210000 };
            for (int col = 1; col <= RearRow.Length; col++)
            {
                // The four shared rows and this column's rear unit fill rows 1 to 5; row 0 and
                // column 0 are left empty.
                foreach (var (row, index) in Rows.Append(RearRow[col - 1]).Index())
                    legion[(row + 1) * LegionData.Size + col] = index;
            }
            arena.Factory.SpawnLegion(isPlayer, legion);
        }
        arena.Start();
        // Pairs each moment with the one before: (0, 0), (0, 4), (4, 7), (7, 9), (9, 12), so the
        // runs last 0, 4, 3, 2 and 3 seconds.
        foreach (var (from, to) in Moments.Prepend(0).Zip(Moments))
        {
            arena.Run(to - from);
            studio.Save($"clash-{to:00}s");
        }
    }

    private static void Marks(Studio studio)
    {
        using var arena = Open(studio, new Vector3(8, 32, -28), new Vector3(0, 0, 1));
        arena.Field.PlayerGrid.Node.Broadcast(nameof(GridBox.EnableSprite));
        // Four to a row, at x = -3, 0, 3 and 6, with rows at z = -3, -6, -9. Place 5 stands at x =
        // 0, z = -6.
        Unit Model(int place) => arena.Ally(UnitIndex.FirstUnit, place % 4 * 3 - 3, -place / 4 * 3 - 3);
        foreach (var condition in Enum.GetValues<Unit.eStatusFX>())
            Model((int)condition).StatusFX(condition, true);
        // Elements begin at place 8, the third row, so they stay clear of the status effects while
        // those have values below 8.
        foreach (var element in Enum.GetValues<Unit.eStatusElement>())
            Model(8 + (int)element).StatusElement(element, true);
        arena.Factory.CreateMergableHighlight(new Vector3(-3, 0, 0), isGrowthStone: false);
        arena.Factory.CreateMergableHighlight(new Vector3(0, 0, 0), isGrowthStone: true);
        arena.Factory.CreateAlertGridHighlight(new Vector3(3, 0, 0));
        arena.Factory.CreateAttackGridHighlight(new Vector3(6, 0, 0));
        ((Hero)arena.Ally(220400, -6, 6)).SetActiveAngle(Vector3.UnitY, isHot: true);
        ((Hero)arena.Ally(220300, 2, 6)).SetActiveAngle(Vector3.UnitY, isHot: false);
        var burn = new DamageOverTime(0, 9, 1, 0, null, Unit.eStatusElement.Fire, false);
        arena.Factory.CreateDotArea(DotArea.Fire, new Vector3(-7, 0, 20)).Init(burn, 9, 3, 0);
        arena.Factory.CreateDotArea(DotArea.Poison, new Vector3(0, 0, 21)).Init(burn, 9, 4, 0);
        arena.Run(0.35f);
        studio.Save("marks");
    }
}
