namespace Orvane.Platform;

/// <summary>A component that is seen through a camera.</summary>
public abstract class WorldRenderer : Component
{
    /// <summary>Higher is painted later; equals are painted in the order of the tree.</summary>
    public int PaintOrder { get; set => Change(ref field, value); }

    internal abstract void Paint(ISurface surface, in Viewport view);
}
