using SkiaSharp;

namespace Orvane.Rendering;

/// <summary>Paints frame after frame on a canvas that keeps its pixels, each only where it differs from the last.</summary>
public sealed class Repainter : IDisposable
{
    private readonly SkiaSurface painter = new();
    private readonly GroundLayer ground = new();
    private readonly Action<ISurface> replay;
    private FrameRecord frame = new();
    private FrameRecord previous = new();
    private Rect area;

    public Repainter() => replay = _ => frame.PaintOn(painter, area, ground);

    /// <summary>How many steps of a frame the kept picture of the ground stands for.</summary>
    internal int GroundSteps => ground.Length;

    /// <summary>Ask for the <paramref name="whole"/> frame when the canvas does not hold the last one.</summary>
    /// <returns>The pixels that were painted.</returns>
    public SKRectI Paint(SKCanvas canvas, Action<ISurface> paint, bool whole)
    {
        previous.Record(paint);
        (frame, previous) = (previous, frame);
        ground.Follow(frame.SameStepsAs(previous));
        area = whole ? Screen.Rect : frame.DifferenceFrom(previous).Intersect(Screen.Rect);
        return painter.Paint(canvas, replay, whole ? null : area);
    }

    public void Dispose()
    {
        ground.Dispose();
        painter.Dispose();
    }
}
