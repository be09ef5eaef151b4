namespace Orvane.Platform;

/// <summary>A component that paints its object's box.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>Whether the box keeps the pointer from what lies below it, the map included.</summary>
    public bool BlocksPointer { get; set; }

    internal abstract void Paint(ISurface surface, Rect rect, float opacity);
}
