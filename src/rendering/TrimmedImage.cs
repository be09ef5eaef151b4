using System.Runtime.InteropServices;
using SkiaSharp;

namespace Orvane.Rendering;

/// <summary>A picture without its clear margins, which would cost as much to blend as the rest, and where it lay.</summary>
internal readonly record struct TrimmedImage(SKImage Image, SKPoint Offset)
{
    /// <summary>Takes over an image of 32-bit pixels.</summary>
    public static TrimmedImage Of(SKImage whole)
    {
        var ink = InkOf(whole);
        if (ink.IsEmpty || ink == whole.Info.Rect) return new TrimmedImage(whole, SKPoint.Empty);
        using (whole) return new TrimmedImage(whole.Subset(ink), ink.Location);
    }

    public void Draw(SKCanvas canvas, SKPoint topLeft, SKPaint? paint = null) =>
        canvas.DrawImage(Image, topLeft + Offset, new SKSamplingOptions(SKFilterMode.Linear), paint);

    private static SKRectI InkOf(SKImage image)
    {
        using var pixels = image.PeekPixels();
        var all = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var (left, top, right, bottom) = (image.Width, image.Height, 0, 0);
        for (var y = 0; y < pixels.Height; y++)
        {
            var row = all.Slice(y * pixels.RowBytes / sizeof(uint), pixels.Width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first)) continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }

        // One clear pixel is left all round, so that the edges stay smooth when the picture is turned.
        return right == 0 ? SKRectI.Empty : SKRectI.Intersect(new(left - 1, top - 1, right + 1, bottom + 1), image.Info.Rect);
    }
}
