using SkiaSharp;
using static Orvane.Rendering.PaintStep;

namespace Orvane.Rendering;

/// <summary>
/// The ground of a frame kept as one picture: the opaque tiles that it lays side by side first, and what it paints on them
/// before the first thing that moves. While those steps stay the same, a frame copies the picture instead of painting them.
/// </summary>
internal sealed class GroundLayer : IDisposable
{
    // A step goes into the picture once it has stayed the same this many paints, some seconds, which leaves out animations.
    private const int SettlingPaints = 120;

    private readonly int[] sameSteps = new int[SettlingPaints];
    private int paints;
    private int tried;
    private SKImage? picture;
    private SKRectI pixels;
    private Letterbox letterbox;

    /// <summary>The steps that the picture holds; the first is the clear that it stands on.</summary>
    private int length;

    public int Length => length;

    /// <summary>Learns how many steps, from the first, a new frame has in common with the last.</summary>
    public void Follow(int sameSteps)
    {
        if (sameSteps < length) Drop();
        this.sameSteps[paints++ % SettlingPaints] = sameSteps;
    }

    /// <summary>Paints the steps that the picture holds, making it first where they have settled.</summary>
    /// <returns>The first step that is left to paint.</returns>
    public int PaintOn(SkiaSurface surface, FrameRecord frame)
    {
        if (picture is not null && surface.Letterbox != letterbox) Drop();
        var settled = Settled();
        if (settled > length && settled != tried) Make(surface, frame, settled);
        if (picture is null) return 0;
        surface.ClearAround(frame.Steps[0].Step.Color, picture, pixels.Location);
        return length;
    }

    public void Dispose() => Drop();

    private int Settled()
    {
        if (paints < SettlingPaints) return 0;
        var least = int.MaxValue;
        foreach (var same in sameSteps) least = Math.Min(least, same);
        return least;
    }

    private void Make(SkiaSurface surface, FrameRecord frame, int settled)
    {
        var (end, ground) = Reach(surface, frame.Steps[..settled]);
        if (end > length) Drop();
        tried = settled;
        if (picture is not null || end == 0) return;
        picture = surface.PaintApart(ground, apart => frame.PaintSteps(apart, 1, end));
        (pixels, letterbox, length) = (ground, surface.Letterbox, end);
    }

    /// <summary>How far the picture can go: a clear, opaque tiles that fill a rectangle, and then what stays inside it.</summary>
    private static (int End, SKRectI Ground) Reach(SkiaSurface surface, ReadOnlySpan<(PaintStep Step, Rect Reach)> steps)
    {
        if (steps.IsEmpty || steps[0].Step.Kind != Call.Clear) return (0, default);
        var (ground, filled, end) = (SKRect.Empty, 0L, 1);
        for (; end < steps.Length && IsTile(steps[end].Step, steps[1..end]); end++)
        {
            var box = surface.Snap(steps[end].Step.Rect);
            ground = ground.IsEmpty ? box : SKRect.Union(ground, box);
            filled += (long)box.Width * (long)box.Height;
        }

        if (end == 1 || filled != (long)ground.Width * (long)ground.Height) return (0, default);
        while (end < steps.Length && IsInside(steps[end].Step)) end++;
        return (end, SKRectI.Truncate(ground));

        // Side by side: no tile overlaps one before it.
        bool IsTile(in PaintStep step, ReadOnlySpan<(PaintStep Step, Rect Reach)> before)
        {
            if (step.Kind != Call.Sprite) return false;
            var box = surface.Snap(step.Rect);
            foreach (var (tile, _) in before)
            {
                if (SKRect.Intersect(surface.Snap(tile.Rect), box) is { Width: > 0, Height: > 0 }) return false;
            }

            return surface.IsOpaque((Sprite)step.Subject!, box, step.Color);
        }

        // Sprites and boxes stay inside the rectangle that their position snaps to.
        bool IsInside(in PaintStep step)
        {
            var box = surface.Snap(step.Rect);
            return step.Kind is Call.Sprite or Call.Box && box is { Width: > 0, Height: > 0 } && ground.Contains(box);
        }
    }

    private void Drop()
    {
        picture?.Dispose();
        (picture, length, tried) = (null, 0, 0);
    }
}
