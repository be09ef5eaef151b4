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
    private readonly ImageCache<(PixelBox Box, SKRectI Strip)> frames;

    public BoxPainter()
    {
        images = new ImageCache<PixelBox>(Render);
        frames = new ImageCache<(PixelBox Box, SKRectI Strip)>(key => Render(key.Box, key.Strip));
    }

    public void Draw(SKCanvas canvas, SKPoint topLeft, PixelBox box)
    {
        if (IsWorthKeeping(box)) images.Get(box).Draw(canvas, topLeft);
        else if (IsFrame(box)) DrawFrame(canvas, topLeft, box);
        else DrawShapes(canvas, SKRect.Create(topLeft, box.Size), box);
    }

    public void EndFrame(long budget)
    {
        images.EndFrame(budget);
        frames.EndFrame(budget);
    }

    public void Dispose()
    {
        images.Dispose();
        frames.Dispose();
        fillPaint.Dispose();
        strokePaint.Dispose();
    }

    // A box that is half transparent is most likely fading, and will look different in the next frame.
    private static bool IsWorthKeeping(PixelBox box) =>
        box is { Corner: > 0, Fill.Alpha: 0 or byte.MaxValue, Border.Alpha: 0 or byte.MaxValue }
        && box.Size.Width * box.Size.Height <= MostPixelsKept;

    // A large box with a clear fill, such as the map's frame, is only its border: blending its clear middle would cost more
    // than drawing the border.
    private static bool IsFrame(PixelBox box) =>
        box is { Fill.Alpha: 0, Border.Alpha: byte.MaxValue, Stroke: > 0 } && box.Size.Width > 2 * Edge(box) && box.Size.Height > 2 * Edge(box);

    // The border and its smoothed corners lie inside this many pixels from the edge.
    private static int Edge(PixelBox box) => (int)MathF.Ceiling(Math.Max(box.Corner, box.Stroke)) + 1;

    private SKImage Render(PixelBox box)
    {
        var info = new SKImageInfo((int)box.Size.Width, (int)box.Size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        DrawShapes(surface.Canvas, SKRect.Create(box.Size), box);
        return surface.Snapshot();
    }

    private SKImage Render(PixelBox box, SKRectI strip)
    {
        using var surface = SKSurface.Create(new SKImageInfo(strip.Width, strip.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.Translate(-strip.Left, -strip.Top);
        DrawShapes(surface.Canvas, SKRect.Create(box.Size), box);
        return surface.Snapshot();
    }

    private void DrawFrame(SKCanvas canvas, SKPoint topLeft, PixelBox box)
    {
        var (edge, width, height) = (Edge(box), (int)box.Size.Width, (int)box.Size.Height);
        Draw(SKRectI.Create(0, 0, width, edge));
        Draw(SKRectI.Create(0, height - edge, width, edge));
        Draw(SKRectI.Create(0, edge, edge, height - 2 * edge));
        Draw(SKRectI.Create(width - edge, edge, edge, height - 2 * edge));

        void Draw(SKRectI strip) => frames.Get((box, strip)).Draw(canvas, topLeft + strip.Location);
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
