/*
 * Paints small scenes through SkiaSurface, Rasterizer and BoxPainter and reads single pixels back.
 * The design space is 1080 by 1920 units, so the height given to a snapshot sets the scale: 1920
 * gives one pixel to a unit, while smaller heights put edges between pixels. Expected colours are
 * mostly exact, so a blended edge fails as surely as a wrong colour. Sprites come from two-frame
 * sheets built in the tests.
 */
using Orvane.Rendering;
using SkiaSharp;

namespace Orvane.Tests;

/// <summary>The pixels that the surface paints.</summary>
public sealed class SkiaSurfaceTests
{
    private static readonly SpriteSheet WhiteThenGreen = Sheet("""
        <rect width="96" height="96" fill="#ffffff"/><rect x="96" width="96" height="96" fill="#00ff00"/>
        """);

    /// <summary>
    /// At 607 a tile of 96 units is about 30.35 pixels wide and at 1333 about 66.65, so tile edges
    /// fall inside pixels; at 1080 it is exactly 54.
    /// </summary>
    [Theory]
    [InlineData(607)]
    [InlineData(1080)]
    [InlineData(1333)]
    public void Tiles_leave_no_seams_at_any_size(int height)
    {
        using var picture = Snapshot.Take(surface =>
        {
            // The 13 columns run from -84 to 1164 and the 21 rows from -48 to 1968, so the tiles
            // overhang the design on every side and no background should show.
            for (var i = 0; i < 13 * 21; i++)
            {
                surface.DrawSprite(WhiteThenGreen.Frames[1], new Rect(i % 13 * 96 - 84, i / 13 * 96 - 48, 96, 96), Color.White);
            }
        }, height);
        Assert.Equal([SKColors.Lime], picture.Pixels.Distinct());
    }

    [Fact]
    public void A_picture_drawn_in_bands_is_covered_once_and_wholly()
    {
        var veil = Sheet("""<rect width="96" height="96" fill="#00ff00" opacity=".5"/>""");
        using var picture = Rasterizer.Render(veil.Frames[0], 10, 1001);
        // Half of 255 is 127.5. A row covered twice would come out near 191 and a missed one at 0,
        // and either would add a second colour.
        Assert.InRange(Assert.Single(picture.Pixels.Distinct()).Alpha, 127, 128);
    }

    [Fact]
    public async Task A_sprite_drawn_ahead_for_a_window_is_what_its_first_frame_there_paints()
    {
        var backdrop = Sheet("""<rect width="192" height="96" fill="#2040c0"/><circle cx="48" cy="48" r="40" fill="#ffd040"/>""");
        void Paint(ISurface surface) => surface.DrawSprite(backdrop.Frames[0], Screen.Rect, Color.White);

        // The picture must be made for the very size the snapshot paints at. The first paint then
        // uses it up, taking the count from 1 to 0, so the second paint has to draw its own.
        await Rasterizer.RenderAhead(backdrop.Frames[0], Screen.Rect, Letterbox.WidthFor(960), 960);
        Assert.Equal(1, Rasterizer.WaitingAhead);
        using var ahead = Snapshot.Take(Paint, 960);
        Assert.Equal(0, Rasterizer.WaitingAhead);

        using var anew = Snapshot.Take(Paint, 960);
        Assert.Equal(anew.Pixels, ahead.Pixels);
        // Guards against two equal but blank pictures: the circle's colour must be there.
        Assert.Contains(new SKColor(0xffffd040), ahead.Pixels);
    }

    [Fact]
    public void Boxes_of_one_size_keep_their_own_colours_and_places()
    {
        using var picture = Snapshot.Take(surface =>
        {
            surface.DrawBox(new Rect(0, 0, 100, 60), 20, Color.Red, Color.White, 4);
            surface.DrawBox(new Rect(100, 0, 100, 60), 20, Color.White, Color.Red, 4);
        }, 1920);

        // Samples the corner, which the radius of 20 leaves to the black background, then a point
        // within the 4 unit border, then the middle of the fill.
        SKColor[] CornerBorderAndFill(int left) =>
            [picture.GetPixel(left, 0), picture.GetPixel(left + 50, 1), picture.GetPixel(left + 50, 30)];
        Assert.Equal([SKColors.Black, SKColors.White, SKColors.Red], CornerBorderAndFill(0));
        Assert.Equal([SKColors.Black, SKColors.Red, SKColors.White], CornerBorderAndFill(100));
    }

    [Fact]
    public void A_large_frame_is_copied_in_strips_with_the_pixels_that_drawing_its_border_gives()
    {
        var box = new PixelBox(new SKSize(600, 590), Corner: 3.4f, Stroke: 2, SKColors.Transparent, new SKColor(0xFF8A7CFF));
        using SKBitmap copied = Patterned(), drawn = Patterned();
        using (var canvas = new SKCanvas(copied))
        using (var boxes = new BoxPainter())
        {
            boxes.Draw(canvas, new SKPoint(7, 9), box);
        }

        using (var canvas = new SKCanvas(drawn))
        using (var stroke = new SKPaint { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 })
        {
            stroke.Color = box.Border;
            // A stroke is centred on its path, so the path lies half of the stroke's 2 pixels
            // inside the box: 7, 9 becomes 8, 10, the size 600 by 590 shrinks to 598 by 588, and
            // the corner 3.4 to 2.4.
            canvas.DrawRoundRect(SKRect.Create(8, 10, 598, 588), 2.4f, 2.4f, stroke);
        }

        Assert.Equal(drawn.Pixels, copied.Pixels);

        // Every pixel differs from its neighbours, so that a strip in the wrong place or a blend of the clear middle shows.
        static SKBitmap Patterned()
        {
            var bitmap = new SKBitmap(620, 610);
            // The cast keeps the low 32 bits of the product, and the alpha is then forced to full
            // so that each pixel is opaque.
            for (var i = 0; i < 620 * 610; i++) bitmap.SetPixel(i % 620, i / 620, new SKColor((uint)(i * 2654435761) | 0xFF000000));
            return bitmap;
        }
    }

    [Fact]
    public void A_thin_rule_is_one_pixel_high_wherever_it_falls_in_a_small_window()
    {
        // At this height a rule of 2 units is 0.75 of a pixel, and the rules lie 37.875 pixels
        // apart, so they fall at differing fractions of a pixel. A rule that vanished or blurred
        // over two rows would change the count of pure white.
        using var picture = Snapshot.Take(surface =>
        {
            for (var i = 0; i < 8; i++) surface.DrawBox(new Rect(0, i * 101, 1080, 2), 0, Color.White, Color.Clear, 0);
        }, 720);
        Assert.Equal(8, Enumerable.Range(0, 720).Count(y => picture.GetPixel(100, y) == SKColors.White));
    }

    [Fact]
    public void A_wide_canvas_is_letterboxed_and_sprites_are_tinted_turned_and_clipped()
    {
        // The height of 192 gives a scale of 0.1 and a design 108 pixels wide, so black bars fill
        // columns 0 to 99 and 208 to 307.
        using var bitmap = new SKBitmap(308, 192);
        using var canvas = new SKCanvas(bitmap);
        using var skia = new SkiaSurface();
        skia.Paint(canvas, surface =>
        {
            surface.Clear(Color.White);
            surface.PushClip(new Rect(0, 0, 1080, 500));
            surface.PushTransform(new Vector2(540, 960), 1, 90);
            // The bar starts at the pivot and runs right; the quarter turn makes it run along the
            // vertical through the centre, up past the top. The clip ends at 500 units, so row 49
            // is red and row 50 still white.
            surface.DrawSprite(WhiteThenGreen.Frames[0], new Rect(540, 900, 2000, 120), Color.Red);
        });

        int[] columns = [99, 100, 208];
        Assert.Equal([SKColors.Black, SKColors.White, SKColors.Black], columns.Select(x => bitmap.GetPixel(x, 20)));
        Assert.Equal([SKColors.Red, SKColors.White], new[] { 49, 50 }.Select(y => bitmap.GetPixel(154, y)));
        Assert.Equal(new Vector2(540, 960), Vector2.Round(Letterbox.Fit(308, 192).ToDesign(new Vector2(154, 96))));
    }

    [Fact]
    public void The_sprite_cache_ignores_transforms_and_stays_bounded()
    {
        using var bitmap = new SKBitmap(108, 192);
        using var canvas = new SKCanvas(bitmap);
        using var skia = new SkiaSurface();
        for (var step = 1; step <= 20; step++) Draw(size: 100, scale: step / 10f);
        // At a scale of 0.1 the sprite is 10 by 10 pixels of 4 bytes. Twenty transforms must share
        // that one entry of 400 bytes.
        Assert.Equal(10 * 10 * 4, skia.CachedBytes);

        for (var size = 100; size < 1000; size += 10) Draw(size, scale: 1);
        // The 90 sizes, from 10 to 99 pixels square, would take 1,312,260 bytes if all were kept;
        // the limit is five bitmaps of 82,944 bytes, or 414,720. The lower bound of 1 shows that
        // the cache still holds something.
        Assert.InRange(skia.CachedBytes, 1, bitmap.ByteCount * 5);

        void Draw(float size, float scale) => skia.Paint(canvas, surface =>
        {
            surface.PushTransform(Vector2.Zero, scale, 0);
            surface.DrawSprite(WhiteThenGreen.Frames[0], new Rect(0, 0, size, size), Color.White);
        });
    }

    [Fact]
    public void Text_is_centred_in_its_box_and_bold_is_heavier()
    {
        var (regular, bold) = (Ink(bold: false), Ink(bold: true));
        Assert.InRange((regular.Min(point => point.X) + regular.Max(point => point.X)) / 2, 47, 53);
        Assert.InRange((regular.Min(point => point.Y) + regular.Max(point => point.Y)) / 2, 59, 66);
        Assert.True(bold.Count > regular.Count * 1.2);

        static List<SKPointI> Ink(bool bold)
        {
            // The tag's green must win over the red passed to DrawText, for only pure lime pixels
            // are counted. Blended edge pixels are left out for both weights.
            var text = TextLayout.Create("<color=#0f0>国", new TextStyle(100, bold), 100, SystemFonts.Shared);
            using var picture = Snapshot.Take(surface => surface.DrawText(text, Vector2.Zero, Color.Red, 1, Color.Clear), 1920);
            var points = Enumerable.Range(0, 150 * 150).Select(i => new SKPointI(i % 150, i / 150));
            return [.. points.Where(point => picture.GetPixel(point.X, point.Y) == SKColors.Lime)];
        }
    }

    /// <summary>
    /// The first circle lies wholly in the second frame, so one empty frame is no fault. The second
    /// lies beyond the 192 unit view, and the last body leaves its tag open.
    /// </summary>
    [Theory]
    [InlineData("""<circle cx="140" cy="48" r="9"/>""", true)]
    [InlineData("""<circle cx="400" cy="48" r="9"/>""", false)]
    [InlineData("<g>", false)]
    public void A_sheet_that_shows_nothing_is_a_fault(string body, bool isSound) =>
        Assert.Equal(isSound, Rasterizer.FindFault(Sheet(body)) is null);

    /// <summary>
    /// Frame 0 takes the units 0 to 96 across and frame 1 those from 96 to 192, so a body's x
    /// positions decide which frame it fills.
    /// </summary>
    private static SpriteSheet Sheet(string body) => SpriteSheet.FromSvg(
        "test", $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 192 96" data-frames="2">{body}</svg>""");
}
