namespace Orvane.Platform;

/// <summary>The screens: their order, layout and painting, and which control has the focus.</summary>
public sealed class UiSystem
{
    private readonly Engine engine;
    private readonly List<Canvas> canvases = [];
    private Canvas? topModal;

    internal UiSystem(Engine engine)
    {
        this.engine = engine;
        Pointer = new PointerRouter(this);
    }

    /// <summary>The control that was pressed or selected last, while it is still on screen.</summary>
    public Selectable? Selected
    {
        get => field is { IsRunning: true } ? field : null;
        set
        {
            engine.NeedsPaint |= field != value;
            field = value;
        }
    }

    /// <summary>The field that the keyboard types into.</summary>
    public InputField? Editing => Selected is InputField { TakesInput: true } editing && IsOnTop(editing.Object) ? editing : null;

    /// <summary>Whether a modal screen has the keyboard.</summary>
    public bool IsModal => topModal is not null;

    /// <summary>The screens from back to front, hidden ones included.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    internal PointerRouter Pointer { get; }

    internal bool NeedsLayout { get; set; }

    /// <summary>The topmost object that takes the pointer at a point of the design screen.</summary>
    public SceneObject? HitTest(Vector2 point)
    {
        LayOut();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (HitTest(canvases[i].Object, Screen.Rect, point) is { } hit) return hit;
        }

        return null;
    }

    /// <summary>Settles every size and place that follows from others. Painting and hit tests do it by themselves.</summary>
    public void LayOut()
    {
        if (!NeedsLayout) return;
        foreach (var canvas in canvases) LayOut(canvas.Object);
        NeedsLayout = false;
    }

    internal void Add(Canvas canvas) => canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void BeginFrame()
    {
        // Settled once a frame, so that the key that closes a box does not also answer the one beneath it.
        topModal = canvases.FindLast(static canvas => canvas is { Modal: true, IsClosing: false, IsRunning: true });
        Pointer.BeginFrame();
    }

    internal bool HasKeyboard(SceneObject listener) => TakesInput(listener) && IsOnTop(listener);

    internal static bool TakesInput(SceneObject target) =>
        target.ActiveInScene && target.FindInParents<Canvas>() is not { IsClosing: true };

    internal void Paint(ISurface surface)
    {
        foreach (var canvas in canvases) Paint(canvas.Object, surface, Screen.Rect, Screen.Rect, 1);
    }

    private static bool IsOwnScreen(SceneObject node) => node.Find<Canvas>() is not null;

    private static void LayOut(SceneObject node)
    {
        if (!node.ActiveInScene) return;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (!IsOwnScreen(node.Children[i])) LayOut(node.Children[i]);
        }

        for (var i = 0; i < node.Components.Count; i++) (node.Components[i] as ILaidOut)?.LayOut();
    }

    private static SceneObject? HitTest(SceneObject node, Rect parent, Vector2 point)
    {
        if (!node.ActiveInScene) return null;
        var rect = node.RectWithin(parent);
        var inside = rect.Contains(point);
        if (!inside && node.Find<ScrollView>() is not null) return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (!IsOwnScreen(node.Children[i]) && HitTest(node.Children[i], rect, point) is { } hit) return hit;
        }

        var takesPointer = node.Find<IPointerHandler>() is not null || node.Find<Graphic>() is { BlocksPointer: true };
        return inside && takesPointer ? node : null;
    }

    private static void Paint(SceneObject node, ISurface surface, Rect parent, Rect clip, float opacity)
    {
        opacity *= node.Find<Fader>()?.Alpha ?? 1;
        if (!node.ActiveInScene || opacity <= 0 || node.Scale <= 0) return;
        var rect = node.RectWithin(parent);
        var transformed = node.Scale != 1 || node.Rotation != 0;
        if (transformed) surface.PushTransform(rect.Center, node.Scale, node.Rotation);
        if (rect.Overlaps(clip)) PaintGraphics(node, surface, rect, opacity);

        var scrollView = node.Find<ScrollView>();
        if (scrollView is not null) surface.PushClip(clip = clip.Intersect(rect));
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (!IsOwnScreen(node.Children[i])) Paint(node.Children[i], surface, rect, clip, opacity);
        }

        scrollView?.PaintBar(surface, rect, opacity);
        if (scrollView is not null) surface.Pop();
        if (transformed) surface.Pop();
    }

    private static void PaintGraphics(SceneObject node, ISurface surface, Rect rect, float opacity)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true } graphic) graphic.Paint(surface, rect, opacity);
        }
    }

    private bool IsOnTop(SceneObject target) =>
        topModal is null || canvases.IndexOf(target.FindInParents<Canvas>()!) >= canvases.IndexOf(topModal);
}
