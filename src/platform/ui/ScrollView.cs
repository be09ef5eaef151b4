namespace Orvane.Platform;

/// <summary>A window on a taller child, which hangs from its top. It scrolls by wheel and by drag, and glides on.</summary>
public sealed class ScrollView : Component, IPointerHandler, ILaidOut
{
    private const float WheelStep = 160;
    private const float BarWidth = 8;
    private const float ShortestBar = 60;

    /// <summary>How fast a glide dies down; it covers its first speed divided by this.</summary>
    private const float Friction = 10;

    /// <summary>A list with less of its glide left than this counts as standing.</summary>
    private const float Standing = 24;

    private float glide;
    private float draggedThisFrame;
    private float dragSpeed;

    public SceneObject Content { get; set; } = null!;

    public Color BarColor { get; set; } = Color.White.Fade(0.3f);

    /// <summary>How far the top of the content lies above the top of the view.</summary>
    public float Offset
    {
        get => Content.LocalPosition.Y;
        set => Content.LocalPosition = Content.LocalPosition with { Y = Math.Clamp(value, 0, MaxOffset) };
    }

    internal bool IsDragged { get; private set; }

    private float MaxOffset => Math.Max(Content.Size.Y - Object.Size.Y, 0);

    /// <summary>Scrolls at once, as little as it takes to show a control of the content.</summary>
    public void Reveal(SceneObject control)
    {
        Engine.Ui.LayOut();
        var (view, rect) = (Object.ScreenRect, control.ScreenRect);
        glide = 0;
        Offset += rect.Y < view.Y ? rect.Y - view.Y : Math.Max(rect.Bottom - view.Bottom, 0);
    }

    /// <summary>Takes the height that the content leaves empty off a panel with which the view stretches.</summary>
    public void ShrinkToContent(SceneObject panel)
    {
        Engine.Ui.LayOut();
        panel.Size -= new Vector2(0, Math.Max(Object.Size.Y - Content.Size.Y, 0));
    }

    void ILaidOut.LayOut() => Offset = Offset;

    internal void Wheel(float notches) => Glide(glide - notches * WheelStep);

    /// <summary>Ends a glide, and answers whether there was one to speak of.</summary>
    internal bool Stop()
    {
        var wasGliding = Math.Abs(glide) > Standing;
        glide = 0;
        return wasGliding;
    }

    internal bool TryBeginDrag()
    {
        dragSpeed = 0;
        return IsDragged = MaxOffset > 0;
    }

    internal void Drag(float distance)
    {
        Offset += distance;
        draggedThisFrame += distance;
    }

    internal void EndDrag()
    {
        if (IsDragged) Glide(3 * dragSpeed / Friction);
        IsDragged = false;
    }

    internal void PaintBar(ISurface surface, Rect view, float opacity)
    {
        if (MaxOffset <= 0) return;
        var length = Math.Max(view.Height * view.Height / Content.Size.Y, ShortestBar);
        var bar = new Rect(view.Right - BarWidth, view.Y + (view.Height - length) * Offset / MaxOffset, BarWidth, length);
        surface.DrawBox(bar, BarWidth / 2, BarColor.Fade(opacity), Color.Clear, 0);
    }

    protected override void OnUpdate()
    {
        var seconds = Engine.DeltaTime;
        var share = 1 - MathF.Exp(-Friction * seconds);
        if (IsDragged && seconds > 0) dragSpeed = float.Lerp(dragSpeed, draggedThisFrame / seconds, Math.Min(2 * share, 1));
        draggedThisFrame = 0;

        var step = Math.Abs(glide) < 1 ? glide : glide * share;
        Offset += step;
        glide -= step;
    }

    private void Glide(float distance) => glide = Math.Clamp(Offset + distance, 0, MaxOffset) - Offset;
}
