using SkiaSharp;

namespace Orvane.Rendering;

/// <summary>Where the design screen lies in a picture of any size: as large as fits, and centred.</summary>
public readonly record struct Letterbox(float Scale, Vector2 Offset)
{
    public static Letterbox Fit(int width, int height)
    {
        var (across, down) = (width / (float)Screen.Width, height / (float)Screen.Height);

        // A picture that is 9:16 as nearly as whole pixels allow is filled, not given a hairline of a bar.
        var scale = width == WidthFor(height) ? Math.Max(across, down) : Math.Min(across, down);
        return new Letterbox(scale, Vector2.Truncate((new Vector2(width, height) - Screen.Size * scale) / 2));
    }

    /// <summary>The width that goes with a height.</summary>
    public static int WidthFor(int height) => (int)Snap(height * (float)Screen.Width / Screen.Height);

    public Vector2 ToDesign(Vector2 pixel) => (pixel - Offset) / Scale;

    public Vector2 ToPixels(Vector2 point) => point * Scale + Offset;

    /// <summary>Each edge goes to its nearest whole pixel, so rectangles that touch still do, with no seam.</summary>
    internal SKRect Snap(Rect rect)
    {
        var (topLeft, bottomRight) = (Snap(rect.TopLeft), Snap(rect.TopLeft + rect.Size));
        return new SKRect(topLeft.X, topLeft.Y, bottomRight.X, bottomRight.Y);
    }

    internal SKPoint Snap(Vector2 point) => new(Snap(point.X * Scale) + Offset.X, Snap(point.Y * Scale) + Offset.Y);

    // Edges often fall on exact halves, where two ways to the same edge must not round apart.
    private static float Snap(float pixels) => MathF.Floor(pixels + 0.5037f);
}
