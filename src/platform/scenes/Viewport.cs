namespace Orvane.Platform;

/// <summary>A look at the world: which point lies in the middle of which rectangle of the screen, and how large.</summary>
public readonly record struct Viewport(Rect Rect, Vector2 Center, float PixelsPerUnit)
{
    private Vector2 Stretch => new(PixelsPerUnit, -PixelsPerUnit);

    public Vector2 ToScreen(Vector2 world) => Rect.Center + (world - Center) * Stretch;

    public Vector2 ToWorld(Vector2 screen) => Center + (screen - Rect.Center) / Stretch;

    public Rect ToScreen(Vector2 center, Vector2 size) => Rect.Around(ToScreen(center), size * PixelsPerUnit);
}
