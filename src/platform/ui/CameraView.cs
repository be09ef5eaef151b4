namespace Orvane.Platform;

/// <summary>A second view of the world, painted into a control.</summary>
public sealed class CameraView : Graphic
{
    /// <summary>The point of the world in the middle of the view.</summary>
    public Vector2 Center { get; set => Change(ref field, value); }

    /// <summary>How many world units the view is high.</summary>
    public float Span { get; set => Change(ref field, value); } = 10;

    internal override void Paint(ISurface surface, Rect rect, float opacity)
    {
        surface.PushClip(rect);
        Engine.PaintWorld(surface, rect, Center, rect.Height / Span);
        surface.Pop();
    }
}
