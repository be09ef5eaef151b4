namespace Orvane.Platform;

/// <summary>The scene's view of the world, centred on its object.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the screen's height, in world units.</summary>
    public float Size { get; set => Change(ref field, value); } = 10;

    public Color Background { get; set => Change(ref field, value); } = Color.Black;

    internal float PixelsPerUnit => Screen.Height / (2 * Size);

    private Viewport View => new(Screen.Rect, Object.Position, PixelsPerUnit);

    public Vector2 ScreenToWorld(Vector2 screen) => View.ToWorld(screen);

    public Vector2 WorldToScreen(Vector2 world) => View.ToScreen(world);

    protected override void OnCreate() => Engine.Camera = this;

    protected override void OnDestroy()
    {
        if (Engine.Camera == this) Engine.Camera = null;
    }
}
