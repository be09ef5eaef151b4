namespace Orvane.Platform;

/// <summary>
/// Sets the active children side by side at their own sizes, and starts a new row when one is full: a row, a column or a
/// grid, as their widths have it. Children that stretch over the object are left alone.
/// </summary>
public sealed class Flow : Component, ILaidOut
{
    public Vector2 Spacing { get; set; }

    public Insets Padding { get; set; }

    /// <summary>Where a row that is not full sits: 0 left, 0.5 in the middle, 1 right.</summary>
    public float Align { get; set; }

    /// <summary>Whether the object's height follows its rows.</summary>
    public bool FitHeight { get; set; }

    void ILaidOut.LayOut()
    {
        var top = Padding.Top;
        for (var first = 0; first < Object.Children.Count;)
        {
            var (end, row) = MeasureRow(first);
            PlaceRow(first, end, new Vector2(Padding.Left + (Room - row.X) * Align, top));
            if (row != Vector2.Zero) top += row.Y + Spacing.Y;
            first = end;
        }

        if (FitHeight) Object.Size = Object.Size with { Y = Math.Max(top - Spacing.Y, Padding.Top) + Padding.Bottom };
    }

    private float Room => Object.Size.X - Padding.Total.X;

    private static bool Flows(SceneObject child) => child is { Active: true, Insets: null };

    private (int End, Vector2 Size) MeasureRow(int first)
    {
        var (end, size) = (first, Vector2.Zero);
        for (; end < Object.Children.Count; end++)
        {
            var child = Object.Children[end];
            if (!Flows(child)) continue;
            var width = size.X > 0 ? size.X + Spacing.X + child.Size.X : child.Size.X;
            if (size.X > 0 && width > Room + 0.5f) break;
            size = new Vector2(width, Math.Max(size.Y, child.Size.Y));
        }

        return (end, size);
    }

    private void PlaceRow(int first, int end, Vector2 corner)
    {
        for (var i = first; i < end; i++)
        {
            var child = Object.Children[i];
            if (!Flows(child)) continue;
            child.Anchor = child.Pivot = Vector2.Zero;
            child.LocalPosition = corner with { Y = -corner.Y };
            corner.X += child.Size.X + Spacing.X;
        }
    }
}
