/*
 * Checks small helpers of the framework that have no tests of their own subject elsewhere in this
 * class: conversions and rounding are called directly, while the rest run in a Harness with a
 * scene just large enough for them.
 */
namespace Orvane.Tests;

/// <summary>The framework's small parts: coordinates, object files, the camera, animations and singletons.</summary>
public sealed class FrameworkTests
{
    /// <summary>
    /// Cell (10, 10) lies at (10 - 5, 10 - 4) = (5, 6) in the world and on tile (10 - 5, 10 - 7) =
    /// (5, 3).
    /// </summary>
    [Theory]
    [InlineData(0, 0, -5, -4, -5, -7)]
    [InlineData(10, 10, 5, 6, 5, 3)]
    public void Cells_positions_and_tiles_convert_both_ways(int x, int y, float worldX, float worldY, int tileX, int tileY)
    {
        var (cell, world, tile) = (new Cell(x, y), new Vector2(worldX, worldY), new Cell(tileX, tileY));
        Assert.Equal((world, tile), (Utils.GridToXY(cell), Utils.GridToTilePosition(cell)));
        Assert.Equal((cell, cell), (Utils.XYtoGrid(world), Utils.TilePositionToGrid(tile)));
        // The local position is the middle of the tile: (5.5, 3.5) for tile (5, 3).
        Assert.Equal(new Vector2(x - 4.5f, y - 6.5f), Utils.GridToLocalXY(cell.ToVector()));
    }

    /// <summary>
    /// Stamps are whole seconds since 1970, so half a second gives 0 and one and a half give 2.
    /// </summary>
    [Theory]
    [InlineData(500, 0)]
    [InlineData(1500, 2)]
    public void Time_stamps_round_halves_to_even(int milliseconds, long expected) =>
        Assert.Equal(expected, Utils.GetTimeStamp(DateTime.UnixEpoch.AddMilliseconds(milliseconds)));

    // Whether a value is a half is decided on the single-precision product, so 12.345 is one and 0.135 is not.
    [Theory]
    [InlineData(2.5f, 0, 2f)]
    [InlineData(3.5f, 0, 4f)]
    [InlineData(-2.5f, 0, -2f)]
    [InlineData(-3.5f, 0, -4f)]
    [InlineData(0.5f, 0, 0f)]
    [InlineData(-2.6f, 0, -3f)]
    [InlineData(0.25f, 1, 0.2f)]
    [InlineData(0.35f, 1, 0.4f)]
    [InlineData(12.345f, 2, 12.34f)]
    [InlineData(0.135f, 2, 0.14f)]
    public void Shown_amounts_round_exact_halves_to_even(float amount, int decimals, float expected) =>
        Assert.Equal(expected, Utils.RoundFloat(amount, decimals));

    [Fact]
    public void An_object_file_gives_back_only_its_own_type()
    {
        using var game = new Harness();
        Utils.Serialize("cell", new Cell(3, 4));
        Assert.Equal(new Cell(3, 4), Utils.Deserialize<Cell>("cell"));
        Assert.Throws<InvalidCastException>(() => Utils.Deserialize<Rect>("cell"));
        // A missing file gives null and one line in the log, where a file of another type throws.
        Assert.Null(Utils.Deserialize<string>("none"));
        Assert.Equal(["File : none Missing."], game.Log.TakeErrors());
    }

    /// <summary>
    /// At 1080 by 2400 the size grows to 10 * 2400 / 1920 = 12.5, which keeps the visible width of
    /// a 1080 by 1920 screen. The wider 1200 by 1920 screen stays at 10.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 12.5f)]
    [InlineData(1200, 1920, 10)]
    public void The_camera_widens_only_on_a_narrow_screen(int width, int height, float expectedSize)
    {
        using var game = Harness.WithScene("{ Camera: {}, GameCamera: {} }");
        // Set before the scene is loaded again, so that the camera starts with this screen.
        game.Engine.ScreenSize = new Vector2(width, height);
        Assert.Equal(expectedSize, game.Load("Test").Engine.Camera!.Size, 0.001f);
    }

    [Theory]
    [InlineData(false, new[] { 0, 1, 2, 3 })]
    [InlineData(true, new[] { 3, 2, 1, 0 })]
    public void An_animation_played_once_shows_each_frame_and_stays_on_the_last(bool backward, int[] expected)
    {
        using var game = Harness.WithScene(
            "{ sprite: Sprites/Doors/yellow, SimpleFrameAnimation: { sprites: self, auto: false } }");
        var (door, ends) = (game.Engine.Scene, 0);
        List<int> shown = [];
        door.Get<SimpleFrameAnimation>().PlayOnce(() => ends++, backward);
        for (var i = 0; i < 30; i++)
        {
            // Read before each step, so the first entry is the picture shown right after PlayOnce.
            shown.Add(door.Get<SpriteRenderer>().Sprite!.Index);
            game.Frames(1);
        }

        // Distinct keeps the order of first appearance but hides a return to an earlier picture;
        // the next check adds that the last one is still shown after 30 frames and that the
        // callback ran once.
        Assert.Equal(expected, shown.Distinct());
        Assert.Equal((expected[^1], 1), (shown[^1], ends));
    }

    [Fact]
    public void A_destroyed_singleton_is_made_anew()
    {
        using var game = new Harness();
        var first = GlobalData.Instance;
        first.Object.DestroyNow();
        Assert.NotSame(first, GlobalData.Instance);
        // The name must lead to the new object, not to the destroyed one.
        Assert.Same(GlobalData.Instance.Object, game.Engine.Find("GlobalData"));
    }
}
