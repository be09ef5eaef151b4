using SkiaSharp;

namespace Orvane.Bench;

/// <summary>The game in the tests' harness, painted as the window paints it: whenever there is a new picture.</summary>
internal sealed class PaintedGame : IDisposable
{
    public static readonly SKImageInfo Picture = new(608, 1080, SKColorType.Bgra8888, SKAlphaType.Premul);

    private readonly SKSurface pixels = SKSurface.Create(Picture);
    private readonly Repainter painter = new();
    private readonly Action<ISurface> paint;

    public PaintedGame() => paint = Harness.Engine.Paint;

    public Harness Harness { get; } = new();

    public void Paint(bool whole = false) => painter.Paint(pixels.Canvas, paint, whole);

    public void Frame()
    {
        Harness.Frames(1);
        if (Harness.Engine.NeedsPaint) Paint();
    }

    public void Play(float seconds)
    {
        for (var end = Harness.Engine.Time + seconds; Harness.Engine.Time < end;) Frame();
    }

    /// <summary>The stall that a player would notice: the longest frame from an action to some seconds after it.</summary>
    public double LongestFrame(Action action, float seconds)
    {
        var end = Harness.Engine.Time + seconds;
        var longest = Timing.Of(action + Frame);
        while (Harness.Engine.Time < end) longest = Math.Max(longest, Timing.Of(Frame));
        return longest;
    }

    public void Dispose()
    {
        Harness.Dispose();
        painter.Dispose();
        pixels.Dispose();
    }
}
