using SkiaSharp;

namespace Orvane.Rendering;

/// <summary>Draws boxes. Smooth corners are slow to draw, so boxes of a button's size are drawn once and then copied.</summary>
internal sealed class BoxPainter : IDisposable
{
    // Copying a larger one would cost more than filling it. A panel of the HUD in the smallest window, some 35,000
    // pixels, is still copied in a third of the time that its smooth corners and border take to draw.
    private const float MostPixelsKept = 40_000;

    private readonly SKPaint fillPaint = new() { IsAntialias = true };
    private readonly SKPaint strokePaint = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly ImageCache<PixelBox> images;

    public BoxPainter() => images = new ImageCache<PixelBox>(Render);

    public void Draw(SKCanvas canvas, SKPoint topLeft, PixelBox box)
    {
        if (IsWorthKeeping(box)) images.Get(box).Draw(canvas, topLeft);
        else DrawShapes(canvas, SKRect.Create(topLeft, box.Size), box);
    }

    public void EndFrame(long budget) => images.EndFrame(budget);

    public void Dispose()
    {
        images.Dispose();
        fillPaint.Dispose();
        strokePaint.Dispose();
    }

    // A box that is half transparent is most likely fading, and will look different in the next frame.
    private static bool IsWorthKeeping(PixelBox box) =>
        box is { Corner: > 0, Fill.Alpha: 0 or byte.MaxValue, Border.Alpha: 0 or byte.MaxValue }
        && box.Size.Width * box.Size.Height <= MostPixelsKept;

    private SKImage Render(PixelBox box)
    {
        var info = new SKImageInfo((int)box.Size.Width, (int)box.Size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        DrawShapes(surface.Canvas, SKRect.Create(box.Size), box);
        return surface.Snapshot();
    }

    private void DrawShapes(SKCanvas canvas, SKRect rect, PixelBox box)
    {
        // A fill that ends under a solid border cannot fringe its corners.
        DrawRounded(fillPaint, box.Fill, box.Border.Alpha == byte.MaxValue ? box.Stroke / 2 : 0);
        if (box.Stroke == 0) return;
        strokePaint.StrokeWidth = box.Stroke;
        DrawRounded(strokePaint, box.Border, box.Stroke / 2);

        void DrawRounded(SKPaint paint, SKColor color, float inset)
        {
            if (color.Alpha == 0) return;
            paint.Color = color;
            var rounding = Math.Max(box.Corner - inset, 0);
            canvas.DrawRoundRect(SKRect.Inflate(rect, -inset, -inset), rounding, rounding, paint);
        }
    }
}
