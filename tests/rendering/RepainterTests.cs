/*
 * Holds a Repainter, which carries pixels over from earlier paints, to the result of a SkiaSurface
 * that paints the same scene in full. Each test drives both with one paint callback on separate
 * bitmaps and takes the largest difference between their bytes. The Repainter must live through
 * the whole test and start with a whole paint, since its later paints build on what it kept.
 */
using Orvane.Rendering;
using SkiaSharp;

namespace Orvane.Tests;

/// <summary>Painting only what changed must give the picture that painting everything gives.</summary>
public sealed class RepainterTests
{
    // Skia smooths a curve a little differently where a clip cuts it.
    private const int Tolerance = 4;

    /// <summary>
    /// The first size has the 9:16 shape of the 1080 by 1920 design and fills the window. In the
    /// second the design is only about 300 of the 400 pixels wide, so bars stand at both sides and
    /// the scale is uneven.
    /// </summary>
    [Theory]
    [InlineData(180, 320)]
    [InlineData(400, 533)]
    public void Walking_fighting_and_opening_screens_leave_nothing_behind(int width, int height)
    {
        using var game = Harness.OnFloor("@@ .. .. m1\n.. ## ## ..", "m1: { template: Prefabs/Monsters/Monster_20001 }");
        using SKBitmap kept = new(width, height), fresh = new(width, height);
        using SKCanvas keptCanvas = new(kept), freshCanvas = new(fresh);
        using var repainter = new Repainter();
        using var painter = new SkiaSurface();
        repainter.Paint(keptCanvas, game.Engine.Paint, whole: true);
        // No frame has run since the whole paint, so nothing may be reported as repainted.
        Assert.True(repainter.Paint(keptCanvas, game.Engine.Paint, whole: false).IsEmpty);

        Action[] moves =
        [
            () => game.Press(Key.Right, thenWait: 0),
            () => game.Press(Key.Right, thenWait: 0),
            () => game.Press(Key.Right, thenWait: 0),
            () => game.Press(Key.Right, thenWait: 0),
            () => game.Tap("帮助", thenWait: 0),
            () => game.Drag(Screen.Rect.Center, Screen.Rect.Center - new Vector2(0, 300)),
            () => game.Press(Key.Escape, thenWait: 0),
        ];
        foreach (var move in moves)
        {
            move();
            // Each move is followed through 20 steps of 3 frames, 60 in all, so that animations
            // are compared midway and each partial paint must cover the changes of several frames.
            for (var step = 0; step < 20; step++)
            {
                game.Frames(3);
                // The kept bitmap is never cleared between steps, so anything a partial paint
                // fails to cover stays there and shows against the fresh one.
                repainter.Paint(keptCanvas, game.Engine.Paint, whole: false);
                painter.Paint(freshCanvas, game.Engine.Paint);
                Assert.InRange(LargestDifference(kept.GetPixelSpan(), fresh.GetPixelSpan()), 0, Tolerance);
            }
        }
    }

    [Fact]
    public void Leaving_out_what_opaque_sprites_hide_changes_no_pixel()
    {
        // Red and white are opaque and can hide what lies beneath; the green frame is half clear
        // and cannot.
        var tiles = SpriteSheet.FromSvg("tiles", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 288 96" data-frames="3">
              <rect width="96" height="96" fill="#ff0000"/><rect x="96" width="96" height="96" fill="#ffffff"/>
              <rect x="192" width="96" height="96" fill="#00ff00" opacity=".5"/>
            </svg>
            """);
        var (ground, wall, veil) = (tiles.Frames[0], tiles.Frames[1], tiles.Frames[2]);

        // A wall hides the first cell; a veil, a faded wall, a wall beside the cell and a shrunken wall do not.
        void Paint(ISurface surface)
        {
            surface.Clear(Color.Black);
            for (var column = 0; column < 5; column++) surface.DrawSprite(ground, Cell(column), Color.White);
            surface.DrawSprite(wall, Cell(0), Color.White);
            surface.DrawSprite(veil, Cell(1), Color.White);
            surface.DrawSprite(wall, Cell(2), new Color(1, 1, 1, 0.5f));
            // Shifted by 40, the wall leaves the first 40 units of the red cell in sight, so the
            // ground there must still be drawn.
            surface.DrawSprite(wall, Cell(3, shift: 40), Color.White);
            // At half scale about its centre the wall covers only the middle 48 by 48 units,
            // though its untransformed rectangle matches the ground exactly.
            surface.PushTransform(Cell(4).Center, 0.5f, 0);
            surface.DrawSprite(wall, Cell(4), Color.White);
            surface.Pop();
        }

        using SKBitmap repainted = new(608, 1080), painted = new(608, 1080);
        using SKCanvas repaintedCanvas = new(repainted), paintedCanvas = new(painted);
        using var repainter = new Repainter();
        using var painter = new SkiaSurface();
        repainter.Paint(repaintedCanvas, Paint, whole: true);
        painter.Paint(paintedCanvas, Paint);
        // No tolerance is needed, as both paints are whole and no partial clip cuts a curve.
        Assert.Equal(0, LargestDifference(repainted.GetPixelSpan(), painted.GetPixelSpan()));

        // Cells start 192 units apart and are 96 wide, so even the shifted wall, ending at 136,
        // stays clear of the next cell.
        static Rect Cell(int column, float shift = 0) => new(column * 192 + shift, 96, 96, 96);
    }

    [Fact]
    public void The_kept_ground_gives_the_pixels_of_a_fresh_paint_as_the_floor_changes_and_the_window_grows()
    {
        using var game = Harness.OnFloor("@@ ky Y. .. ..\n## ## .. ## ##");
        using SKBitmap small = new(180, 320), large = new(270, 480), freshSmall = new(180, 320), freshLarge = new(270, 480);
        using SKCanvas smallCanvas = new(small), largeCanvas = new(large);
        using SKCanvas freshSmallCanvas = new(freshSmall), freshLargeCanvas = new(freshLarge);
        using var repainter = new Repainter();
        using var painter = new SkiaSurface();

        var kept = PaintFor(seconds: 3, smallCanvas, small, freshSmallCanvas, freshSmall);
        game.Press(Key.Right, thenWait: 0);
        game.Press(Key.Right, thenWait: 0);
        var afterDoor = PaintFor(seconds: 3, smallCanvas, small, freshSmallCanvas, freshSmall);
        // The same repainter goes from a scale of 1/6 to 1/4, so ground kept for the small window
        // cannot serve the large one.
        var grown = PaintFor(seconds: 1, largeCanvas, large, freshLargeCanvas, freshLarge);

        // Without these checks the pixel comparison would also pass if no ground were ever kept.
        Assert.True(kept > 0);
        Assert.True(afterDoor > 0);
        Assert.True(grown > 0);

        // Whole paints, the window's when it is shown again; the kept ground is what the fastest of them copy.
        int PaintFor(float seconds, SKCanvas canvas, SKBitmap pixels, SKCanvas freshCanvas, SKBitmap freshPixels)
        {
            // The end is reckoned in the engine's time, which the frames advance, so the length
            // does not depend on the machine's speed.
            for (var end = game.Engine.Time + seconds; game.Engine.Time < end;)
            {
                game.Frames(1);
                repainter.Paint(canvas, game.Engine.Paint, whole: true);
                painter.Paint(freshCanvas, game.Engine.Paint);
                Assert.Equal(0, LargestDifference(pixels.GetPixelSpan(), freshPixels.GetPixelSpan()));
            }

            return repainter.GroundSteps;
        }
    }

    /// <summary>
    /// Equal pixels are skipped by their common prefix, so identical spans give 0 without entering
    /// the loop. For 10, 20, 30 against 10, 25, 28 the loop starts at index 1, finds 5 and 2, and
    /// returns 5. The second span must be at least as long as the first.
    /// </summary>
    private static int LargestDifference(ReadOnlySpan<byte> first, ReadOnlySpan<byte> second)
    {
        var largest = 0;
        for (var i = first.CommonPrefixLength(second); i < first.Length; i++)
        {
            largest = Math.Max(largest, Math.Abs(first[i] - second[i]));
        }

        return largest;
    }
}
