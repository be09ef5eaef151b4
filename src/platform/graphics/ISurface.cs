namespace Orvane.Platform;

/// <summary>What a frame is painted on. All lengths are design pixels; the surface maps them to its own.</summary>
public interface ISurface
{
    void Clear(Color color);

    /// <summary>Limits painting to a rectangle until the matching <see cref="Pop"/>.</summary>
    void PushClip(Rect rect);

    /// <summary>Scales and turns (degrees, anticlockwise) about a point until the matching <see cref="Pop"/>.</summary>
    void PushTransform(Vector2 pivot, float scale, float rotation);

    void Pop();

    /// <summary>A rounded rectangle whose border lies inside it.</summary>
    void DrawBox(Rect rect, float radius, Color fill, Color border, float borderWidth);

    /// <summary>A sprite stretched over a rectangle and multiplied by a tint.</summary>
    void DrawSprite(Sprite sprite, Rect rect, Color tint);

    /// <summary>A text, in <paramref name="color"/> where it has no colour tag. A clear outline is none.</summary>
    void DrawText(TextLayout text, Vector2 topLeft, Color color, float opacity, Color outline);
}
