namespace Orvane.Platform;

/// <summary>A sprite in the world, centred on its object. A template writes it as <c>sprite:</c>.</summary>
public sealed class SpriteRenderer : WorldRenderer
{
    public Sprite? Sprite { get; set => Change(ref field, value); }

    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>The size of the sprite's bounds in world units.</summary>
    public Vector2 Size => Sprite?.Size ?? Vector2.Zero;

    internal override void Paint(ISurface surface, in Viewport view)
    {
        var rect = view.ToScreen(Object.Position, Size);
        if (Sprite is not null && rect.Overlaps(view.Rect)) surface.DrawSprite(Sprite, rect, Color);
    }
}
