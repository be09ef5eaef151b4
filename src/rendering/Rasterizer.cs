using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Model.Services;
using Svg.Skia;

namespace Orvane.Rendering;

/// <summary>Turns sprites into pixels. A sheet is read once, whichever thread asks first.</summary>
public static class Rasterizer
{
    private const uint AlphaMask = 0xFF000000;
    private const int CheckSize = 48;

    // A taller picture is drawn in bands, side by side.
    private const int BandHeight = 192;

    private static readonly ConditionalWeakTable<SpriteSheet, Drawing> Drawings = [];
    private static readonly Lock Parsing = new();

    // Each waits for the first frame that asks for it, whether or not it is drawn by then.
    private static readonly ConcurrentDictionary<(Sprite Sprite, int Width, int Height), Lazy<SKImage>> Ahead = new();

    /// <summary>The pictures that the build recorded. A sheet without one is parsed, as when this is null.</summary>
    public static CompiledArt? Compiled { get; set; }

    /// <summary>Reads a sheet ahead of its first use. The first one to be parsed takes a good part of a second.</summary>
    public static void Prepare(SpriteSheet sheet) => DrawingOf(sheet);

    /// <summary>Why a sheet would show nothing, or null when it is sound.</summary>
    public static string? FindFault(SpriteSheet sheet) =>
        DrawingOf(sheet).Fault ?? (sheet.Frames.All(IsBlank) ? "the picture is blank" : null);

    /// <summary>One frame, stretched to a size. A sheet that cannot be parsed gives clear pixels.</summary>
    public static SKBitmap Render(Sprite sprite, int width, int height) =>
        Render(DrawingOf(sprite.Sheet).Picture, sprite, width, height);

    /// <summary>One frame of a sheet's picture, stretched to a size.</summary>
    internal static SKBitmap Render(SKPicture? picture, Sprite sprite, int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Empty);
        if (picture is null) return bitmap;

        var bands = (height - 1) / BandHeight + 1;
        if (bands == 1) DrawBand(0);
        else Parallel.For(0, bands, DrawBand);
        return bitmap;

        void DrawBand(int band)
        {
            var source = sprite.Source;
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(SKRect.Create(0, band * BandHeight, width, BandHeight));
            canvas.Scale(width / source.Width, height / source.Height);
            canvas.Translate(-source.X, -source.Y);
            canvas.DrawPicture(picture);
        }
    }

    /// <summary>
    /// Begins to draw a sprite where a window of some pixels will show a rectangle of the design screen, so that the
    /// first frame to paint it there finds it drawn. Call it before that frame.
    /// </summary>
    public static Task RenderAhead(Sprite sprite, Rect rect, int windowWidth, int windowHeight)
    {
        var box = Letterbox.Fit(windowWidth, windowHeight).Snap(rect);
        var (width, height) = ((int)box.Width, (int)box.Height);
        var image = Ahead[(sprite, width, height)] = new Lazy<SKImage>(() => MakeImage(sprite, width, height));
        return Task.Run(() => image.Value);
    }

    internal static int WaitingAhead => Ahead.Count;

    /// <summary>An image that says when it is opaque, as tiles are: Skia then copies it instead of blending it.</summary>
    internal static SKImage RenderImage(Sprite sprite, int width, int height) =>
        Ahead.TryRemove((sprite, width, height), out var image) ? image.Value : MakeImage(sprite, width, height);

    private static SKImage MakeImage(Sprite sprite, int width, int height)
    {
        var bitmap = Render(sprite, width, height);
        var isOpaque = !Pixels(bitmap).ContainsAnyInRange(0u, AlphaMask - 1);
        var info = bitmap.Info.WithAlphaType(isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using var pixels = new SKPixmap(info, bitmap.GetPixels());
        return SKImage.FromPixels(pixels, releaseProc: (_, _) => bitmap.Dispose());
    }

    private static ReadOnlySpan<uint> Pixels(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    private static bool IsBlank(Sprite sprite)
    {
        using var bitmap = Render(sprite, CheckSize, CheckSize);
        return !Pixels(bitmap).ContainsAnyExcept(0u);
    }

    private static Drawing DrawingOf(SpriteSheet sheet)
    {
        if (Drawings.TryGetValue(sheet, out var drawing)) return drawing;
        lock (Parsing) return Drawings.GetValue(sheet, Load);
    }

    private static Drawing Load(SpriteSheet sheet) =>
        Compiled?.Find(sheet) is { } picture ? new Drawing(picture, Fault: null) : Record(sheet);

    /// <summary>Keeps only the drawing commands, which are far smaller than the document they come from.</summary>
    internal static Drawing Record(SpriteSheet sheet)
    {
        var last = sheet.Frames[^1].Source;
        var bounds = SKRect.Create(last.Right, last.Bottom);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(bounds);
        var fault = sheet.Svg is { } svg ? DrawSvg(canvas, bounds, svg) : DrawEncoded(canvas, bounds, sheet.Encoded!);
        return new Drawing(fault is null ? recorder.EndRecording() : null, fault);
    }

    private static string? DrawSvg(SKCanvas canvas, SKRect bounds, string text)
    {
        try
        {
            // SKSvg would also set up animation, scripting and hit testing, which a sprite has no use for.
            var converter = new SkiaModel(new SKSvgSettings());
            var model = SvgSceneRuntime.CreateModel(SvgService.FromSvg(text), new SkiaSvgAssetLoader(converter));
            using var picture = converter.ToSKPicture(model);
            if (picture is not { CullRect.IsEmpty: false }) return "the picture has no size";
            canvas.Scale(bounds.Width / picture.CullRect.Width, bounds.Height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
            return null;
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // The parser has no exception type of its own.
            return error.Message;
        }
    }

    private static string? DrawEncoded(SKCanvas canvas, SKRect bounds, byte[] bytes)
    {
        using var image = SKImage.FromEncodedData(bytes);
        if (image is null) return "the picture is not a PNG or JPG";
        canvas.DrawImage(image, bounds, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return null;
    }

    internal sealed record Drawing(SKPicture? Picture, string? Fault);
}
