using SkiaSharp;
using static Orvane.Rendering.PaintStep;

namespace Orvane.Rendering;

/// <summary>
/// The world of the last frame kept as one picture: the opaque tiles that it lays side by side first, and all that it painted
/// on them as this frame does. A frame copies the picture instead of painting those steps, until one of them changes.
/// </summary>
/// <remarks>
/// Made only when the whole screen is painted, where painting the world apart first costs no more than painting it in place.
/// The window repaints only what changed: there it is let go at the next beat of the floor's animation, with its memory.
/// </remarks>
internal sealed class GroundLayer : IDisposable
{
    private readonly SKRegion tiles = new();
    private readonly Action<ISurface> paintSteps;
    private FrameRecord making = null!;
    private int sameSteps;
    private bool isChanging;
    private int tried;
    private Letterbox letterbox;
    private SKRectI ground;

    // The picture shows the very pixels of the bitmap that the steps are painted on.
    private SKBitmap? pixels;
    private SKCanvas? canvas;
    private SKImage? picture;

    public GroundLayer() => paintSteps = surface => making.PaintSteps(surface, 1, Length);

    /// <summary>The steps that the picture stands for; the first is the clear that it lies on.</summary>
    public int Length { get; private set; }

    /// <summary>Learns how many steps, from the first, a new frame has in common with the last.</summary>
    public void Follow(int same)
    {
        // What changed in this frame may change in the next as well, as a walking hero does: the picture waits a frame.
        isChanging = same < Length;
        if (isChanging) Free();
        sameSteps = same;
    }

    /// <summary>Paints the steps that the picture holds, making it first if the whole screen is painted.</summary>
    /// <returns>The first step that is left to paint.</returns>
    public int PaintOn(SkiaSurface surface, FrameRecord frame, bool whole)
    {
        if (surface.Letterbox != letterbox)
        {
            Free();
            letterbox = surface.Letterbox;
        }

        if (whole && !isChanging && sameSteps > Length && sameSteps != tried) Make(surface, frame);
        if (Length == 0) return 0;
        surface.ClearAround(frame.Steps[0].Step.Color, picture!, ground.Location);
        return Length;
    }

    public void Dispose()
    {
        Free();
        tiles.Dispose();
    }

    private void Make(SkiaSurface surface, FrameRecord frame)
    {
        var (end, rect) = Reach(surface, frame.Steps[..sameSteps]);
        if (end > Length)
        {
            Allocate(rect.Size);
            (making, ground, Length) = (frame, rect, end);
            surface.PaintApart(canvas!, ground.Location, paintSteps);
        }

        tried = sameSteps;
    }

    /// <summary>How far the picture can go: a clear, opaque tiles that fill a rectangle, and then what stays inside it.</summary>
    private (int End, SKRectI Ground) Reach(SkiaSurface surface, ReadOnlySpan<(PaintStep Step, Rect Reach)> steps)
    {
        if (steps.IsEmpty || steps[0].Step.Kind != Call.Clear) return (0, default);
        tiles.SetEmpty();
        var (filled, end) = (0L, 1);
        for (; end < steps.Length && steps[end].Step.Kind == Call.Sprite; end++)
        {
            var (step, box) = (steps[end].Step, surface.Snap(steps[end].Step.Rect));
            if (!surface.IsOpaque((Sprite)step.Subject!, box, step.Color) || tiles.Intersects(SKRectI.Truncate(box))) break;
            tiles.Op(SKRectI.Truncate(box), SKRegionOperation.Union);
            filled += (long)box.Width * (long)box.Height;
        }

        // Side by side, with no gap and no overlap.
        var bounds = tiles.Bounds;
        if (end == 1 || !tiles.IsRect || filled != (long)bounds.Width * bounds.Height) return (0, default);
        while (end < steps.Length && IsInside(steps[end].Step)) end++;
        return (end, bounds);

        // Sprites and boxes stay inside the rectangle that their position snaps to.
        bool IsInside(in PaintStep step)
        {
            var box = surface.Snap(step.Rect);
            return step.Kind is Call.Sprite or Call.Box && box is { Width: > 0, Height: > 0 } && bounds.Contains(SKRectI.Truncate(box));
        }
    }

    private void Allocate(SKSizeI size)
    {
        Free();
        pixels = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        canvas = new SKCanvas(pixels);
        using var shared = pixels.PeekPixels();
        picture = SKImage.FromPixels(shared);
    }

    private void Free()
    {
        picture?.Dispose();
        canvas?.Dispose();
        pixels?.Dispose();
        (picture, canvas, pixels, Length, tried) = (null, null, null, 0, 0);
    }
}
