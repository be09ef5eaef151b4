/*
 * Renders a paint callback to a bitmap in memory, which is either handed to the caller or written
 * out as a PNG.
 */
using Orvane.Rendering;
using SkiaSharp;

namespace Orvane.Tests;

/// <summary>Paints a frame without a window, in the same way as the window does.</summary>
internal static class Snapshot
{
    /// <summary>
    /// The caller owns the bitmap and must dispose it.
    /// </summary>
    public static SKBitmap Take(Action<ISurface> paint, int height)
    {
        var bitmap = new SKBitmap(Letterbox.WidthFor(height), height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var surface = new SkiaSurface();
        canvas.Clear(SKColors.Black);
        surface.Paint(canvas, paint);
        return bitmap;
    }

    public static void SavePng(Action<ISurface> paint, int height, string file)
    {
        using var bitmap = Take(paint, height);
        // GetFullPath gives a bare file name a folder; without it GetDirectoryName would return an
        // empty string, which CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var stream = File.Create(file);
        bitmap.Encode(stream, SKEncodedImageFormat.Png, quality: 100);
    }
}
