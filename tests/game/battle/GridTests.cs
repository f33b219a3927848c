/*
 * Checks the 9 by 9 placement grids of both sides: which cells a mode and stage open, how
 * positions map to cells and across the field, and how legions and squads are spawned onto them.
 * Each test builds its own Arena, since the mode is fixed when it is created. Cells are numbered
 * row by row, so cell 40 is column 4, row 4.
 */
namespace Fangfield.Game.Tests;

public sealed class GridTests
{
    [Theory]
    [InlineData(eMode.Mode3, 60, "21 22 23 39 40 41 57 58 59")]
    [InlineData(eMode.Mode4, 60, "18 19 20 24 25 26 27 28 29 30 31 32 33 34 35 36 37 38 39 40 41 42 43 44 48 49 50")]
    [InlineData(eMode.Mode1, 2, "12 13 14 21 22 23 30 31 32")]
    [InlineData(eMode.Mode1, 0, "")]
    public void Mode_and_stage_decide_the_open_cells(eMode mode, int stage, string open)
    {
        using var arena = new Arena(mode: mode);
        // The stage has to be set before the two broadcasts, after which the open cells are read.
        Arena.Set(ModeManager.getInstance, nameof(ModeManager.Mode1Stage), stage);
        arena.Field.Grids.Broadcast("EnableSprite");
        arena.Field.Grids.Broadcast("Reset");

        Assert.Equal(open, string.Join(' ', Enumerable.Range(0, 81).Where(arena.Field.PlayerGrid.HasGrid)));
    }

    [Fact]
    public void Positions_are_mirrored_across_the_field_and_a_ray_finds_the_cell()
    {
        using var arena = new Arena();
        var (mine, theirs) = (arena.Field.PlayerGrid, arena.Field.EnemyGrid);
        // The point is 1.4 off the cell's centre on both axes, so each lookup below must still
        // settle on column 2. Mirroring turns row 1 into row 7.
        var point = mine.GetNearestPointOnGrid(2, 1) + new Vector3(1.4f, 0, -1.4f);

        Assert.Equal(new Vector3(-12, 0, 12), mine.GetGridPosition(0));
        Assert.Equal((2, 7), theirs.GetIndexOnGrid(mine.GetEnemyDecalcomaniPosition(point)));
        Assert.Equal((2, 0), theirs.GetIndexOnGrid(mine.GetEnemyRearmostPosition(point)));
        Assert.Equal((2, 6), mine.GetIndexOnGrid(theirs.GetEnemySameColumnPosition(point, 2)));
        // A hero covers three by three cells. Moving its centre from 40 to 41 leaves the left
        // column behind: 30, 39 and 48.
        Assert.Equal([30, 39, 48], mine.GetShapeBeforeIndex(40, mine.GetGridPosition(41), GridSystem.GetHeroShape()));

        arena.Field.Grids.Broadcast("EnableSprite");
        List<RayHit> hits = [];
        // The ray starts 60 away from the point and aims straight at it, well within the length of
        // 100.
        Physics.Raycast(new Ray(point + new Vector3(20, 40, -40), new Vector3(-20, -40, 40).Normalized), 100, hits);
        Assert.Same(mine.GetGrid(2, 1).Node, Assert.Single(hits).Collider.Node);
    }

    [Fact]
    public void The_enemy_legion_is_turned_round_and_what_cannot_be_spawned_is_reported_and_skipped()
    {
        using var arena = new Arena();
        Arena.Set(DataManager.getInstance.GetUnit(Fighters.Shielder)!, nameof(UnitData.UnitCount), 4);
        var grid = arena.Field.EnemyGrid;

        arena.Factory.SpawnLegion(
            false,
            new LegionData
            {
                [0] = Fighters.Axeman,
                [1] = 99999,
                [2] = Fighters.Shielder,
                [3] = 199900,
                [40] = Fighters.Stego,
            }
        );

        Assert.Equal(2, arena.TakeErrorsIfAny()!.Split('\n').Length);
        // Key k lands in cell 80 - k, so the axeman from 0 stands in 80 and the hero stays in the
        // middle at 40.
        Assert.Equal(
            [Fighters.Stego, Fighters.Axeman],
            Enumerable.Range(0, 81).Select(cell => grid.GetGrid(cell)._UnitIndex).Where(index => index != 0)
        );
        Assert.Single(grid.GetGrid(80)._Units!, unit => unit._isCaptain && unit.Position == grid.GetGridPosition(80));
        // The shape around 41 overlaps six of the hero's cells, yet the hero is returned once.
        Assert.Single(grid.GetGridUnits(grid.GetGridPosition(41), GridSystem.GetHeroShape()));
        // Nine cells for the hero and one for the axeman.
        Assert.Equal(10, grid._Grids.Values.Count(box => box._Units is not null));
    }

    [Fact]
    public void In_the_door_mode_squads_are_three_abreast_and_do_not_decide_the_battle()
    {
        using var arena = new Arena(mode: eMode.Mode4);
        arena.Squad(Fighters.Axeman, true, 1, 3);
        arena.Squad(Fighters.Stego, true, 4, 4);

        // The axemen go under the extra units, and only the hero is counted in PlayerUnits.
        Assert.Equal((3, 1), (arena.Field.ExtraPlayerUnits.ChildCount, arena.Field.PlayerUnits.ChildCount));
    }
}
