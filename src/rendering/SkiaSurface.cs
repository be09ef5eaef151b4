using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Orvane.Rendering;

/// <summary>Paints frames on Skia canvases of any size, and keeps what the next frame can use again. For one thread.</summary>
public sealed class SkiaSurface : ISurface, IDisposable
{
    // The sprite cache may hold as many bytes as this many whole frames.
    private const int CachedScreens = 2;
    private const float OutlineWidthInEms = 0.2f;

    private readonly ImageCache<PixelSprite> sprites;
    private readonly BoxPainter boxes = new();
    private readonly ConditionalWeakTable<TextLayout, ShapedRun[]> texts = [];
    private readonly SKPaint fillPaint = new() { IsAntialias = true };
    private readonly SKPaint strokePaint = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint spritePaint = new();
    private readonly SKPaint copyPaint = new() { BlendMode = SKBlendMode.Src };
    private SKCanvas canvas = null!;
    private Letterbox letterbox;

    static SkiaSurface() => NativeHeap.ReturnLargeBlocks();

    public SkiaSurface() => sprites = new ImageCache<PixelSprite>(Render);

    internal long CachedBytes => sprites.Bytes;

    /// <summary>Paints one frame, with black bars where the canvas is not 9:16, or only an area of it.</summary>
    /// <returns>The pixels that were painted.</returns>
    public SKRectI Paint(SKCanvas target, Action<ISurface> paint, Rect? area = null)
    {
        var bounds = target.DeviceClipBounds;
        (canvas, letterbox) = (target, Letterbox.Fit(bounds.Width, bounds.Height));
        var screen = letterbox.Snap(Screen.Rect);
        var depth = canvas.SaveCount;
        try
        {
            if (area is null) PaintBars(screen);
            PushClip(area ?? Screen.Rect);
            paint(this);
            return area is null ? bounds : canvas.DeviceClipBounds;
        }
        finally
        {
            canvas.RestoreToCount(depth);
            var screenBytes = (long)(screen.Width * screen.Height) * sizeof(uint);
            sprites.EndFrame(screenBytes * CachedScreens);
            boxes.EndFrame(screenBytes);
        }
    }

    public void Clear(Color color) => canvas.Clear(ToSkia(color));

    public void PushClip(Rect rect)
    {
        canvas.Save();
        canvas.ClipRect(letterbox.Snap(rect));
    }

    public void PushTransform(Vector2 pivot, float scale, float rotation)
    {
        var center = letterbox.ToPixels(pivot);
        canvas.Save();
        canvas.Translate(center.X, center.Y);
        canvas.RotateDegrees(-rotation);
        canvas.Scale(scale);
        canvas.Translate(-center.X, -center.Y);
    }

    public void Pop() => canvas.Restore();

    public void DrawBox(Rect rect, float radius, Color fill, Color border, float borderWidth)
    {
        if (rect.Width <= 0 || rect.Height <= 0) return;
        var box = letterbox.Snap(rect);
        // In a small window a thin rule may fall between two pixels.
        box.Size = new(Math.Max(box.Width, 1), Math.Max(box.Height, 1));
        var stroke = border.A > 0 && borderWidth > 0 ? Math.Max(1, MathF.Round(borderWidth * letterbox.Scale)) : 0;
        var corner = Math.Min(radius * letterbox.Scale, Math.Min(box.Width, box.Height) / 2);
        boxes.Draw(canvas, box.Location, new PixelBox(box.Size, corner, stroke, ToSkia(fill), ToSkia(border)));
    }

    public void DrawSprite(Sprite sprite, Rect rect, Color tint)
    {
        var box = letterbox.Snap(rect);
        if (tint.A <= 0 || box.Width <= 0 || box.Height <= 0 || canvas.QuickReject(box)) return;
        var color = ToSkia(tint);
        spritePaint.Color = color;

        // Sized without the transform, so that an animation stretches one image instead of making one for each step.
        var image = sprites.Get(new PixelSprite(sprite, (int)box.Width, (int)box.Height, color.WithAlpha(byte.MaxValue)));
        image.Draw(canvas, box.Location, spritePaint);
    }

    internal SKRect Snap(Rect rect) => letterbox.Snap(rect);

    internal Letterbox Letterbox => letterbox;

    /// <summary>Paints on another canvas, which holds the part of the screen from <paramref name="topLeft"/> on.</summary>
    internal void PaintApart(SKCanvas apart, SKPointI topLeft, Action<ISurface> paint)
    {
        var screen = canvas;
        apart.Save();
        try
        {
            canvas = apart;
            canvas.Translate(-topLeft.X, -topLeft.Y);
            paint(this);
        }
        finally
        {
            apart.Restore();
            canvas = screen;
        }
    }

    /// <summary>Clears all but a picture, and copies it in.</summary>
    internal void ClearAround(Color color, SKImage picture, SKPointI topLeft)
    {
        canvas.Save();
        canvas.ClipRect(SKRect.Create(topLeft, picture.Info.Size), SKClipOperation.Difference);
        canvas.Clear(ToSkia(color));
        canvas.Restore();
        canvas.DrawImage(picture, topLeft, SKSamplingOptions.Default, copyPaint);
    }

    /// <summary>Whether a sprite would give every pixel of its box its own colour, whatever lay under it.</summary>
    /// <remarks>Only for what is painted outside any clip or transform of its own.</remarks>
    internal bool Covers(Sprite sprite, SKRect box, Color tint) => !canvas.QuickReject(box) && IsOpaque(sprite, box, tint);

    /// <summary>Whether a sprite would give every pixel of its box its own colour, wherever the canvas is clipped.</summary>
    internal bool IsOpaque(Sprite sprite, SKRect box, Color tint)
    {
        var isWhole = box.Left == MathF.Floor(box.Left) && box.Top == MathF.Floor(box.Top) && box is { Width: > 0, Height: > 0 };
        if (!isWhole || ToSkia(tint) != SKColors.White) return false;
        var image = sprites.Get(new PixelSprite(sprite, (int)box.Width, (int)box.Height, SKColors.White));
        return image.Image.AlphaType == SKAlphaType.Opaque && image.Offset == SKPoint.Empty;
    }

    public void DrawText(TextLayout text, Vector2 topLeft, Color color, float opacity, Color outline)
    {
        if (opacity <= 0) return;
        var runs = texts.GetValue(text, ShapedRun.ShapeAll);
        canvas.Save();
        canvas.Translate(letterbox.Snap(topLeft));
        canvas.Scale(letterbox.Scale);
        if (outline.A > 0) DrawOutlines(runs, outline.Fade(opacity));
        foreach (var run in runs)
        {
            fillPaint.Color = ToSkia((run.Format.Color?.Fade(color.A) ?? color).Fade(opacity));
            canvas.DrawText(run.Blob, 0, 0, fillPaint);
        }

        canvas.Restore();
    }

    public void Dispose()
    {
        sprites.Dispose();
        boxes.Dispose();
        fillPaint.Dispose();
        strokePaint.Dispose();
        spritePaint.Dispose();
        copyPaint.Dispose();
    }

    private static SKColor ToSkia(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);

    private SKImage Render(PixelSprite key)
    {
        if (key.Tint == SKColors.White) return Rasterizer.RenderImage(key.Sprite, key.Width, key.Height);
        using var filter = SKColorFilter.CreateBlendMode(key.Tint, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        using var tinted = SKSurface.Create(new SKImageInfo(key.Width, key.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        sprites.Get(key with { Tint = SKColors.White }).Draw(tinted.Canvas, SKPoint.Empty, paint);
        return tinted.Snapshot();
    }

    private void PaintBars(SKRect screen)
    {
        canvas.Save();
        canvas.ClipRect(screen, SKClipOperation.Difference);
        canvas.Clear(SKColors.Black);
        canvas.Restore();
    }

    private void DrawOutlines(ShapedRun[] runs, Color color)
    {
        strokePaint.Color = ToSkia(color);
        foreach (var run in runs)
        {
            strokePaint.StrokeWidth = run.Format.Size * OutlineWidthInEms;
            canvas.DrawText(run.Blob, 0, 0, strokePaint);
        }
    }
}
