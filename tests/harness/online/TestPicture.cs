using SkiaSharp;

namespace Orvane.Tests;

/// <summary>Pictures as a web server would send them.</summary>
internal static class TestPicture
{
    public static byte[] Png(int side)
    {
        using var bitmap = new SKBitmap(side, side);
        bitmap.Erase(SKColors.Teal);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
