/*
 * Stores a corner and a size, from which the other edges, the centre and the tests and
 * combinations of rectangles are worked out.
 */
namespace Orvane.Platform;

/// <summary>A rectangle on the design screen: the origin is top left and y grows downwards.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 topLeft, Vector2 size)
        : this(topLeft.X, topLeft.Y, size.X, size.Y)
    {
    }

    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 TopLeft => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => TopLeft + Size / 2;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>
    /// The right and bottom edges lie outside, so a point on the border between two adjoining
    /// rectangles belongs to one of them.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    /// <summary>
    /// The comparisons are strict, so rectangles that merely touch do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;

    public Rect Inflate(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The smallest rectangle around both. One without width adds nothing.</summary>
    public Rect Union(Rect other)
    {
        // Height is not looked at; when neither has any width, the other one is returned.
        if (Width <= 0 || other.Width <= 0) return Width > 0 ? this : other;
        var topLeft = Vector2.Min(TopLeft, other.TopLeft);
        return new Rect(topLeft, Vector2.Max(TopLeft + Size, other.TopLeft + other.Size) - topLeft);
    }

    public Rect Intersect(Rect other)
    {
        var topLeft = Vector2.Max(TopLeft, other.TopLeft);
        var bottomRight = Vector2.Min(TopLeft + Size, other.TopLeft + other.Size);
        // Rectangles that lie apart give a negative difference, raised here to zero: spans 0 to 2
        // and 5 to 6 give width 0 at 5.
        return new Rect(topLeft, Vector2.Max(bottomRight - topLeft, Vector2.Zero));
    }
}
