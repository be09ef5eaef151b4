/*
 * Paints tilemaps onto a SpriteRecorder and looks at which sprites of a sheet were drawn, by index
 * and in order. One test follows the banks along the border between a surface and its
 * surroundings, the other the variation among equal tiles. Painted takes a fresh picture at each
 * call, so it shows changes made just before.
 */
namespace Orvane.Tests;

/// <summary>How tiles and their banks are painted.</summary>
public sealed class TilemapTests
{
    /// <summary>
    /// The wall spans cells 0 to 2 of row 0. The door stands at the centre of cell 1 and shows one
    /// of the listed surfaces, so it counts as part of the pool.
    /// </summary>
    private const string Pool = """
        children:
          Camera: { Camera: {} }
          Floor:
            children:
              Wall:
                Tilemap: { from: [0, 0], to: [2, 0] }
                children:
                  Edge: { Banks: { edges: Sprites/Tiles/void_bank, surfaces: [Sprites/Tiles/void, Sprites/Doors/hidden_void] } }
              Doors:
                children: { Disguised: { sprite: Sprites/Doors/hidden_void, position: [1.5, 0.5] } }
        """;

    /// <summary>
    /// Places in the bank sheet of the pictures for a surface's left and right side.
    /// </summary>
    private const int Left = 5;
    private const int Right = 6;

    [Fact]
    public void Banks_run_round_tiles_and_objects_alike_but_not_along_the_end_of_the_map()
    {
        using var game = Harness.WithScene(Pool);
        var floor = game.Engine.Scene.Child("Floor");
        var (wall, drop) = (floor.Get<Tilemap>("Wall"), game.Engine.Content.Sprite("Sprites/Tiles/void"));
        wall.SetTile(new Cell(0, 0), drop);
        // Cells 0 and 1 now form one surface, the second by its door. Its right side meets the
        // wall in cell 2 and gets a bank; its left side is the end of the map and gets none.
        Assert.Equal([Right], Painted(game, "Sprites/Tiles/void_bank"));

        wall.SetTile(new Cell(2, 0), drop);
        // The surface now fills the whole map, so no side borders on anything else.
        Assert.Empty(Painted(game, "Sprites/Tiles/void_bank"));

        floor.Child("Doors/Disguised").DestroyNow();
        // Without the door cell 1 is a gap: cell 0 has a bank on its right and cell 2 one on its
        // left.
        Assert.Equal([Right, Left], Painted(game, "Sprites/Tiles/void_bank"));
    }

    [Fact]
    public void The_rows_of_a_tile_vary_from_cell_to_cell_and_never_with_time()
    {
        using var game = Harness.WithScene("children: { Camera: { Camera: {} }, Sky: { Tilemap: {} } }");
        var sky = game.Engine.Scene.Get<Tilemap>("Sky");
        // Five cells on both sides of zero, in a negative row, so the variation must cope with
        // negative coordinates as well.
        for (var x = -2; x <= 2; x++) sky.SetTile(new Cell(x, -1), game.Engine.Content.Sprite("Sprites/Tiles/void"));
        var before = Painted(game, "Sprites/Tiles/void");
        game.Wait(1);

        // At least two of the five must differ; which ones is left open.
        Assert.InRange(before.Distinct().Count(), 2, 5);
        Assert.Equal(before, Painted(game, "Sprites/Tiles/void"));
    }

    /// <summary>
    /// Keeps the order of painting, which the bank test compares too.
    /// </summary>
    private static List<int> Painted(Harness game, string sheet)
    {
        var surface = new SpriteRecorder();
        game.Engine.Paint(surface);
        return [.. surface.Sprites.Where(sprite => sprite.Sheet.Path == sheet).Select(sprite => sprite.Index)];
    }

    /// <summary>
    /// Only sprites are kept; the other drawing calls do nothing, as no test here asks about them.
    /// </summary>
    private sealed class SpriteRecorder : ISurface
    {
        public List<Sprite> Sprites { get; } = [];

        public void DrawSprite(Sprite sprite, Rect rect, Color tint) => Sprites.Add(sprite);

        public void Clear(Color color) { }

        public void PushClip(Rect rect) { }

        public void PushTransform(Vector2 pivot, float scale, float rotation) { }

        public void Pop() { }

        public void DrawBox(Rect rect, float radius, Color fill, Color border, float borderWidth) { }

        public void DrawText(TextLayout text, Vector2 topLeft, Color color, float opacity, Color outline) { }
    }
}
