using System.Runtime.InteropServices;
using SkiaSharp;
using static Orvane.Rendering.PaintStep;

namespace Orvane.Rendering;

/// <summary>The steps that paint a frame, each with its reach: the part of the screen that it can touch.</summary>
internal sealed class FrameRecord : ISurface
{
    // Snapping and smoothing spill over an edge by less than two pixels, which in the smallest window are this long.
    private const float Spill = 12;

    private readonly List<(PaintStep Step, Rect Reach)> steps = [];
    private readonly Stack<int> pushes = [];
    private readonly HashSet<SKRect> covered = [];
    private bool[] hidden = [];

    public void Record(Action<ISurface> paint)
    {
        steps.Clear();
        pushes.Clear();
        paint(this);
    }

    /// <summary>A rectangle outside which both frames look the same.</summary>
    public Rect DifferenceFrom(FrameRecord other)
    {
        var ours = CollectionsMarshal.AsSpan(steps);
        var theirs = CollectionsMarshal.AsSpan(other.steps);
        Rect difference = default;
        for (var i = 0; i < Math.Max(ours.Length, theirs.Length); i++)
        {
            var inBoth = i < ours.Length && i < theirs.Length;
            if (inBoth && ours[i].Step == theirs[i].Step && ours[i].Reach == theirs[i].Reach) continue;
            if (i < ours.Length) difference = difference.Union(ours[i].Reach);
            if (i < theirs.Length) difference = difference.Union(theirs[i].Reach);
        }

        return difference;
    }

    public ReadOnlySpan<(PaintStep Step, Rect Reach)> Steps => CollectionsMarshal.AsSpan(steps);

    /// <summary>How many steps, from the first, are the same in both frames.</summary>
    public int SameStepsAs(FrameRecord other) => Steps.CommonPrefixLength(other.Steps);

    public void PaintOn(SkiaSurface surface, Rect area, GroundLayer ground)
    {
        var first = ground.PaintOn(surface, this, area == Screen.Rect);
        FindHidden(surface, area, first);
        var all = CollectionsMarshal.AsSpan(steps);
        for (var i = first; i < all.Length; i++)
        {
            if (all[i].Reach.Overlaps(area) && !hidden[i]) all[i].Step.PaintOn(surface);
        }
    }

    public void PaintSteps(ISurface surface, int first, int end)
    {
        var all = CollectionsMarshal.AsSpan(steps);
        for (var i = first; i < end; i++) all[i].Step.PaintOn(surface);
    }

    public void Clear(Color color) => Add(new PaintStep(Call.Clear, Color: color), Screen.Rect);

    public void PushClip(Rect rect) => Push(new PaintStep(Call.PushClip, rect));

    public void PushTransform(Vector2 pivot, float scale, float rotation) =>
        Push(new PaintStep(Call.PushTransform, new Rect(pivot, Vector2.Zero), First: scale, Second: rotation));

    // A push and its pop reach as far as everything between them, so that they are painted or left out together.
    public void Pop()
    {
        var group = CollectionsMarshal.AsSpan(steps)[pushes.Pop()..];
        ref var push = ref group[0];
        foreach (ref var inner in group[1..])
        {
            if (push.Step.Kind == Call.PushTransform) inner.Reach = Transform(inner.Reach, push.Step).Inflate(Spill);
            push.Reach = push.Reach.Union(inner.Reach);
        }

        steps.Add((new PaintStep(Call.Pop), push.Reach));
    }

    public void DrawBox(Rect rect, float radius, Color fill, Color border, float borderWidth) =>
        Add(new PaintStep(Call.Box, rect, null, fill, border, radius, borderWidth), rect);

    public void DrawSprite(Sprite sprite, Rect rect, Color tint) => Add(new PaintStep(Call.Sprite, rect, sprite, tint), rect);

    public void DrawText(TextLayout text, Vector2 topLeft, Color color, float opacity, Color outline)
    {
        // Outlines and slanted strokes stand out of their line's box.
        Rect ink = default;
        for (var i = 0; i < text.Runs.Count; i++) ink = ink.Union(text.Runs[i].Box.Inflate(text.Runs[i].Format.Size / 2));
        var step = new PaintStep(Call.Text, new Rect(topLeft, text.Size), text, color, outline, opacity);
        Add(step, new Rect(topLeft + ink.TopLeft, ink.Size));
    }

    // A floor lays its ground under every cell, and walls and lava over many of them. An opaque sprite that is painted later
    // in the same place hides a sprite completely; leaving those out saves some 8% of painting the busiest floor.
    private void FindHidden(SkiaSurface surface, Rect area, int first)
    {
        if (hidden.Length < steps.Count) hidden = new bool[steps.Count * 2];
        Array.Clear(hidden);
        covered.Clear();
        var depth = 0;
        for (var i = steps.Count - 1; i >= first; i--)
        {
            var (step, reach) = steps[i];
            depth += step.Kind switch { Call.Pop => 1, Call.PushClip or Call.PushTransform => -1, _ => 0 };
            if (step.Kind != Call.Sprite || depth != 0 || !reach.Overlaps(area)) continue;

            var box = surface.Snap(step.Rect);
            if (covered.Contains(box)) hidden[i] = true;
            else if (surface.Covers((Sprite)step.Subject!, box, step.Color)) covered.Add(box);
        }
    }

    private static Rect Transform(Rect rect, in PaintStep by)
    {
        var (pivot, angle) = (by.Rect.TopLeft, float.DegreesToRadians(-by.Second));
        var matrix = Matrix3x2.CreateScale(by.First, pivot) * Matrix3x2.CreateRotation(angle, pivot);
        var size = Vector2.Abs(matrix.X) * rect.Width + Vector2.Abs(matrix.Y) * rect.Height;
        return Rect.Around(Vector2.Transform(rect.Center, matrix), size);
    }

    private void Add(in PaintStep step, Rect ink) => steps.Add((step, ink.Inflate(Spill)));

    private void Push(in PaintStep step)
    {
        pushes.Push(steps.Count);
        steps.Add((step, default));
    }
}
