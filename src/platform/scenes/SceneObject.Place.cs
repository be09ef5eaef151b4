namespace Orvane.Platform;

// An object of the world is placed in world units, a control of a screen in design pixels; y grows upwards in both.
public sealed partial class SceneObject
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>The offset from the parent; for a control, of its <see cref="Pivot"/> from its <see cref="Anchor"/>.</summary>
    public Vector2 LocalPosition { get; set => Change(ref field, value); }

    /// <summary>The position in the world.</summary>
    public Vector2 Position
    {
        get => LocalPosition + (Parent?.Position ?? default);
        set => LocalPosition = value - (Parent?.Position ?? default);
    }

    /// <summary>A control's box. With <see cref="Insets"/> it follows the parent's.</summary>
    public Vector2 Size
    {
        get => Insets is { } insets ? ParentSize - insets.Total : field;
        set => Change(ref field, value);
    }

    /// <summary>When set, the control fills its parent but for these margins.</summary>
    public Insets? Insets { get; set => Change(ref field, value); }

    /// <summary>The point of the parent's box that the control hangs from: (0, 0) is top left, (1, 1) bottom right.</summary>
    public Vector2 Anchor { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point of its own box by which the control is placed.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>Scales a control's picture about its middle; the area that takes taps stays.</summary>
    public float Scale { get; set => Change(ref field, value); } = 1;

    /// <summary>Turns a control's picture about its middle, in degrees anticlockwise.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    /// <summary>Where a control lies on the design screen.</summary>
    public Rect ScreenRect => RectWithin(IsScreenRoot ? Screen.Rect : Parent!.ScreenRect);

    private bool IsScreenRoot => Parent is null || Find<Canvas>() is not null;

    private Vector2 ParentSize => IsScreenRoot ? Screen.Size : Parent!.Size;

    /// <summary>Moves a control so that its pivot lies on a point of the design screen.</summary>
    public void MoveToScreenPoint(Vector2 point)
    {
        var rect = ScreenRect;
        var shift = point - (rect.TopLeft + Pivot * rect.Size);
        LocalPosition += shift with { Y = -shift.Y };
    }

    internal Rect RectWithin(Rect parent)
    {
        var offset = LocalPosition with { Y = -LocalPosition.Y };
        return Insets is { } insets
            ? new Rect(parent.TopLeft + insets.TopLeft + offset, parent.Size - insets.Total)
            : new Rect(parent.TopLeft + Anchor * parent.Size + offset - Pivot * Size, Size);
    }

    private void Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value)) return;
        property = value;
        Invalidate();
    }
}
