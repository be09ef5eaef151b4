namespace Orvane.Platform;

/// <summary>A value from 0 to 1, shown by the width of a fill and the place of a handle, both hanging from the left.</summary>
public sealed class Slider : Selectable, ILaidOut
{
    public SceneObject? Fill { get; set; }

    public SceneObject? Handle { get; set; }

    /// <summary>Runs when the player moves the slider, not when the code sets it.</summary>
    public Action? OnValueChanged { get; set; }

    public float Value { get; set => Change(ref field, Math.Clamp(value, 0, 1)); }

    public override void OnPointerDown(Vector2 point)
    {
        base.OnPointerDown(point);
        OnPointerDrag(point);
    }

    public override void OnPointerDrag(Vector2 point)
    {
        if (!TakesInput) return;
        var rect = Object.ScreenRect;
        Value = (point.X - rect.X) / rect.Width;
        OnValueChanged?.Invoke();
    }

    void ILaidOut.LayOut()
    {
        var reach = Object.Size.X * Value;
        Fill?.Size = Fill.Size with { X = reach };
        Handle?.LocalPosition = Handle.LocalPosition with { X = reach };
    }
}
