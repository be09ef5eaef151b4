/*
 * Draws a picture like a game floor with direct Skia calls, as the baseline for the frames that
 * FrameStage times. Images, paints and the shaped caption are made with the object, so that Paint
 * times drawing alone. The surface has the format of PaintedGame.Picture, which keeps the two
 * comparable.
 */
using SkiaSharp;

namespace Orvane.Bench;

/// <summary>Skia by itself, with everything made beforehand: 121 tiles, 61 sprites and 24 labels on rounded boxes.</summary>
internal sealed class BareFloor : IDisposable
{
    private const int Side = 11;
    private const int Tile = 54;
    private const int Sprites = 61;
    private const int Labels = 24;

    private readonly SKSurface pixels = SKSurface.Create(PaintedGame.Picture);
    private readonly SKImage tile = ImageOf("Sprites/Tiles/tower_floor");
    private readonly SKImage sprite = ImageOf("Sprites/Monsters/knight");
    private readonly SKPaint box = new() { IsAntialias = true, Color = SKColors.DarkSlateBlue };
    private readonly SKPaint ink = new() { IsAntialias = true, Color = SKColors.White };
    private readonly SKTextBlob caption = Shape("怪物手册");

    public void Paint()
    {
        var canvas = pixels.Canvas;
        canvas.Clear(SKColors.MidnightBlue);
        for (var cell = 0; cell < Side * Side; cell++) canvas.DrawImage(tile, CornerOf(cell), SKSamplingOptions.Default);
        // Every second cell gets a sprite: the last index, 60, lands on cell 120, the last of the
        // 121.
        for (var index = 0; index < Sprites; index++) canvas.DrawImage(sprite, CornerOf(2 * index), SKSamplingOptions.Default);
        for (var index = 0; index < Labels; index++)
        {
            // Four labels to a row: index 5 starts at x 158, y 838. The sixth row ends at 1072,
            // within the height of 1080.
            var button = SKRect.Create(8 + index % 4 * 150, 790 + index / 4 * 48, 140, 42);
            canvas.DrawRoundRect(button, 8, 8, box);
            canvas.DrawText(caption, button.Left + 30, button.Top + 28, ink);
        }
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[pixels, tile, sprite, box, ink, caption]) part.Dispose();
    }

    /// <summary>
    /// Cells run row by row: cell 13 is column 2 of row 1, at x 115, y 243. The 11 tiles take 594
    /// pixels, which leaves 7 on either side.
    /// </summary>
    private static SKPoint CornerOf(int cell) => new(7 + cell % Side * Tile, 189 + cell / Side * Tile);

    private static SKImage ImageOf(string path) => Rasterizer.RenderImage(Harness.RealContent.Sprite(path), Tile, Tile);

    /// <summary>
    /// The typeface is picked by the first character and used for the whole text, so it must hold
    /// the other characters too.
    /// </summary>
    private static SKTextBlob Shape(string text)
    {
        using var font = new SKFont(SKFontManager.Default.MatchCharacter(text[0]), 20);
        return SKTextBlob.Create(text, font)!;
    }
}
