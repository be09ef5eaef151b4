/*
 * Looks at the grid that path finding reads: the weight and owner of each cell, the delay before
 * it is rebuilt, and a tap on a cell that cannot be walked. The grid is a snapshot held by the
 * tilemap manager, so it can lag behind the objects on the floor until a refresh has run.
 */
namespace Orvane.Tests;

/// <summary>The walking grid: what each cell weighs, when it is rebuilt, and what a tap on it does.</summary>
public sealed class GridTests : GameTest
{
    [Fact]
    public void Each_cell_weighs_what_stands_on_it_and_of_two_the_later_group_owns_it()
    {
        var marks = "x1: [ky, LL]\n" + Marks.Object("h1", "Items/Item_10001", "active: false")
            + Marks.Object("t1", "Trigger/GridTrigger") + Marks.Stair("s1", "ZT2") + Marks.Object("n1", "NPCs/NPC")
            + Marks.Monster("m1");
        using var game = Harness.OnFloor("@@ x1 h1 t1 s1 Y. I. n1 m1 ..", marks);
        var tiles = Enumerable.Range(1, 9).Select(x => Map.tilemapManager!.GetGameTile(new(x, 0))).ToList();
        // Cells 1 to 9 in map order. The cell with key and lava weighs 5 and belongs to the lava.
        // The inactive item and the plain trigger weigh 0 and own nothing, like the empty last
        // cell.
        Assert.Equal([5, 0, 0, 10, 0.5f, 8, 0.1f, 1, 0], tiles.Select(tile => tile.Weighting));
        Assert.Equal(
            ["LavaTrigger", null, null, "Stair", "Door", "Door", "NPC", "Monster", null],
            tiles.Select(tile => tile.Entity?.Find<MapObject>()?.GetType().Name));
    }

    [Fact]
    public void A_burst_of_changes_rebuilds_the_grid_once_shortly_after_the_last()
    {
        using var game = Harness.OnFloor("@@ ky");
        game.ObjectAt(1, 0)!.Active = false;
        for (var call = 0; call < 3; call++)
        {
            Map.RefreshGrid();
            game.Wait(0.08f);
        }

        // 0.24 s have passed since the first call but just 0.08 s since the last, and the grid is
        // still old: each call starts the delay anew. At 0.12 s after the last call it has been
        // rebuilt.
        Assert.True(Map.tilemapManager!.HasEntity(new(1, 0)));
        game.Wait(0.04f);
        Assert.False(Map.tilemapManager!.HasEntity(new(1, 0)));
    }

    [Fact]
    public void A_tap_on_a_wall_shows_where_it_landed_and_walks_nowhere()
    {
        using var game = Harness.OnFloor(".. ## ..\n@@ .. ..");
        game.TouchCell(1, 1);
        // Checked before settling, while the effect is still on the screen.
        Assert.Contains(Ui.Root.Children, effect => effect.Name == "Click");
        game.Settle();
        Assert.Equal(new(0, 0), game.Hero.grid);
    }
}
